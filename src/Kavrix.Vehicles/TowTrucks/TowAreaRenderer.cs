using Kavrix.Engine;

namespace _Project.Scripts.TowTrucks;

/// <summary>Shows or hides the objects that mark a tow truck's bed.</summary>
public sealed class TowAreaRenderer : Component, ITowAreaRenderer
{
    public SceneObject[] renderObjects = [];

    public void SetVisibility(bool visible)
    {
        foreach (var renderObject in renderObjects) renderObject.SetActive(visible);
    }
}
