using Kavrix.Engine;

namespace Kavrix.Desktop.Interface;

/// <summary>
/// The order canvases are drawn in: panels standing in the world first, since they belong to the scene, then the
/// screen overlays from the lowest sorting order up, so that the last drawn is the one pointers hit first.
/// </summary>
internal static class InterfaceDrawOrder
{
    public static void Collect(IReadOnlyList<Canvas> canvases, List<Canvas> into)
    {
        into.Clear();
        for (var pass = 0; pass < 2; pass++)
            for (var i = 0; i < canvases.Count; i++)
            {
                var canvas = canvases[i];
                if (!canvas.IsActiveAndEnabled || canvas.IsDestroyed) continue;
                var inWorld = ModeOf(canvas) == CanvasRenderMode.WorldSpace;
                if (inWorld == (pass == 0)) into.Add(canvas);
            }
    }

    /// <summary>How a canvas is shown: a nested canvas is shown as its outermost canvas is.</summary>
    public static CanvasRenderMode ModeOf(Canvas canvas) =>
        Canvas.FindRoot(canvas.sceneObject)?.renderMode ?? canvas.renderMode;
}
