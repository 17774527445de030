namespace Kavrix.Engine;

/// <summary>How an image fills its rectangle.</summary>
public enum ImageType
{
    Simple,

    /// <summary>Nine pieces: the sprite's borders keep their size and the middle stretches.</summary>
    Sliced,

    /// <summary>Only part of the image shows, by <see cref="Image.fillMethod"/> and <see cref="Image.fillAmount"/>.</summary>
    Filled,
}
