using System.Numerics;

namespace Kavrix.Engine;

/// <summary>Triangles with per-vertex normals, texture coordinates and colours, kept in managed memory.</summary>
public sealed class Mesh
{
    public string name = "";
    public Vector3[] Vertices { get; set; } = [];
    public Vector3[] Normals { get; set; } = [];
    public Vector2[] Uvs { get; set; } = [];
    public Color[] Colors { get; set; } = [];
    public int[] Indices { get; set; } = [];
}
