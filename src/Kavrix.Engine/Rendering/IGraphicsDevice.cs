namespace Kavrix.Engine;

/// <summary>What the engine asks of a graphics device: texture copies, reads and drawing cameras by hand.</summary>
internal interface IGraphicsDevice
{
    void Copy(Texture source, Texture destination);
    void Blit(Texture source, RenderTexture destination);
    void ReadPixels(RenderTexture source, int x, int y, int width, int height, Texture2D destination);
    void Release(RenderTexture texture);

    /// <summary>Draws a camera into its target now or before the next picture.</summary>
    void Render(Camera camera);
}
