using Kavrix.Engine;

namespace Kavrix.Optimizers;

/// <summary>
/// A component that asks the shared handle of its content for the item at a chosen moment of its life and gives
/// it back at another. An unload asked for while the load runs turns the load into a cancellation.
/// </summary>
public abstract class LazyLoadBase<T, TReference> : Component
    where T : class
    where TReference : ContentReference<T>
{
    public LoadMethod loadMethod = LoadMethod.Create;
    public UnloadMethod unloadMethod = UnloadMethod.Destroy;

    private readonly Action<T?> onAssetLoaded;

    // Whether a request of this loader waits in the handle's queue. A load asked for again while it waits reuses
    // it, so a loader never holds more than one use however its loads and unloads interleave.
    private bool requestQueued;

    protected LazyLoadBase() => onAssetLoaded = OnAssetLoaded;

    /// <summary>The item this loader was served; none while it holds nothing.</summary>
    public T? originalAsset { get; private set; }

    /// <summary>The loader's most recent request.</summary>
    public LastAction lastAction { get; private set; } = LastAction.Load;

    public DynamicAssetReference<T>.AssetState State { get; private set; }

    public abstract TReference GetAssetReference();

    protected override void OnCreate()
    {
        if (loadMethod == LoadMethod.Create) LoadAsset();
    }

    protected override void OnFirstFrame()
    {
        if (loadMethod == LoadMethod.FirstFrame) LoadAsset();
    }

    protected override void OnEnable()
    {
        if (loadMethod == LoadMethod.Enable) LoadAsset();
    }

    protected override void OnDisable()
    {
        if (unloadMethod == UnloadMethod.Disable) UnloadAsset();
    }

    protected override void OnDestroy()
    {
        if (unloadMethod == UnloadMethod.Destroy) UnloadAsset();
    }

    protected virtual void OnLoadStart() { }

    protected virtual void OnLoadCancel() { }

    protected virtual void OnLoadComplete(T asset) { }

    protected virtual void OnUnload() { }

    /// <summary>Asks for the content unless this loader already holds or awaits it.</summary>
    protected void LoadAsset()
    {
        if (State != DynamicAssetReference<T>.AssetState.NotLoaded) return;
        lastAction = LastAction.Load;
        State = DynamicAssetReference<T>.AssetState.Loading;
        if (!requestQueued)
        {
            var handle = Handle();
            if (handle == null)
            {
                State = DynamicAssetReference<T>.AssetState.NotLoaded;
                return;
            }
            requestQueued = true;
            handle.LoadAsset(onAssetLoaded);
        }
        OnLoadStart();
    }

    /// <summary>Gives the content back, or, while it is loading, cancels the load.</summary>
    protected void UnloadAsset()
    {
        if (State == DynamicAssetReference<T>.AssetState.Loaded)
        {
            Handle()?.ReleaseAsset(originalAsset);
            OnUnload();
            originalAsset = null;
        }
        lastAction = LastAction.Unload;
        State = DynamicAssetReference<T>.AssetState.NotLoaded;
    }

    private void OnAssetLoaded(T? item)
    {
        requestQueued = false;
        if (item == null)
        {
            // The handle has logged the failure and counted no use.
            State = DynamicAssetReference<T>.AssetState.NotLoaded;
            return;
        }
        if (lastAction == LastAction.Unload)
        {
            Handle()?.ReleaseAsset(item);
            State = DynamicAssetReference<T>.AssetState.NotLoaded;
            OnLoadCancel();
            return;
        }
        originalAsset = item;
        State = DynamicAssetReference<T>.AssetState.Loaded;
        OnLoadComplete(item);
    }

    private DynamicAssetReference<T>? Handle()
    {
        var reference = GetAssetReference();
        var handle = reference.MakeDynamic();
        if (handle == null) Log.Error($"Content '{reference.Key}' is held as another kind of content.", this);
        return handle;
    }

    /// <summary>The moment at which a loader asks for its content.</summary>
    public enum LoadMethod
    {
        Manual = 0,
        Create = 1,
        FirstFrame = 2,
        Enable = 3,
    }

    /// <summary>The moment at which a loader gives its content back.</summary>
    public enum UnloadMethod
    {
        Manual = 0,
        Disable = 1,
        Destroy = 2,
    }

    /// <summary>A loader's most recent request.</summary>
    public enum LastAction
    {
        Load = 0,
        Unload = 1,
    }
}
