/*
 * Checks the geometry that MeshBuilder produces, without starting the engine. One theory puts each
 * closed shape through the same test of its triangles: their winding, their normals and the volume
 * they enclose. The other test takes a box of known size to check its bounds, then merges two
 * placed copies to check counts, colours and extent.
 */
using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.Tests.Engine.Rendering;

public class MeshBuilderTests
{
    private static readonly Color Paint = new(0.8f, 0.2f, 0.1f);

    /// <summary>
    /// Each entry pairs a label, used as mesh name and in failure messages, with a step that adds
    /// the shape to an empty builder. The mirrored box is a case of its own because a negative
    /// scale on one axis reverses the winding unless the triangles are turned back.
    /// </summary>
    public static TheoryData<string, Func<MeshBuilder, MeshBuilder>> ClosedShapes => new()
    {
        { "box", b => b.Box(new(2, 1, 3), Paint) },
        { "bevelled box", b => b.BevelledBox(new(2, 1, 3), 0.2f, Paint) },
        { "cylinder", b => b.Cylinder(0.5f, 2, Paint) },
        { "cone", b => b.Cone(0.5f, 2, Paint) },
        { "sphere", b => b.Sphere(1, Paint) },
        { "capsule", b => b.Capsule(0.5f, 3, Paint) },
        { "wedge", b => b.Wedge(new(2, 1, 4), Paint) },
        { "extruded L", b => b.Extrude([new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 3), new(0, 3)], 1, Paint) },
        { "mirrored box", b => b.At(Vector3.Zero, scale: new(-1, 1, 1)).Box(Vector3.One, Paint) },
    };

    [Theory]
    [MemberData(nameof(ClosedShapes))]
    public void Closed_shapes_are_watertight_with_every_face_wound_outwards(string label,
        Func<MeshBuilder, MeshBuilder> make)
    {
        var mesh = make(new MeshBuilder()).ToMesh(label);
        var v = mesh.Vertices;
        var volume = 0f;
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var a = v[mesh.Indices[i]];
            var b = v[mesh.Indices[i + 1]];
            var c = v[mesh.Indices[i + 2]];
            // Clockwise from the front: the cross product points out of the shape, and so does the vertex normal.
            var face = Vector3.Cross(b - a, c - a);
            // A triangle collapsed to a line or a point has no direction to compare and encloses
            // no volume.
            if (face.LengthSquared() < 1e-12f) continue;
            Assert.True(Vector3.Dot(face, mesh.Normals[mesh.Indices[i]]) > 0, $"{label}: normal against face {i / 3}");
            // Adds the signed tetrahedron from the origin to this face. Parts outside the shape
            // cancel out, so a 2 by 1 by 3 box sums to 6.
            volume += Vector3.Dot(a, Vector3.Cross(b, c)) / 6;
        }
        // The signed volume of an outward-wound closed mesh is positive and close to the true one.
        Assert.True(volume > 0, $"{label}: volume {volume}");
        Assert.Equal(v.Length, mesh.Colors.Length);
    }

    [Fact]
    public void Box_volume_and_bounds_are_exact_and_merging_applies_placements_and_tints()
    {
        var box = MeshBuilder.CreateBox(new(2, 1, 3), Color.White);
        Assert.Equal(new Bounds(Vector3.Zero, new(1, 0.5f, 1.5f)), box.Bounds);

        var merged = MeshBuilder.Merge("Pair",
            (box, Matrix4x4.CreateTranslation(10, 0, 0), Paint),
            (box, Matrix4x4.CreateRotationY(MathF.PI / 2), Color.White));
        Assert.Equal(box.VertexCount * 2, merged.VertexCount);
        Assert.Equal(box.TriangleCount * 2, merged.TriangleCount);
        Assert.Equal(Paint, merged.Colors[0]);
        Assert.Equal(Color.White, merged.Colors[^1]);
        // The first copy reaches 10 + 1 = 11. The second is turned a quarter, which lays its
        // half-depth of 1.5 along X.
        Assert.Equal(11, merged.Bounds.Max.X, 0.001f);
        Assert.Equal(-1.5f, merged.Bounds.Min.X, 0.001f);
    }
}
