namespace Kavrix.Engine;

/// <summary>
/// A named object in a scene: a transform, a list of components, a layer and an active switch. Objects made while
/// a scene or template is being built sleep until the build is whole; otherwise they are awake at once.
/// </summary>
public sealed class SceneObject : IDestroyable
{
    private readonly List<Component> components = [];
    private bool activeSelf = true;

    /// <summary>Makes a root object in the scene being built, or else in the active scene.</summary>
    public SceneObject(string name) : this(name, null) { }

    public SceneObject(string name, Transform? parent)
    {
        Name = name;
        Transform = new Transform(this);
        Awake = !Runtime.IsBuilding;
        if (parent != null)
        {
            Scene = parent.SceneObject.Scene;
            Layer = parent.SceneObject.Layer;
            Transform.InitParent(parent);
        }
        else
        {
            Scene = Runtime.SceneForNewObjects;
            Scene.AddRoot(this);
        }
        if (Runtime.IsBuilding) Runtime.RecordBuilt(this);
    }

    public string Name { get; set; }
    public Transform Transform { get; }

    /// <summary>The physics and camera layer, 0 to 31.</summary>
    public int Layer { get; set; }

    /// <summary>A free label that game code may compare.</summary>
    public string Tag { get; set; } = "";

    public Scene Scene { get; internal set; }

    /// <summary>The recipe this object was made from, when it was instantiated from one.</summary>
    public Template? Template { get; internal set; }

    public bool IsDestroyed { get; internal set; }
    internal bool DestroyPending { get; set; }
    internal bool Awake { get; set; }

    /// <summary>The contact messages some component here overrides: the physics step skips objects that hear none.</summary>
    internal int ContactMessages { get; private set; }

    public bool ActiveSelf => activeSelf;

    /// <summary>Active itself and through all its ancestors.</summary>
    public bool ActiveInHierarchy
    {
        get
        {
            for (var t = Transform; t != null; t = t.Parent)
                if (!t.SceneObject.activeSelf) return false;
            return !IsDestroyed;
        }
    }

    public IReadOnlyList<Component> Components => components;

    /// <summary>Adds a built component; on an awake, active object it is created and enabled inside the call.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component.Owner != null) throw new InvalidOperationException($"{component.GetType().Name} is already placed.");
        if (IsDestroyed) throw new InvalidOperationException($"Cannot add a component to destroyed {Name}.");
        component.Attach(this);
        component.Kind = ComponentKind.Of(component.GetType());
        components.Add(component);
        var gained = component.Kind.ContactMessages & ~ContactMessages;
        if (gained != 0)
        {
            ContactMessages |= gained;
            Contacts.Gained(gained);
        }
        if (Awake) Runtime.WakeAdded(component);
        return component;
    }

    /// <summary>Makes a child object at the parent's origin.</summary>
    public SceneObject Child(string name) => new(name, Transform);

    public void SetActive(bool active)
    {
        if (activeSelf == active) return;
        var wasActive = ActiveInHierarchy;
        activeSelf = active;
        OnHierarchyActivityMaybeChanged(wasActive);
    }

    /// <summary>Keeps this root object alive when other scenes are loaded in place of its own.</summary>
    public void KeepAcrossScenes()
    {
        var root = Transform.Root.SceneObject;
        if (root.Scene == Scene.Persistent) return;
        root.Scene.RemoveRoot(root);
        root.SetSceneRecursive(Scene.Persistent);
        Scene.Persistent.AddRoot(root);
    }

    /// <summary>Removes this object and its children at the end of the frame.</summary>
    public void Destroy() => Runtime.QueueDestroy(this);

    /// <summary>Removes this object after a delay in game seconds.</summary>
    public DelayedCall Destroy(float afterSeconds) => DelayedCalls.Schedule(null, afterSeconds, -1, Destroy, false);

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
            if (c is T match && !c.IsDestroyed) return match;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component != null;
    }

    public bool HasComponent<T>() where T : class => GetComponent<T>() != null;

    /// <summary>Fills a list with this object's components of a kind, keeping what the list already held.</summary>
    public void GetComponents<T>(List<T> results) where T : class
    {
        foreach (var c in components)
            if (c is T match && !c.IsDestroyed) results.Add(match);
    }

    public T[] GetComponents<T>() where T : class
    {
        var list = new List<T>();
        GetComponents(list);
        return [.. list];
    }

    /// <summary>The first component of a kind on this object or below it, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return null;
        var own = GetComponent<T>();
        if (own != null) return own;
        foreach (var child in Transform.Children)
        {
            var found = child.SceneObject.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return;
        GetComponents(results);
        foreach (var child in Transform.Children)
            child.SceneObject.GetComponentsInChildren(results, includeInactive);
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = Transform; t != null; t = t.Parent)
        {
            var found = t.SceneObject.GetComponent<T>();
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>Finds a descendant by a slash-separated path of names.</summary>
    public SceneObject? Find(string path)
    {
        var t = Transform;
        foreach (var part in path.Split('/'))
        {
            t = t.Find(part);
            if (t == null) return null;
        }
        return t.SceneObject;
    }

    /// <summary>Makes a fresh copy of an object by running its recipe again.</summary>
    public static SceneObject Instantiate(SceneObject original, Transform? parent = null)
    {
        var recipe = original.Template ??
                     throw new InvalidOperationException($"{original.Name} was not made from a template.");
        return recipe.Instantiate(parent);
    }

    public override string ToString() => Name;

    internal void OnParentChanged(bool wasRoot, Transform? newParent)
    {
        if (wasRoot && newParent != null) Scene.RemoveRoot(this);
        if (newParent == null && !wasRoot) Scene.AddRoot(this);
        if (newParent != null && newParent.SceneObject.Scene != Scene) SetSceneRecursive(newParent.SceneObject.Scene);
    }

    internal void OnHierarchyActivityMaybeChanged(bool wasActive)
    {
        var isActive = ActiveInHierarchy;
        if (wasActive == isActive || !Awake) return;
        if (isActive) Runtime.Activate(this);
        else Runtime.Deactivate(this);
    }

    internal void RemoveComponent(Component component)
    {
        components.Remove(component);
        ContactMessages = 0;
        foreach (var c in components) ContactMessages |= c.Kind.ContactMessages;
    }

    internal void SetSceneRecursive(Scene scene)
    {
        Scene = scene;
        foreach (var child in Transform.Children) child.SceneObject.SetSceneRecursive(scene);
    }
}
