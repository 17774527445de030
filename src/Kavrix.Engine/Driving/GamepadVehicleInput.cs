namespace Kavrix.Engine;

/// <summary>
/// Driving by a real gamepad: the right trigger for the throttle, the left for the brake, the left stick across
/// for the steering and the bottom face button for the handbrake. Virtual pads, which the on-screen controls
/// write, are left to <see cref="OnScreenVehicleInput"/> so that nothing counts twice.
/// </summary>
public sealed class GamepadVehicleInput : VehicleInputProvider
{
    /// <summary>Share of the stick's travel about its middle that steers nothing.</summary>
    public float stickDeadZone = 0.12f;

    /// <summary>Share of a trigger's travel at its rest that gives nothing, for pads that never read quite 0.</summary>
    public float triggerDeadZone = 0.04f;

    /// <summary>How much the stick's response curves: 1 is straight, higher is finer about the middle.</summary>
    public float steerExponent = 1.5f;

    public override VehicleInputs Read()
    {
        var pad = RealPad();
        if (pad == null) return default;
        var x = pad.LeftStick.ReadVector2().X;
        var beyond = Math.Clamp((MathF.Abs(x) - stickDeadZone) / (1 - stickDeadZone), 0, 1);
        var steering = MathF.Sign(x) * MathF.Pow(beyond, steerExponent);
        return new VehicleInputs(
            Trigger(pad.RightTrigger.ReadFloat()),
            Trigger(pad.LeftTrigger.ReadFloat()),
            pad.ButtonSouth.IsPressed ? 1 : 0,
            steering);
    }

    private float Trigger(float value) => Math.Clamp((value - triggerDeadZone) / (1 - triggerDeadZone), 0, 1);

    /// <summary>The real gamepad connected last, or none.</summary>
    private static Gamepad? RealPad()
    {
        var devices = InputSystem.Devices;
        for (var i = devices.Count - 1; i >= 0; i--)
            if (devices[i] is Gamepad { IsVirtual: false } pad) return pad;
        return null;
    }
}
