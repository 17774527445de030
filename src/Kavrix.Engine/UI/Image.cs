namespace Kavrix.Engine;

/// <summary>
/// A sprite (or a plain colour when there is none) drawn into its rectangle: simple, nine-sliced or filled.
/// The fill origin counts edges or corners from the bottom (or bottom left) anticlockwise: 0 bottom or left,
/// 1 left or top, 2 top or right, 3 right or bottom.
/// </summary>
public sealed class Image : Graphic
{
    public Sprite? sprite;
    public ImageType type;
    public FillMethod fillMethod = FillMethod.Radial360;
    public int fillOrigin;
    public bool fillClockwise = true;

    /// <summary>Scales the sprite's borders in a sliced image.</summary>
    public float pixelsPerUnit = 1;

    private float fillAmount = 1;

    /// <summary>How much of a filled image shows, 0 to 1.</summary>
    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = Math.Clamp(value, 0, 1);
    }
}
