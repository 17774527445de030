using Kavrix.Engine;

namespace Kavrix.Utilities;

/// <summary>Component look-ups on a component's own object.</summary>
public static class ComponentExtensions
{
    /// <summary>The component of a kind on the same object, added when there is none.</summary>
    public static T GetOrAddComponent<T>(this Component component) where T : Component, new() =>
        component.GetComponent<T>() ?? component.sceneObject.Add(new T());

    public static bool HasComponent<T>(this Component component) where T : class =>
        component.sceneObject.HasComponent<T>();
}
