namespace Kavrix.Engine;

/// <summary>
/// A recipe for a hierarchy: a function that builds it asleep. Instantiating runs the recipe again, so wiring
/// inside a copy points at the copy, and the whole copy wakes when it is built.
/// </summary>
public sealed class Template(string name, Action<SceneObject> build)
{
    public string Name { get; } = name;

    /// <summary>Builds a fresh copy under a parent (or as a root of the active scene) and wakes it.</summary>
    public SceneObject Instantiate(Transform? parent = null) => Runtime.Build(() =>
    {
        var root = new SceneObject(Name, parent) { Template = this };
        build(root);
        return root;
    });

    /// <summary>Builds a copy placed at a world pose.</summary>
    public SceneObject Instantiate(System.Numerics.Vector3 position, System.Numerics.Quaternion rotation,
        Transform? parent = null) => Runtime.Build(() =>
    {
        var root = new SceneObject(Name, parent) { Template = this };
        root.Transform.SetPositionAndRotation(position, rotation);
        build(root);
        return root;
    });

    public override string ToString() => Name;
}
