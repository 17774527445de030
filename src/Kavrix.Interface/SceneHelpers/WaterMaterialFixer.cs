using Kavrix.Engine;

namespace _Project.Scripts;

/// <summary>Holds the water's material at its drawing order, whatever changes it at run time.</summary>
public sealed class WaterMaterialFixer : Component
{
    public required MeshRenderer renderer;
    public int renderQueue = 2800;

    protected override void OnFrame()
    {
        var material = renderer.material;
        if (material != null && material.RenderQueue != renderQueue) material.RenderQueue = renderQueue;
    }
}
