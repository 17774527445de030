using Kavrix.Engine;

namespace Kavrix.SOArchitecture.References;

/// <summary>Switches a referenced scene object on or off, for scene wiring.</summary>
public sealed class SceneObjectRef : Component
{
    /// <summary>The referenced scene object; it stands in for the component's own, which it hides.</summary>
    public new Reference<SceneObject> sceneObject = new();

    public void SetActive(bool active) => sceneObject.Get()?.SetActive(active);
}
