using Kavrix.Engine;

namespace Kavrix.Vehicle.Tuning;

/// <summary>One material slot of a renderer that a paint goes on.</summary>
[Serializable]
public sealed class RendererData
{
    /// <summary>Index of the slot; a mesh renderer has the one slot 0.</summary>
    public int material;

    public required MeshRenderer renderer;

    /// <summary>
    /// The renderer's own copy of the material in the slot, made on first use, so that other objects drawn with
    /// the same material keep their colour.
    /// </summary>
    public Material GetMaterial()
    {
        if (material != 0)
            throw new InvalidOperationException($"{renderer.sceneObject.Name} has no material slot {material}.");
        return renderer.OwnMaterial() ??
               throw new InvalidOperationException($"{renderer.sceneObject.Name} has no material to paint.");
    }
}
