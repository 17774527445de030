namespace Kavrix.Engine;

/// <summary>Marks what the background-blur images show blurred: the frame drawn before the interface.</summary>
public sealed class BlurSource : Component
{
    /// <summary>Blur passes; more is softer and slower.</summary>
    public int iterations = 3;

    /// <summary>Picture size divider before blurring.</summary>
    public int downsample = 2;
}
