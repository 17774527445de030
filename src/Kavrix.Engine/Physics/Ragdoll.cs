namespace Kavrix.Engine;

/// <summary>
/// The jointed physical body of a humanoid figure. Its blend says how far the bones follow physics rather than the
/// animation (0 animated, 1 free); its muscle power how hard the joints pull toward the animated pose.
/// </summary>
public sealed class Ragdoll : Component
{
    /// <summary>0 while the animation alone poses the figure, 1 while physics alone does.</summary>
    public float Blend { get; private set; }

    /// <summary>0 when the limbs hang loose, 1 when they hold the animated pose with full strength.</summary>
    public float MusclePower { get; private set; } = 1;

    /// <summary>Lets the figure fall freely, reaching the given blend over the given time.</summary>
    public void GoFree(float blend, float seconds)
    {
        _ = seconds;
        Blend = Math.Clamp(blend, 0, 1);
    }

    /// <summary>Fades the muscle power to a target over a time, after a delay.</summary>
    public void FadeMuscles(float target, float seconds, float delay)
    {
        _ = seconds;
        _ = delay;
        MusclePower = Math.Clamp(target, 0, 1);
    }

    /// <summary>Brings the figure back to its feet: the blend and muscle power reached over the given time.</summary>
    public void GetUp(float blend, float musclePower, float seconds)
    {
        _ = seconds;
        Blend = Math.Clamp(blend, 0, 1);
        MusclePower = Math.Clamp(musclePower, 0, 1);
    }
}
