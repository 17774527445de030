namespace Kavrix.Engine;

/// <summary>Where a touch is in its life; a touch that ended reads <see cref="None"/> from the next frame.</summary>
public enum TouchPhase
{
    None,
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}

/// <summary>One finger on a touchscreen: its position, its movement this frame, whether it presses, its phase.</summary>
public sealed class TouchControl : InputControl
{
    public TouchControl(string name, InputControl parent) : base(name, parent)
    {
        Position = new Vector2Control("position", this);
        Delta = new Vector2Control("delta", this) { IsDelta = true };
        Press = new ButtonControl("press", this);
        PhaseControl = new AxisControl("phase", this);
    }

    public Vector2Control Position { get; }
    public Vector2Control Delta { get; }
    public ButtonControl Press { get; }
    internal AxisControl PhaseControl { get; }

    public TouchPhase Phase => (TouchPhase)(int)PhaseControl.ReadFloat();

    public override ControlValueKind ValueKind => ControlValueKind.None;

    internal override bool Write(System.Numerics.Vector2 value, bool add) => false;
}
