namespace Kavrix.Engine;

/// <summary>
/// A texture that cameras draw into. On the desktop it lives on the graphics device from <see cref="Create"/> to
/// <see cref="Release"/>; without a window its managed pixels stand in for it.
/// </summary>
public sealed class RenderTexture(int width, int height, bool depthBuffer = true,
    TextureFormat format = TextureFormat.RGBA32) : Texture(width, height, format)
{
    public bool DepthBuffer { get; } = depthBuffer;

    public bool IsCreated { get; private set; }

    /// <summary>Makes the texture on the graphics device; drawing into it creates it when needed.</summary>
    public bool Create()
    {
        if (IsCreated) return true;
        IsCreated = true;
        MarkChanged();
        return true;
    }

    /// <summary>Frees the device memory; the texture can be created again.</summary>
    public void Release()
    {
        if (!IsCreated) return;
        IsCreated = false;
        Graphics.Device.Release(this);
    }
}
