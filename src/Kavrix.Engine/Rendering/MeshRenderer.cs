namespace Kavrix.Engine;

/// <summary>Draws a mesh with a material at its object's pose.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? mesh;
    public Material? material;

    private Material? own;

    /// <summary>
    /// This renderer's own copy of its material, made the first time it is asked for, so that whatever changes it
    /// (paint, dirt) leaves other objects drawn with the same material alone. None without a material.
    /// </summary>
    public Material? OwnMaterial()
    {
        if (material == null || ReferenceEquals(material, own)) return material;
        return material = own = material.Clone();
    }

    protected override int ShapeVersion => mesh == null ? 0 : HashCode.Combine(mesh, mesh.Version);

    protected override Bounds ComputeWorldBounds() =>
        mesh == null ? new Bounds(transform.Position, default) : mesh.Bounds.Transformed(transform.LocalToWorld);
}
