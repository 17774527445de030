namespace Kavrix.Engine;

/// <summary>How a change of virtual camera is blended: a style and a time in seconds.</summary>
public readonly record struct CameraBlendDefinition(CameraBlendStyle Style, float Seconds)
{
    public static readonly CameraBlendDefinition Cut = new(CameraBlendStyle.Cut, 0);

    public bool IsCut => Style == CameraBlendStyle.Cut || Seconds <= 0;

    /// <summary>The blend's weight of the new view at a share of its time.</summary>
    public float Weight(float t)
    {
        if (IsCut) return 1;
        t = Math.Clamp(t, 0, 1);
        return Style switch
        {
            CameraBlendStyle.EaseIn => t * t,
            CameraBlendStyle.EaseOut => 1 - (1 - t) * (1 - t),
            CameraBlendStyle.EaseInOut => t * t * (3 - 2 * t),
            _ => t,
        };
    }
}
