using System.Numerics;

namespace Kavrix.Engine;

/// <summary>
/// Triangles with per-vertex normals, texture coordinates and colours, kept in managed memory. Front faces wind
/// clockwise seen from the front. <see cref="Version"/> rises on every change so the renderer re-uploads only then.
/// </summary>
public sealed class Mesh
{
    private static int nextId;

    private Vector3[] vertices = [];
    private int[] indices = [];

    public string name = "";

    /// <summary>Tells meshes apart for the renderer's caches.</summary>
    public int Id { get; } = Interlocked.Increment(ref nextId);

    public Vector3[] Vertices
    {
        get => vertices;
        set
        {
            vertices = value;
            RecalculateBounds();
        }
    }

    public Vector3[] Normals { get; set; } = [];
    public Vector2[] Uvs { get; set; } = [];
    public Color[] Colors { get; set; } = [];

    public int[] Indices
    {
        get => indices;
        set
        {
            indices = value;
            Version++;
        }
    }

    /// <summary>The box around every vertex, in the mesh's own space.</summary>
    public Bounds Bounds { get; private set; }

    public int Version { get; private set; }

    public int VertexCount => vertices.Length;
    public int TriangleCount => indices.Length / 3;

    /// <summary>Tells the renderer that the arrays were changed in place.</summary>
    public void MarkChanged()
    {
        RecalculateBounds();
    }

    public void RecalculateBounds()
    {
        Version++;
        if (vertices.Length == 0)
        {
            Bounds = default;
            return;
        }
        var min = vertices[0];
        var max = vertices[0];
        foreach (var v in vertices)
        {
            min = Vector3.Min(min, v);
            max = Vector3.Max(max, v);
        }
        Bounds = Bounds.FromMinMax(min, max);
    }
}
