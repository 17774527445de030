using System.Numerics;

namespace Kavrix.Engine;

/// <summary>A strip of points drawn as a ribbon that faces the camera, with a width and colour at each end.</summary>
public sealed class LineRenderer : Renderer
{
    private Vector3[] positions = [];
    private int positionCount;
    private int version;

    public float startWidth = 0.1f;
    public float endWidth = 0.1f;
    public Color startColor = Color.White;
    public Color endColor = Color.White;

    /// <summary>Points are in world space; otherwise in the object's own space.</summary>
    public bool useWorldSpace = true;

    /// <summary>Joins the last point back to the first.</summary>
    public bool loop;

    public Material? material;

    public int PositionCount
    {
        get => positionCount;
        set
        {
            value = Math.Max(0, value);
            if (value > positions.Length) Array.Resize(ref positions, Math.Max(value, positions.Length * 2));
            positionCount = value;
            version++;
        }
    }

    public Vector3 GetPosition(int index) => positions[index];

    public void SetPosition(int index, Vector3 position)
    {
        if ((uint)index >= (uint)positionCount) throw new ArgumentOutOfRangeException(nameof(index));
        positions[index] = position;
        version++;
    }

    /// <summary>The points in world space, written into a buffer; returns how many.</summary>
    public int GetWorldPositions(Span<Vector3> into)
    {
        var count = Math.Min(into.Length, positionCount);
        if (useWorldSpace)
        {
            positions.AsSpan(0, count).CopyTo(into);
            return count;
        }
        var matrix = transform.LocalToWorld;
        for (var i = 0; i < count; i++) into[i] = Vector3.Transform(positions[i], matrix);
        return count;
    }

    internal ReadOnlySpan<Vector3> Positions => positions.AsSpan(0, positionCount);

    protected override int ShapeVersion => version;

    protected override Bounds ComputeWorldBounds()
    {
        if (positionCount == 0) return new Bounds(transform.Position, default);
        var matrix = transform.LocalToWorld;
        var first = useWorldSpace ? positions[0] : Vector3.Transform(positions[0], matrix);
        var bounds = new Bounds(first, default);
        for (var i = 1; i < positionCount; i++)
            bounds = bounds.Encapsulate(useWorldSpace ? positions[i] : Vector3.Transform(positions[i], matrix));
        var pad = MathF.Max(startWidth, endWidth) * 0.5f;
        return bounds with { Extents = bounds.Extents + new Vector3(pad) };
    }
}
