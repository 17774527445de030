using Kavrix.Engine;

namespace _Project.Scripts;

/// <summary>Destroys a component handed to it by a wired event; the engine removes it at the end of the frame.</summary>
public sealed class ComponentDestroyer : Component
{
    public void DestroyComponent(Component component) => component.Destroy();
}
