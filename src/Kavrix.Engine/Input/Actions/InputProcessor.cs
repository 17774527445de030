/*
 * Turns a processor list written as text into an array of small immutable steps, then folds an
 * input value through them. ParseList reads the text through NamedParameters, and Make fixes each
 * step's kind and parameters there, so an unknown name or bad number throws at parse time and not
 * while input is read. ApplyAll hands each step's result to the next, so list order matters. A
 * plain number travels in X with isVector false.
 */
using System.Numerics;

namespace Kavrix.Engine;

/// <summary>
/// One step that shapes a value on its way from a control to an action: "normalize", "normalizeVector2",
/// "invert", "invertVector2", "scale", "scaleVector2", "clamp", "stickDeadzone" and "axisDeadzone".
/// </summary>
internal readonly struct InputProcessor
{
    private enum Kind
    {
        Normalize,
        NormalizeVector2,
        Invert,
        InvertVector2,
        Scale,
        ScaleVector2,
        Clamp,
        StickDeadzone,
        AxisDeadzone,
    }

    private readonly Kind kind;
    /// <summary>
    /// What these hold depends on kind: bounds for normalize, clamp and the deadzones, factors for
    /// the scales, 1 or 0 flags for invertVector2.
    /// </summary>
    private readonly float a, b, c;

    private InputProcessor(Kind kind, float a = 0, float b = 0, float c = 0)
    {
        this.kind = kind;
        this.a = a;
        this.b = b;
        this.c = c;
    }

    public static InputProcessor[] ParseList(string? text)
    {
        var entries = NamedParameters.Parse(text);
        var result = new InputProcessor[entries.Count];
        for (var i = 0; i < entries.Count; i++) result[i] = Make(entries[i]);
        return result;
    }

    private static InputProcessor Make(NamedParameters.Entry e)
    {
        if (e.Is("normalize")) return new(Kind.Normalize, e.Float("min", 0), e.Float("max", 1), e.Float("zero", 0));
        if (e.Is("normalizeVector2")) return new(Kind.NormalizeVector2);
        if (e.Is("invert")) return new(Kind.Invert);
        if (e.Is("invertVector2"))
            return new(Kind.InvertVector2, e.Bool("invertX", true) ? 1 : 0, e.Bool("invertY", true) ? 1 : 0);
        if (e.Is("scale")) return new(Kind.Scale, e.Float("factor", 1));
        if (e.Is("scaleVector2")) return new(Kind.ScaleVector2, e.Float("x", 1), e.Float("y", 1));
        if (e.Is("clamp")) return new(Kind.Clamp, e.Float("min", 0), e.Float("max", 0));
        if (e.Is("stickDeadzone"))
            return new(Kind.StickDeadzone, e.Float("min", InputDefaults.DeadzoneMin), e.Float("max", InputDefaults.DeadzoneMax));
        if (e.Is("axisDeadzone"))
            return new(Kind.AxisDeadzone, e.Float("min", InputDefaults.DeadzoneMin), e.Float("max", InputDefaults.DeadzoneMax));
        throw new FormatException($"Unknown processor '{e.Name}'.");
    }

    public static Vector2 ApplyAll(InputProcessor[] chain, Vector2 value, bool isVector)
    {
        foreach (var p in chain) value = p.Apply(value, isVector);
        return value;
    }

    /// <summary>
    /// Clamp and axisDeadzone, the default arm, shape X and pass Y through. Clamp lifts its upper
    /// bound to at least the lower one because Math.Clamp throws when min exceeds max; min=1 with
    /// no max therefore yields 1.
    /// </summary>
    private Vector2 Apply(Vector2 v, bool isVector) => kind switch
    {
        Kind.Normalize => isVector ? Unit(v) : new(NormalizeFloat(v.X), 0),
        Kind.NormalizeVector2 => Unit(v),
        Kind.Invert => isVector ? -v : new(-v.X, 0),
        Kind.InvertVector2 => new(a != 0 ? -v.X : v.X, b != 0 ? -v.Y : v.Y),
        Kind.Scale => v * a,
        Kind.ScaleVector2 => new(v.X * a, v.Y * b),
        Kind.Clamp => new(Math.Clamp(v.X, a, Math.Max(a, b)), v.Y),
        Kind.StickDeadzone => Stick(v),
        _ => new(Deadzone(v.X), v.Y),
    };

    private static Vector2 Unit(Vector2 v)
    {
        var length = v.Length();
        return length > 1e-6f ? v / length : Vector2.Zero;
    }

    /// <summary>
    /// With min=0, max=10 and zero=5, an input of 7.5 gives 0.5 and 2.5 gives -0.5; input beyond
    /// the bounds is capped at 1 or -1.
    /// </summary>
    private float NormalizeFloat(float x)
    {
        var min = a;
        var max = b;
        var zero = Math.Clamp(c, min, max);
        if (max <= min) return x;
        if (x >= zero) return zero >= max ? 0 : Math.Min(1, (x - zero) / (max - zero));
        return zero <= min ? 0 : Math.Max(-1, -(zero - x) / (zero - min));
    }

    /// <summary>
    /// With min 0.2 and max 0.6, 0.1 gives 0, 0.5 gives 0.75 and 0.7 gives 1; the sign is kept.
    /// </summary>
    private float Deadzone(float x)
    {
        var magnitude = MathF.Abs(x);
        if (magnitude < a) return 0;
        if (magnitude > b) return MathF.Sign(x);
        return MathF.Sign(x) * (magnitude - a) / (b - a);
    }

    /// <summary>
    /// Shapes the length and not each axis, so the direction is kept: with min 0.2 and max 0.6,
    /// (0.3, 0.4) has length 0.5, is scaled by 1.5 and becomes (0.45, 0.6). The zero test also
    /// avoids dividing by the zero length of a centered stick.
    /// </summary>
    private Vector2 Stick(Vector2 v)
    {
        var magnitude = v.Length();
        var shaped = Deadzone(magnitude);
        return shaped == 0 ? Vector2.Zero : v * (shaped / magnitude);
    }
}
