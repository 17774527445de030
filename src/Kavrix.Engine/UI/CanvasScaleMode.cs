namespace Kavrix.Engine;

/// <summary>How an overlay canvas turns its units into pixels.</summary>
public enum CanvasScaleMode
{
    /// <summary>One unit is one pixel times <see cref="Canvas.scaleFactor"/>.</summary>
    ConstantPixelSize,

    /// <summary>The reference resolution is fitted to the screen, matching its width, its height or between.</summary>
    ScaleWithScreenSize,
}
