/*
 * Turns one binding, or a composite with its parts, into a value, a magnitude and the control
 * behind them. The constructor parses the binding once and picks the composite kind; parts then
 * arrive through AddPart, Resolve fills the control lists from the devices, and Read works from
 * those lists as often as it is called. A plain binding follows its strongest control, while a
 * composite combines its parts by role. Until Resolve has run the lists are empty, so Read finds
 * no active control.
 */
using System.Numerics;

namespace Kavrix.Engine;

/// <summary>
/// One source of an action's value: a plain binding with the controls it resolved to, or a composite with
/// its parts. It turns the current state of its controls into a processed value and an actuation.
/// </summary>
internal sealed class BoundEntry
{
    /// <summary>
    /// Filled only for a plain binding, as partControls is only for a composite. Resolve rebuilds
    /// both, while parts keeps what AddPart stored and is the source for each rebuild.
    /// </summary>
    private readonly List<InputControl> controls = [];
    private readonly List<PartControl> partControls = [];
    private readonly List<InputBinding> parts = [];
    private readonly CompositeKind composite;
    private readonly int mode;
    private readonly float minValue, maxValue;
    private readonly int whichSideWins;

    public BoundEntry(InputBinding binding)
    {
        Binding = binding;
        Processors = InputProcessor.ParseList(binding.Processors);
        Interaction = InputInteraction.ParseFirst(binding.Interactions);
        if (!binding.IsComposite) return;
        var entries = NamedParameters.Parse(binding.Path);
        if (entries.Count != 1) throw new FormatException($"'{binding.Path}' is not a composite.");
        var e = entries[0];
        if (e.Is("2DVector") || e.Is("Dpad"))
        {
            composite = CompositeKind.Vector2;
            mode = (int)e.Float("mode", 0);
        }
        else if (e.Is("1DAxis") || e.Is("Axis"))
        {
            composite = CompositeKind.Axis;
            minValue = e.Float("minValue", -1);
            maxValue = e.Float("maxValue", 1);
            whichSideWins = (int)e.Float("whichSideWins", 0);
        }
        else throw new FormatException($"Unknown composite '{e.Name}'.");
    }

    public InputBinding Binding { get; }
    public InputProcessor[] Processors { get; }
    public InputInteraction Interaction { get; }

    /// <summary>Whether the entry gives two axes when the action does not say.</summary>
    public ControlValueKind NaturalKind => composite switch
    {
        CompositeKind.Vector2 => ControlValueKind.Vector2,
        CompositeKind.Axis => ControlValueKind.Float,
        _ => controls.Count > 0 ? controls[0].ValueKind : ControlValueKind.None,
    };

    public void AddPart(InputBinding part)
    {
        // Rejecting an unknown role here means Resolve never creates a PartControl that no reader
        // would ask for by name.
        if (RoleOf(part.Name) == PartRole.Unknown)
            throw new FormatException($"'{part.Name}' is not a part of composite '{Binding.Path}'.");
        parts.Add(part);
    }

    /// <summary>
    /// The scratch list belongs to the caller and is only a work buffer: it is cleared before each
    /// part, so its contents mean nothing between calls.
    /// </summary>
    public void Resolve(InputBinding? mask, IReadOnlyList<InputDevice> devices, List<InputControl> scratch)
    {
        controls.Clear();
        partControls.Clear();
        if (composite == CompositeKind.None)
        {
            if (mask == null || Binding.Matches(mask)) ControlPath.Resolve(Binding.Path ?? "", devices, controls);
            return;
        }
        // The mask is tested on each part and not on the composite binding itself, so a mask can
        // leave a composite with only some of its directions.
        foreach (var part in parts)
        {
            if (mask != null && !part.Matches(mask)) continue;
            scratch.Clear();
            ControlPath.Resolve(part.Path ?? "", devices, scratch);
            var processors = InputProcessor.ParseList(part.Processors);
            foreach (var control in scratch) partControls.Add(new PartControl(RoleOf(part.Name), control, processors));
        }
    }

    /// <summary>
    /// Controls already in the list are skipped, because entries and parts may share one. The
    /// action relies on this to add itself once to each control's listeners.
    /// </summary>
    public void CollectControls(List<InputControl> into)
    {
        foreach (var c in controls)
            if (!into.Contains(c)) into.Add(c);
        foreach (var p in partControls)
            if (!into.Contains(p.Control)) into.Add(p.Control);
    }

    public void Read(bool vector, out Vector2 value, out float magnitude, out InputControl? active)
    {
        switch (composite)
        {
            case CompositeKind.Vector2:
                ReadVector2(out value, out active);
                break;
            case CompositeKind.Axis:
                ReadAxis(out value, out active);
                break;
            default:
                ReadPlain(vector, out value, out magnitude, out active);
                // ReadPlain has already run the processors on each control, so falling through to
                // the code below would apply them twice.
                return;
        }
        value = InputProcessor.ApplyAll(Processors, value, composite == CompositeKind.Vector2);
        // A vector composite feeding a one-axis action is reduced to its length: (0.6, 0.8)
        // becomes (1, 0), so the direction is lost and X is never negative.
        if (composite == CompositeKind.Vector2 && !vector) value = new Vector2(value.Length(), 0);
        magnitude = vector ? value.Length() : MathF.Abs(value.X);
    }

    private void ReadPlain(bool vector, out Vector2 value, out float magnitude, out InputControl? active)
    {
        value = Vector2.Zero;
        // Starting below zero lets the first control win even at rest, so active is set whenever a
        // control exists. On a tie the earlier control stays.
        magnitude = -1;
        active = null;
        foreach (var control in controls)
        {
            var raw = vector ? control.ReadVector2()
                : new Vector2(control.ValueKind == ControlValueKind.Vector2 ? control.Magnitude : control.ReadFloat(), 0);
            // Processors run before the comparison, so the strongest control is judged by its
            // processed value and not by its raw one.
            var shaped = InputProcessor.ApplyAll(Processors, raw, vector);
            var m = vector ? shaped.Length() : MathF.Abs(shaped.X);
            if (m <= magnitude) continue;
            value = shaped;
            magnitude = m;
            active = control;
        }
        if (magnitude < 0) magnitude = 0;
    }

    /// <summary>
    /// Returns the strongest value among the controls of one role. The caller passes the same best
    /// and active through each role in turn, so active ends as the strongest control of the whole
    /// composite: Up at 0.3 followed by Right at 0.8 leaves Right's control. At rest nothing
    /// exceeds 0 and active stays null.
    /// </summary>
    private float PartValue(PartRole role, ref float best, ref InputControl? active)
    {
        var result = 0f;
        foreach (var p in partControls)
        {
            if (p.Role != role) continue;
            var raw = p.Control.ValueKind == ControlValueKind.Vector2 ? p.Control.Magnitude : p.Control.ReadFloat();
            // The sign is dropped because the role alone gives the direction; a control reading -1
            // bound to Left still pushes left.
            var v = MathF.Abs(InputProcessor.ApplyAll(p.Processors, new Vector2(raw, 0), false).X);
            if (v > result) result = v;
            if (v > best)
            {
                best = v;
                active = p.Control;
            }
        }
        return result;
    }

    private void ReadVector2(out Vector2 value, out InputControl? active)
    {
        active = null;
        var best = 0f;
        var up = PartValue(PartRole.Up, ref best, ref active);
        var down = PartValue(PartRole.Down, ref best, ref active);
        var left = PartValue(PartRole.Left, ref best, ref active);
        var right = PartValue(PartRole.Right, ref best, ref active);
        if (mode != (int)VectorMode.Analog)
        {
            up = up >= InputDefaults.PressPoint ? 1 : 0;
            down = down >= InputDefaults.PressPoint ? 1 : 0;
            left = left >= InputDefaults.PressPoint ? 1 : 0;
            right = right >= InputDefaults.PressPoint ? 1 : 0;
        }
        value = new Vector2(right - left, up - down);
        // Up and Right give (1, 1), which becomes about (0.71, 0.71), so a diagonal is no longer
        // than a straight push. Zero is left out because normalising it divides by zero and gives
        // NaN.
        if (mode == (int)VectorMode.DigitalNormalized && value != Vector2.Zero) value = Vector2.Normalize(value);
    }

    private void ReadAxis(out Vector2 value, out InputControl? active)
    {
        active = null;
        var best = 0f;
        var negative = PartValue(PartRole.Negative, ref best, ref active);
        var positive = PartValue(PartRole.Positive, ref best, ref active);
        float x;
        // With minValue 0 and maxValue 1, both sides held give the midpoint 0.5 unless
        // whichSideWins is 1 (positive) or 2 (negative). A single side is scaled by its own limit.
        if (negative > 0 && positive > 0)
            x = whichSideWins switch
            {
                1 => positive * maxValue,
                2 => -negative * MathF.Abs(minValue),
                _ => (minValue + maxValue) / 2,
            };
        else if (positive > 0) x = positive * maxValue;
        else x = -negative * MathF.Abs(minValue);
        value = new Vector2(x, 0);
    }

    /// <summary>
    /// Roles are matched by their enum member names, ignoring case, so renaming a PartRole member
    /// changes which part names a binding may use.
    /// </summary>
    private static PartRole RoleOf(string? name)
    {
        foreach (var role in Enum.GetValues<PartRole>())
            if (string.Equals(role.ToString(), name, StringComparison.OrdinalIgnoreCase)) return role;
        return PartRole.Unknown;
    }

    private readonly record struct PartControl(PartRole Role, InputControl Control, InputProcessor[] Processors);

    private enum CompositeKind
    {
        /// <summary>
        /// Must stay the zero value: the constructor leaves the field unassigned for a plain
        /// binding.
        /// </summary>
        None,
        Vector2,
        Axis,
    }

    private enum PartRole
    {
        Unknown,
        Up,
        Down,
        Left,
        Right,
        Negative,
        Positive,
    }

    /// <summary>Mode 0 normalises a diagonal; mode 1 gives each direction full or nothing; mode 2 is analog.</summary>
    private enum VectorMode
    {
        /// <summary>
        /// The order matters, because the number given as "mode" is compared with these members
        /// cast to int.
        /// </summary>
        DigitalNormalized,
        Digital,
        Analog,
    }
}
