namespace Kavrix.Engine;

/// <summary>
/// Driving by the on-screen controls, read through the virtual controls they write: the wheel's turn, the two
/// steering buttons, and the pedals (plain or gradual, both write the same controls). The buttons ease the
/// steering like keys do; the wheel steers as it stands.
/// </summary>
public sealed class OnScreenVehicleInput : VehicleInputProvider
{
    /// <summary>The wheel's turn, -1..1.</summary>
    public required string steerPath;

    public required string steerLeftPath;
    public required string steerRightPath;
    public required string throttlePath;
    public required string brakePath;

    /// <summary>A handbrake button, where the screen has one; empty for none.</summary>
    public string handbrakePath = "";

    public DigitalSteering buttonSteering = new();

    private InputControl? steer;
    private InputControl? left;
    private InputControl? right;
    private InputControl? throttle;
    private InputControl? brake;
    private InputControl? handbrake;

    public override VehicleInputs Read()
    {
        if (steer == null || !steer.Device.IsAdded) Bind();
        var buttons = Value(right) - Value(left);
        var eased = buttonSteering.Step(MathF.Round(Math.Clamp(buttons, -1, 1)), SpeedKmh, Time.StepDelta);
        return new VehicleInputs(Value(throttle), Value(brake), Value(handbrake), Value(steer) + eased);
    }

    protected override void OnEnable() => Bind();

    protected override void OnDisable() => buttonSteering.Reset();

    private static float Value(InputControl? control) => control?.ReadFloat() ?? 0;

    private void Bind()
    {
        steer = Resolve(steerPath);
        left = Resolve(steerLeftPath);
        right = Resolve(steerRightPath);
        throttle = Resolve(throttlePath);
        brake = Resolve(brakePath);
        handbrake = Resolve(handbrakePath);
    }

    private InputControl? Resolve(string path)
    {
        if (string.IsNullOrEmpty(path)) return null;
        try
        {
            return VirtualInput.Control(path);
        }
        catch (ArgumentException e)
        {
            Log.Error(e.Message, this);
            return null;
        }
    }
}
