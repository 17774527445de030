namespace Kavrix.Engine;

/// <summary>What a camera's picture starts from.</summary>
public enum CameraClear
{
    /// <summary>The sky gradient.</summary>
    Sky,

    /// <summary>The camera's background colour.</summary>
    SolidColor,

    /// <summary>Keeps the colours below and clears only depth: for overlays.</summary>
    DepthOnly,
}
