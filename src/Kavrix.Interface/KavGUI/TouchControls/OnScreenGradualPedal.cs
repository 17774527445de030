using Kavrix.Engine;

namespace Kavrix.KavGUI;

/// <summary>
/// A pedal pressed part of the way by sliding on it: its value eases toward the slider's and snaps back to 0 when
/// the finger lifts, and it is sent to a one-axis control every frame.
/// </summary>
public sealed class OnScreenGradualPedal : OnScreenControl, IPointerUpHandler
{
    /// <summary>How quickly the value follows the slider, per second of real time.</summary>
    public float reactionSpeed = 5;

    /// <summary>The slider the player moves.</summary>
    public required Slider gradualPedal;

    private string m_ControlPath = "";
    private float targetValue;

    protected override string controlPathInternal
    {
        get => m_ControlPath;
        set => m_ControlPath = value;
    }

    /// <summary>What the pedal sends, 0 to the slider's maximum.</summary>
    public float Value { get; private set; }

    /// <summary>Sets the value the pedal eases toward.</summary>
    public void SetValue(float value) => targetValue = value;

    public void OnPointerUp(PointerEventData pointer) => Release();

    protected override void OnCreate() => gradualPedal.OnValueChanged += SetValue;

    protected override void OnDestroy() => gradualPedal.OnValueChanged -= SetValue;

    protected override void OnFrame()
    {
        // Real time, so that a slowed or paused game does not make the pedal sluggish.
        Value += (targetValue - Value) * Math.Clamp(reactionSpeed * Time.UnscaledDelta, 0, 1);
        SendValueToControl(Value);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Release();
    }

    private void Release()
    {
        Value = 0;
        targetValue = 0;
        gradualPedal.Value = 0;
    }
}
