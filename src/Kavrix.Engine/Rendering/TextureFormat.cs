namespace Kavrix.Engine;

/// <summary>How a texture's pixels are laid out; every format is 8 bits a channel.</summary>
public enum TextureFormat
{
    /// <summary>Red, green, blue and alpha.</summary>
    RGBA32,

    /// <summary>Red, green and blue.</summary>
    RGB24,

    /// <summary>One channel, read as grey.</summary>
    R8,
}
