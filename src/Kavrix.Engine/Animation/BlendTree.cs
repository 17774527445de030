using System.Numerics;

namespace Kavrix.Engine;

public enum BlendTreeType
{
    /// <summary>Children on a line of one parameter, blended between the two nearest thresholds.</summary>
    Simple1D,

    /// <summary>Children at points of two parameters, blended by gradient bands around each point.</summary>
    Freeform2D,
}

/// <summary>A motion and its place in a blend tree.</summary>
public sealed class BlendTreeChild
{
    public required Motion motion;
    public float threshold;
    public Vector2 position;
    public float timeScale = 1;
}

/// <summary>Blends motions by one or two parameters; all children share the state's normalized time.</summary>
public sealed class BlendTree : Motion
{
    private readonly List<BlendTreeChild> children = [];
    private float[] weights = [];

    public BlendTreeType type = BlendTreeType.Simple1D;
    public string parameterX = "";
    public string parameterY = "";

    public IReadOnlyList<BlendTreeChild> Children => children;

    public BlendTree Add1D(Motion motion, float threshold)
    {
        children.Add(new BlendTreeChild { motion = motion, threshold = threshold });
        children.Sort(static (a, b) => a.threshold.CompareTo(b.threshold));
        weights = new float[children.Count];
        return this;
    }

    public BlendTree Add2D(Motion motion, Vector2 position)
    {
        children.Add(new BlendTreeChild { motion = motion, position = position });
        weights = new float[children.Count];
        return this;
    }

    /// <summary>The weight of each child at a point of the parameters; the result is reused by the next call.</summary>
    internal float[] Weigh(float x, float y)
    {
        Array.Clear(weights);
        if (children.Count == 0) return weights;
        if (type == BlendTreeType.Simple1D) Weigh1D(x);
        else Weigh2D(new Vector2(x, y));
        return weights;
    }

    private void Weigh1D(float x)
    {
        var last = children.Count - 1;
        if (x <= children[0].threshold)
        {
            weights[0] = 1;
            return;
        }
        if (x >= children[last].threshold)
        {
            weights[last] = 1;
            return;
        }
        var i = 1;
        while (children[i].threshold < x) i++;
        var span = children[i].threshold - children[i - 1].threshold;
        var t = span <= 0 ? 1 : (x - children[i - 1].threshold) / span;
        weights[i - 1] = 1 - t;
        weights[i] = t;
    }

    private void Weigh2D(Vector2 p)
    {
        var total = 0f;
        for (var i = 0; i < children.Count; i++)
        {
            var pi = children[i].position;
            var w = 1f;
            for (var j = 0; j < children.Count && w > 0; j++)
            {
                if (j == i) continue;
                var edge = children[j].position - pi;
                var lengthSquared = edge.LengthSquared();
                if (lengthSquared < 1e-12f) continue;
                w = MathF.Min(w, 1 - Vector2.Dot(p - pi, edge) / lengthSquared);
            }
            weights[i] = MathF.Max(0, w);
            total += weights[i];
        }
        if (total <= 0)
        {
            weights[0] = 1;
            return;
        }
        for (var i = 0; i < weights.Length; i++) weights[i] /= total;
    }
}
