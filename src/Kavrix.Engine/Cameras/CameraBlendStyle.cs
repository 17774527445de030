namespace Kavrix.Engine;

/// <summary>The curve by which one view turns into the next.</summary>
public enum CameraBlendStyle
{
    /// <summary>At once, with no blend.</summary>
    Cut,
    EaseInOut,
    EaseIn,
    EaseOut,
    Linear,
}
