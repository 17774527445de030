using Kavrix.Engine;

namespace Kavrix.Optimizers;

/// <summary>
/// Loads an object template on demand and makes one instance of it under its own object; the instance goes when
/// the content is given back, and the content is given back when anyone destroys the instance.
/// </summary>
public abstract class LazyObjectSpawner : LazyLoadBase<Template, ContentReference<Template>>
{
    public delegate void SpawnCallback(SceneObject instance);

    /// <summary>Raised with the new instance right after it is made.</summary>
    public event SpawnCallback? OnSpawned;

    /// <summary>Raised after the instance was destroyed and its use given back.</summary>
    public event Action? OnDestroyed;

    /// <summary>The last instance made; once destroyed it reads as destroyed.</summary>
    public SceneObject? SpawnedSceneObject { get; private set; }

    public SpawnStatus Status => (SpawnStatus)(int)State;

    public void Spawn() => LoadAsset();

    public void DestroyIfSpawned() => UnloadAsset();

    protected override void OnLoadComplete(Template template)
    {
        var instance = template.Instantiate(transform);
        SpawnedSceneObject = instance;
        var tracker = instance.Add(new LazyObjectTracker());
        tracker.OnDestroyed += () => OnInstanceDestroyed(instance);
        OnSpawned?.Invoke(instance);
    }

    protected override void OnUnload()
    {
        SpawnedSceneObject.OrNull()?.Destroy();
    }

    private void OnInstanceDestroyed(SceneObject instance)
    {
        // An instance given back earlier may go at the end of a frame in which a new one is already asked for or
        // made: only the instance the spawner still holds gives the content back.
        if (ReferenceEquals(instance, SpawnedSceneObject) && State == DynamicAssetReference<Template>.AssetState.Loaded)
            UnloadAsset();
        OnDestroyed?.Invoke();
    }

    /// <summary>Where a spawner's instance stands.</summary>
    public enum SpawnStatus
    {
        NotSpawned = 0,
        Spawning = 1,
        Spawned = 2,
    }
}
