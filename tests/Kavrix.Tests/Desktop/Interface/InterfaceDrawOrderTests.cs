using System.Numerics;
using Kavrix.Desktop.Interface;
using Kavrix.Engine;
using Kavrix.Tests.Engine;

namespace Kavrix.Tests.Desktop.Interface;

public class InterfaceDrawOrderTests
{
    private static Canvas Root(string name, CanvasRenderMode mode, int order)
    {
        var o = new SceneObject(name);
        o.Add(new RectTransform { SizeDelta = new Vector2(100) });
        var canvas = o.Add(new Canvas { renderMode = mode });
        canvas.SortingOrder = order;
        return canvas;
    }

    [Fact]
    public void World_panels_come_first_then_overlays_by_sorting_order()
    {
        var names = new List<string>();
        EngineFixture.Start(_ =>
        {
            Root("Hud", CanvasRenderMode.ScreenOverlay, 5);
            Root("Sign", CanvasRenderMode.WorldSpace, 50);
            Root("Menu", CanvasRenderMode.ScreenOverlay, -1);
            var world = Root("Plate", CanvasRenderMode.WorldSpace, 0);
            // A nested canvas sorted on its own is shown as its outermost canvas is: in the world.
            var nested = world.sceneObject.Child("Badge");
            nested.Add(new RectTransform());
            nested.Add(new Canvas { overrideSorting = true, renderMode = CanvasRenderMode.ScreenOverlay }).SortingOrder = 99;
            var hidden = Root("Hidden", CanvasRenderMode.ScreenOverlay, 1);
            hidden.sceneObject.SetActive(false);
        });
        EngineFixture.Frames(1);
        var order = new List<Canvas>();
        InterfaceDrawOrder.Collect(LayoutSystem.Canvases, order);
        foreach (var canvas in order) names.Add(canvas.Name);
        Assert.Equal(["Plate", "Sign", "Badge", "Menu", "Hud"], names);
    }
}
