using Kavrix.Content;
using Kavrix.Desktop.Rendering;
using Texture2D = Raylib_cs.Texture2D;

namespace Kavrix.Desktop.Interface;

/// <summary>The interface's side of the window: its typeface, its pointers each frame and its drawing over the scene.</summary>
internal static class DesktopInterface
{
    private static InterfaceRenderer? renderer;
    private static PointerFeed? pointers;

    /// <summary>Registers the typeface and prepares drawing; call it once the window is open.</summary>
    public static void Start(SceneRenderer scene)
    {
        GameFonts.Register();
        renderer = new InterfaceRenderer(scene.Textures);
        pointers = new PointerFeed();
    }

    /// <summary>Reads the pointers; call it each frame before the game's step.</summary>
    public static void Poll() => pointers?.Poll();

    /// <summary>Whether the interface of this frame reads the scene picture, for frosted panels.</summary>
    public static bool ReadsScene() => renderer?.ReadsScene() ?? false;

    /// <summary>Draws the interface over the scene picture, inside the window's drawing.</summary>
    public static void Draw(Texture2D scene, int width, int height) => renderer?.Draw(scene, width, height);

    public static void Stop()
    {
        renderer?.Dispose();
        renderer = null;
        pointers = null;
    }
}
