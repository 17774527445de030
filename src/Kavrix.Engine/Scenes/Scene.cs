namespace Kavrix.Engine;

/// <summary>An open scene: the root objects that were built into it and live until it is unloaded.</summary>
public sealed class Scene
{
    private static Scene? persistent;
    private readonly List<SceneObject> roots = [];

    static Scene() => Statics.OnReset(() => persistent = null);

    internal Scene(string name) => Name = name;

    public string Name { get; }

    /// <summary>True once the scene has been built whole, false again once it has been unloaded.</summary>
    public bool IsLoaded { get; internal set; }

    public IReadOnlyList<SceneObject> Roots => roots;

    /// <summary>The scene of objects that survive scene loads.</summary>
    public static Scene Persistent => persistent ??= new Scene("Persistent") { IsLoaded = true };

    internal void AddRoot(SceneObject root) => roots.Add(root);
    internal void RemoveRoot(SceneObject root) => roots.Remove(root);

    /// <summary>The first root object with the given name.</summary>
    public SceneObject? FindRoot(string name)
    {
        foreach (var root in roots)
            if (root.Name == name && !root.IsDestroyed) return root;
        return null;
    }

    /// <summary>Fills a list with every component of a kind in this scene, inactive ones included.</summary>
    public void FindAll<T>(List<T> results) where T : class
    {
        foreach (var root in roots) root.GetComponentsInChildren(results, includeInactive: true);
    }

    public override string ToString() => Name;
}
