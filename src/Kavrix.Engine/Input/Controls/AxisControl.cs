using System.Numerics;

namespace Kavrix.Engine;

/// <summary>A control with one number: an analog axis, a trigger, a key.</summary>
public class AxisControl(string name, InputControl? parent) : InputControl(name, parent)
{
    private float value;

    public override ControlValueKind ValueKind => ControlValueKind.Float;

    public override float ReadFloat() => value;

    internal override bool Write(Vector2 input, bool add)
    {
        var next = add ? value + input.X : input.X;
        if (!float.IsFinite(next) || next == value) return false;
        value = next;
        return true;
    }
}
