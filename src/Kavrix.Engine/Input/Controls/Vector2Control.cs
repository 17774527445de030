using System.Numerics;

namespace Kavrix.Engine;

/// <summary>
/// A two-axis control such as a stick, a pointer's position or a direction pad, with the parts "x", "y", "up",
/// "down", "left" and "right" that paths can name on their own. A direction pad keeps four real buttons and
/// reads its vector from them; the others keep the vector and read the parts from it.
/// </summary>
public class Vector2Control : InputControl
{
    private Vector2 value;
    private readonly ButtonControl[]? buttons;

    public Vector2Control(string name, InputControl? parent, bool fromButtons = false) : base(name, parent)
    {
        if (fromButtons)
        {
            buttons =
            [
                new ButtonControl("up", this), new ButtonControl("down", this),
                new ButtonControl("left", this), new ButtonControl("right", this),
            ];
            new VectorPartControl("x", this, VectorPart.X);
            new VectorPartControl("y", this, VectorPart.Y);
            return;
        }
        foreach (var part in Enum.GetValues<VectorPart>())
            new VectorPartControl(VectorPartControl.NameOf(part), this, part);
    }

    public override ControlValueKind ValueKind => ControlValueKind.Vector2;

    public override float ReadFloat() => ReadVector2().Length();

    public override Vector2 ReadVector2() => buttons == null
        ? value
        : new Vector2(buttons[3].ReadFloat() - buttons[2].ReadFloat(), buttons[0].ReadFloat() - buttons[1].ReadFloat());

    public override float Magnitude => ReadFloat();

    internal override bool Write(Vector2 input, bool add)
    {
        if (buttons != null)
        {
            var target = add ? ReadVector2() + input : input;
            var changed = buttons[0].Write(new(Math.Max(0, target.Y), 0), false);
            changed |= buttons[1].Write(new(Math.Max(0, -target.Y), 0), false);
            changed |= buttons[2].Write(new(Math.Max(0, -target.X), 0), false);
            changed |= buttons[3].Write(new(Math.Max(0, target.X), 0), false);
            return changed;
        }
        var next = add ? value + input : input;
        if (!float.IsFinite(next.X) || !float.IsFinite(next.Y) || next == value) return false;
        value = next;
        return true;
    }
}

/// <summary>Which part of a two-axis control a part control reads.</summary>
internal enum VectorPart
{
    X,
    Y,
    Up,
    Down,
    Left,
    Right,
}

/// <summary>One axis or one direction of a two-axis control, read from it and written into it.</summary>
internal sealed class VectorPartControl(string name, Vector2Control parent, VectorPart part) : ButtonControl(name, parent)
{
    public static string NameOf(VectorPart part) => part switch
    {
        VectorPart.X => "x",
        VectorPart.Y => "y",
        VectorPart.Up => "up",
        VectorPart.Down => "down",
        VectorPart.Left => "left",
        _ => "right",
    };

    private Vector2Control Vector => (Vector2Control)Parent!;

    public override float ReadFloat()
    {
        var v = Vector.ReadVector2();
        return part switch
        {
            VectorPart.X => v.X,
            VectorPart.Y => v.Y,
            VectorPart.Up => Math.Max(0, v.Y),
            VectorPart.Down => Math.Max(0, -v.Y),
            VectorPart.Left => Math.Max(0, -v.X),
            _ => Math.Max(0, v.X),
        };
    }

    internal override bool Write(Vector2 input, bool add)
    {
        var v = Vector.ReadVector2();
        var x = add ? ReadFloat() + input.X : input.X;
        switch (part)
        {
            case VectorPart.X: v.X = x; break;
            case VectorPart.Y: v.Y = x; break;
            case VectorPart.Up: v.Y = Math.Max(0, x); break;
            case VectorPart.Down: v.Y = -Math.Max(0, x); break;
            case VectorPart.Left: v.X = -Math.Max(0, x); break;
            default: v.X = Math.Max(0, x); break;
        }
        return Vector.Write(v, false);
    }
}
