using Raylib_cs;
using Engine = Kavrix.Engine;

namespace Kavrix.Desktop.Rendering;

/// <summary>
/// Texture copies on the GPU for the game: a render texture that a camera has drawn is read back from the device,
/// a blit draws the source into the target there, and cameras drawn by hand are drawn with the next picture.
/// </summary>
internal sealed class DesktopGraphicsDevice(SceneRenderer renderer) : Engine.IGraphicsDevice
{
    private readonly Engine.ManagedGraphicsDevice managed = new();

    public void Copy(Engine.Texture source, Engine.Texture destination)
    {
        if (source is Engine.RenderTexture target && renderer.Textures.HasTarget(target))
        {
            renderer.Textures.ReadTarget(target, 0, 0, source.Width, source.Height, destination);
            destination.MarkChanged();
            return;
        }
        managed.Copy(source, destination);
    }

    public void Blit(Engine.Texture source, Engine.RenderTexture destination)
    {
        var texture = renderer.Textures.Get(source);
        var target = renderer.Textures.GetTarget(destination);
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(Color.Blank);
        // The target keeps row 0 at the bottom, like every game texture; drawing flips 2D rows, so flip back.
        Raylib.DrawTexturePro(texture, new Rectangle(0, 0, texture.Width, -texture.Height),
            new Rectangle(0, 0, destination.Width, destination.Height), System.Numerics.Vector2.Zero, 0, Color.White);
        Raylib.EndTextureMode();
    }

    public void ReadPixels(Engine.RenderTexture source, int x, int y, int width, int height, Engine.Texture2D destination)
    {
        if (renderer.Textures.HasTarget(source)) renderer.Textures.ReadTarget(source, x, y, width, height, destination);
        else managed.ReadPixels(source, x, y, width, height, destination);
    }

    public void Release(Engine.RenderTexture texture) => renderer.Textures.Release(texture);

    public void Render(Engine.Camera camera) => renderer.Request(camera);
}
