using System.Numerics;

namespace Kavrix.Engine;

/// <summary>
/// A planned path, reused from query to query: its corners from the start to the end (pulled tight round the
/// mesh's edges) and how far it gets. Its buffers only grow, so a steady caller allocates nothing.
/// </summary>
public sealed class NavMeshPath
{
    private Vector3[] corners = new Vector3[16];

    public NavMeshPathStatus Status { get; internal set; } = NavMeshPathStatus.Invalid;

    public int CornerCount { get; private set; }

    /// <summary>The corners in order; the first is the start (snapped onto the mesh), the last the end reached.</summary>
    public ReadOnlySpan<Vector3> Corners => corners.AsSpan(0, CornerCount);

    /// <summary>Copies the corners into a list, replacing what it held.</summary>
    public void GetCorners(List<Vector3> into)
    {
        into.Clear();
        for (var i = 0; i < CornerCount; i++) into.Add(corners[i]);
    }

    public void Clear()
    {
        CornerCount = 0;
        Status = NavMeshPathStatus.Invalid;
    }

    internal void Add(Vector3 corner)
    {
        if (CornerCount > 0 && Vector3.DistanceSquared(corners[CornerCount - 1], corner) < 1e-8f) return;
        if (CornerCount == corners.Length) Array.Resize(ref corners, corners.Length * 2);
        corners[CornerCount++] = corner;
    }
}
