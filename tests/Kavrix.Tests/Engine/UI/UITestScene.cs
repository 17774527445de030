/*
 * Gives the interface tests a running engine with one root canvas and a short way to add boxes
 * under it.
 */
using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.Tests.Engine.UI;

/// <summary>Builds small interface trees for the tests and runs frames with the pointer feed.</summary>
internal static class UITestScene
{
    public static Canvas Start(int width, int height, Action<SceneObject>? build = null)
    {
        TestFonts.Register();
        Canvas? canvas = null;
        EngineFixture.Start(_ =>
        {
            var root = new SceneObject("Canvas");
            root.Add(new RectTransform());
            canvas = root.Add(new Canvas());
            // The canvas is already on the root here, so build may look it up and change its
            // settings.
            build?.Invoke(root);
        });
        Screen.Resize(width, height);
        // This frame lays out the tree at the new size, so callers can read rectangles at once.
        EngineFixture.Frames(1);
        return canvas!;
    }

    public static RectTransform Box(SceneObject parent, string name, Vector2 size, Vector2? anchor = null)
    {
        var o = parent.Child(name);
        var rect = o.Add(new RectTransform { SizeDelta = size });
        if (anchor is { } a) rect.Anchor(a);
        return rect;
    }
}
