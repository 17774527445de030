namespace Kavrix.Engine;

/// <summary>Draws a mesh with a material at its object's pose.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? mesh;
    public Material? material;

    protected override int ShapeVersion => mesh == null ? 0 : HashCode.Combine(mesh, mesh.Version);

    protected override Bounds ComputeWorldBounds() =>
        mesh == null ? new Bounds(transform.Position, default) : mesh.Bounds.Transformed(transform.LocalToWorld);
}
