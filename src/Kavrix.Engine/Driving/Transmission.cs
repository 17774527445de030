namespace Kavrix.Engine;

/// <summary>An automatic gearbox: forward ratios and a reverse one, shifting by revolutions with a pause per change.</summary>
public sealed class Transmission
{
    public float[] gearRatios = [3.4f, 2.2f, 1.55f, 1.2f, 1.0f];
    public float reverseRatio = 3.3f;
    public float finalDrive = 4.1f;

    /// <summary>Share of the engine's torque that reaches the wheels.</summary>
    public float efficiency = 0.9f;

    public float shiftUpRpm = 6300;
    public float shiftDownRpm = 2600;

    /// <summary>Seconds with no torque while a gear goes in.</summary>
    public float shiftTime = 0.2f;

    /// <summary>Seconds after a change before another one is allowed.</summary>
    public float postShiftBan = 0.6f;

    /// <summary>Whether the gearbox changes between drive and reverse by itself or only when shifted.</summary>
    public TransmissionShiftType shiftType = TransmissionShiftType.Automatic;

    private float timer;

    public TransmissionMode Mode { get; private set; } = TransmissionMode.Drive;

    public TransmissionState State { get; private set; } = TransmissionState.Engaged;

    /// <summary>-1 in reverse, 0 in neutral, 1 and up in drive.</summary>
    public int CurrentGear { get; private set; } = 1;

    public bool IsShifting => State == TransmissionState.Shifting;

    /// <summary>Overall ratio from crank to wheel in the current gear, signed: negative in reverse.</summary>
    public float Ratio => CurrentGear switch
    {
        0 => 0,
        < 0 => -reverseRatio * finalDrive,
        _ => gearRatios[Math.Min(CurrentGear, gearRatios.Length) - 1] * finalDrive,
    };

    public void SetMode(TransmissionMode mode)
    {
        if (mode == Mode) return;
        Mode = mode;
        ShiftInto(mode switch { TransmissionMode.Reverse => -1, TransmissionMode.Neutral => 0, _ => 1 });
    }

    /// <summary>
    /// Puts a gear in (-1 reverse, 0 neutral, 1 and up forward), starting a shift; an instant one carries torque at
    /// once, with no pause and no ban after it, as when a gear selector is set.
    /// </summary>
    public void ShiftInto(int gear, bool instant = false)
    {
        gear = Math.Clamp(gear, -1, gearRatios.Length);
        if (gear == CurrentGear) return;
        CurrentGear = gear;
        Mode = gear switch { < 0 => TransmissionMode.Reverse, 0 => TransmissionMode.Neutral, _ => TransmissionMode.Drive };
        State = instant ? TransmissionState.Engaged : TransmissionState.Shifting;
        timer = instant ? 0 : shiftTime;
    }

    /// <summary>Runs the shift timers and picks the forward gear by the revolutions the wheels would give.</summary>
    internal void Step(float wheelRpm, float throttle, float dt)
    {
        if (State != TransmissionState.Engaged)
        {
            timer -= dt;
            if (timer > 0) return;
            if (State == TransmissionState.Shifting)
            {
                State = TransmissionState.PostShiftBan;
                timer = postShiftBan;
                return;
            }
            State = TransmissionState.Engaged;
        }
        if (Mode != TransmissionMode.Drive || CurrentGear < 1) return;
        var rpm = MathF.Abs(wheelRpm) * Ratio;
        if (rpm > shiftUpRpm && CurrentGear < gearRatios.Length && throttle > 0.05f)
            ShiftInto(CurrentGear + 1);
        else if (CurrentGear > 1 && rpm < shiftDownRpm)
        {
            var lower = MathF.Abs(wheelRpm) * gearRatios[CurrentGear - 2] * finalDrive;
            if (lower < shiftUpRpm * 0.92f) ShiftInto(CurrentGear - 1);
        }
    }
}
