namespace Kavrix.Engine;

/// <summary>One asynchronous load of a catalogued item. Its result is null when the item could not be loaded.</summary>
public sealed class ContentLoad<T> : IContentLoad where T : class
{
    private Action<ContentLoad<T>>? completed;

    internal ContentLoad(string key) => Key = key;

    public string Key { get; }
    Type IContentLoad.ItemType => typeof(T);

    /// <summary>Started and not released.</summary>
    public bool IsValid { get; private set; } = true;

    public bool IsDone { get; private set; }
    public bool Succeeded => IsDone && Result != null;
    public T? Result { get; private set; }

    /// <summary>Raised once on the main loop when the load completes; added after that, it runs at once.</summary>
    public event Action<ContentLoad<T>>? Completed
    {
        add
        {
            if (IsDone) value?.Invoke(this);
            else completed += value;
        }
        remove => completed -= value;
    }

    internal void Release()
    {
        if (!IsValid) return;
        IsValid = false;
        completed = null;
        if (Result != null) Catalogue.Release(Key);
        Result = null;
    }

    void IContentLoad.Finish(object? item)
    {
        IsDone = true;
        Result = item as T;
        var handlers = completed;
        completed = null;
        if (handlers == null) return;
        try
        {
            handlers(this);
        }
        catch (Exception e)
        {
            Log.Exception(e, Key);
        }
    }
}

/// <summary>
/// A reference to an item of the content catalogue by its key (a GUID text). It holds at most one load at a time;
/// releasing gives the item back.
/// </summary>
public class ContentReference<T>(string key) where T : class
{
    public string Key { get; } = key;

    /// <summary>The load started through this reference, until it is released.</summary>
    public ContentLoad<T>? Operation { get; private set; }

    public bool IsValid => Operation is { IsValid: true };
    public bool IsDone => Operation is { IsValid: true, IsDone: true };

    /// <summary>Starts loading the item; the completion runs at once when the item is in memory already.</summary>
    public ContentLoad<T> LoadAsync(Action<ContentLoad<T>>? completed = null)
    {
        if (IsValid)
        {
            Log.Error($"Content '{Key}' is already loaded through this reference.");
            if (completed != null) Operation!.Completed += completed;
            return Operation!;
        }
        var load = new ContentLoad<T>(Key);
        Operation = load;
        if (completed != null) load.Completed += completed;
        Catalogue.Begin(load);
        return load;
    }

    /// <summary>Gives the loaded item back; the catalogue unloads it when no one else holds it.</summary>
    public void Release()
    {
        Operation?.Release();
        Operation = null;
    }

    public override string ToString() => Key;
}

/// <summary>A scene known to the catalogue.</summary>
public sealed record SceneAsset(string SceneName);

/// <summary>A reference to a scene in the catalogue, opened and closed through the scene manager.</summary>
public sealed class SceneReference(string key) : ContentReference<SceneAsset>(key)
{
    private string? loadedName;

    /// <summary>Loads the scene (activated on load); priority is accepted for the catalogue's queue.</summary>
    public SceneOperation LoadSceneAsync(LoadMode mode = LoadMode.Additive, Action<SceneOperation>? completed = null)
    {
        var op = new SceneOperationProxy();
        LoadAsync(load =>
        {
            if (load.Result == null)
            {
                op.Fail(Key);
                return;
            }
            loadedName = load.Result.SceneName;
            op.Follow(SceneManager.Load(loadedName, mode));
        });
        if (completed != null) op.Operation.Completed += completed;
        return op.Operation;
    }

    /// <summary>Closes the scene that was loaded through this reference and gives the reference back.</summary>
    public SceneOperation UnloadSceneAsync(Action<SceneOperation>? completed = null)
    {
        var name = loadedName ?? Operation?.Result?.SceneName ?? Key;
        var op = SceneManager.Unload(name);
        op.Completed += _ => Release();
        if (completed != null) op.Completed += completed;
        loadedName = null;
        return op;
    }

    /// <summary>Hands on the completion of the scene manager's operation once the catalogue has answered.</summary>
    private sealed class SceneOperationProxy
    {
        public readonly SceneOperation Operation = new("");

        public void Follow(SceneOperation inner) => inner.Completed += done =>
        {
            Operation.Scene = done.Scene;
            Operation.Complete();
        };

        public void Fail(string key)
        {
            Log.Error($"Scene content '{key}' could not be loaded.");
            Operation.Complete();
        }
    }
}
