using Kavrix.Engine;

namespace Kavrix.KavGUI;

/// <summary>
/// A progress value for bars and rings: the shown value eases toward the asked-for one every frame, never past
/// it. Users pass 0 to 1, but no range is imposed.
/// </summary>
public sealed class UIProgress : Component
{
    /// <summary>Eases on real frame time, so that a paused or slowed game does not slow the bar.</summary>
    public bool unscaledTime;

    /// <summary>The share of the remaining distance covered per second of frame time.</summary>
    public float changeSpeed = 2;

    public float targetValue;
    public float currentValue;

    /// <summary>Raised every frame with the shown value.</summary>
    public event Action<float>? onProgressUpdate;

    /// <summary>Asks for a value; the shown one follows.</summary>
    public void SetValue(float value) => targetValue = value;

    /// <summary>Asks for a value and shows it at once.</summary>
    public void SetValueNow(float value) => targetValue = currentValue = value;

    /// <summary>The asked-for value, which the shown one may still be easing toward.</summary>
    public float GetValue() => targetValue;

    protected override void OnFrame()
    {
        var delta = unscaledTime ? Time.UnscaledDelta : Time.Delta;
        var step = Math.Clamp(delta * changeSpeed, 0, 1);
        currentValue += (targetValue - currentValue) * step;
        onProgressUpdate?.Invoke(currentValue);
    }
}
