using System.Numerics;

namespace Kavrix.Engine;

/// <summary>
/// The base of on-screen controls (wheels, pedals, sticks, gestures): it writes its value into the control its
/// path names on a virtual device, which actions read like any other. Disabling it puts the control back to rest.
/// </summary>
public abstract class OnScreenControl : Component
{
    private InputControl? control;

    /// <summary>The control path the control writes to, such as "&lt;Gamepad&gt;/leftStick".</summary>
    public string controlPath
    {
        get => controlPathInternal;
        set
        {
            if (string.Equals(controlPathInternal, value, StringComparison.Ordinal)) return;
            var wasBound = control != null;
            if (wasBound) Unbind();
            controlPathInternal = value;
            if (wasBound) Bind();
        }
    }

    /// <summary>Where the subclass keeps its path, as its scene sets it.</summary>
    protected abstract string controlPathInternal { get; set; }

    /// <summary>The control written to while enabled, or none.</summary>
    public InputControl? Control => control;

    protected override void OnEnable() => Bind();

    protected override void OnDisable() => Unbind();

    protected void SendValueToControl(float value) => control?.Queue(value);

    protected void SendValueToControl(Vector2 value) => control?.Queue(value);

    /// <summary>Puts the control back to rest (zero).</summary>
    protected void SendDefaultValueToControl() => control?.Queue(Vector2.Zero);

    private void Bind()
    {
        if (string.IsNullOrEmpty(controlPathInternal)) return;
        try
        {
            control = VirtualInput.Control(controlPathInternal);
        }
        catch (ArgumentException e)
        {
            Log.Error(e.Message, this);
        }
    }

    private void Unbind()
    {
        SendDefaultValueToControl();
        control = null;
    }
}
