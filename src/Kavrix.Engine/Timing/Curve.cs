/*
 * Interpolates a value over time from keys sorted by time. The factory methods choose the slopes
 * of the keys, and the constructor sorts a copy of them, so Evaluate can rely on ascending times.
 * Evaluate finds the two keys around a time and blends their values and slopes with a cubic.
 */
namespace Kavrix.Engine;

/// <summary>One key of a curve: a value at a time with the slopes on either side.</summary>
public readonly record struct Keyframe(float Time, float Value, float InTangent = 0, float OutTangent = 0);

/// <summary>A value that changes with time through Hermite keys; held flat before the first and after the last.</summary>
public sealed class Curve
{
    private readonly Keyframe[] keys;

    public Curve(params Keyframe[] keys) => this.keys = [.. keys.OrderBy(k => k.Time)];

    public IReadOnlyList<Keyframe> Keys => keys;

    public static Curve Constant(float value) => new(new Keyframe(0, value));

    public static Curve Linear(float t0, float v0, float t1, float v1)
    {
        // Equal times would divide by zero, so the slope is then flat.
        var slope = t1 == t0 ? 0 : (v1 - v0) / (t1 - t0);
        return new Curve(new Keyframe(t0, v0, slope, slope), new Keyframe(t1, v1, slope, slope));
    }

    public static Curve EaseInOut(float t0, float v0, float t1, float v1) =>
        new(new Keyframe(t0, v0), new Keyframe(t1, v1));

    /// <summary>A curve through points with straight slopes between neighbours.</summary>
    public static Curve Through(params (float time, float value)[] points)
    {
        var sorted = points.OrderBy(p => p.time).ToArray();
        var keys = new Keyframe[sorted.Length];
        for (var i = 0; i < sorted.Length; i++)
        {
            // An end point stands in for its own missing neighbour. Points (0, 0), (1, 2), (3, 2)
            // get slopes 2, 2/3 and 0.
            var prev = sorted[Math.Max(0, i - 1)];
            var next = sorted[Math.Min(sorted.Length - 1, i + 1)];
            var span = next.time - prev.time;
            var slope = span <= 0 ? 0 : (next.value - prev.value) / span;
            keys[i] = new Keyframe(sorted[i].time, sorted[i].value, slope, slope);
        }
        return new Curve(keys);
    }

    public float Evaluate(float time)
    {
        if (keys.Length == 0) return 0;
        if (time <= keys[0].Time) return keys[0].Value;
        var last = keys[^1];
        if (time >= last.Time) return last.Value;
        var i = 1;
        while (keys[i].Time < time) i++;
        var a = keys[i - 1];
        var b = keys[i];
        var span = b.Time - a.Time;
        if (span <= 0) return b.Value;
        var t = (time - a.Time) / span;
        var t2 = t * t;
        var t3 = t2 * t;
        // Slopes are per unit of time, so the span scales them to t, which runs from 0 to 1.
        // EaseInOut(0, 0, 1, 1) at 0.25 gives 3 * 0.0625 - 2 * 0.015625 = 0.15625.
        return (2 * t3 - 3 * t2 + 1) * a.Value + (t3 - 2 * t2 + t) * span * a.OutTangent +
               (-2 * t3 + 3 * t2) * b.Value + (t3 - t2) * span * b.InTangent;
    }
}
