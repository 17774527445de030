using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Kavrix.Engine;

/// <summary>A shape made of a mesh's triangles; convex ones may move and be triggers.</summary>
public sealed class MeshCollider : Collider
{
    public Mesh? mesh;
    public bool convex;

    internal override void BuildShapes(List<RigidBodyShape> into, Matrix4x4 basis)
    {
        if (mesh == null || mesh.Vertices.Length == 0) return;
        var local = Matrix4x4.CreateTranslation(center);
        if (convex)
        {
            var points = new JVector[mesh.Vertices.Length];
            for (var i = 0; i < points.Length; i++) points[i] = mesh.Vertices[i];
            var hull = new PointCloudShape(points);
            // The cloud recentres itself; put the shift back so that the vertices stay where the mesh has them.
            var shift = -(Vector3)hull.Shift;
            into.Add(Place(hull, Matrix4x4.CreateTranslation(shift) * local, basis));
            return;
        }
        if (mesh.Indices.Length < 3) return;
        var m = local * basis;
        var vertices = new JVector[mesh.Vertices.Length];
        for (var i = 0; i < vertices.Length; i++) vertices[i] = Vector3.Transform(mesh.Vertices[i], m);
        var triangles = new TriangleMesh(vertices, mesh.Indices, true);
        foreach (var triangle in TriangleShape.CreateAllShapes(triangles)) into.Add(triangle);
    }
}
