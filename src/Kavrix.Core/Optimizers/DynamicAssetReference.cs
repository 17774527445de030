using Kavrix.Engine;

namespace Kavrix.Optimizers;

/// <summary>The kind-free base of the shared content handles, so that one registry can hold them all.</summary>
public abstract class DynamicAssetReference;

/// <summary>
/// The one shared, use-counted handle of a content key. It runs at most one catalogue load at a time, queues
/// everyone who asked, and gives the content back to the catalogue once no one holds or awaits it.
/// </summary>
/// <remarks>
/// A callback that receives the item holds one use, counted before it is called, so a caller that gives its use
/// back from inside the callback cannot drop the count below its true value. A callback that receives none (the
/// load failed) holds no use.
/// </remarks>
public sealed class DynamicAssetReference<T> : DynamicAssetReference where T : class
{
    private readonly Queue<Action<T?>> loadHandlers = new();
    private readonly ContentReference<T> reference;
    private bool isLoading;
    private bool serving;
    private T? asset;

    public DynamicAssetReference(ContentReference<T> reference) => this.reference = reference;

    /// <summary>Uses served and not yet given back.</summary>
    public int UseCount { get; private set; }

    /// <summary>The reference's load is started, not released and done.</summary>
    public bool IsLoaded => reference.IsValid && reference.IsDone;

    /// <summary>The content key this handle stands for.</summary>
    public string Key => reference.Key;

    public AssetState GetLoadingState()
    {
        if (IsLoaded) return AssetState.Loaded;
        return isLoading ? AssetState.Loading : AssetState.NotLoaded;
    }

    /// <summary>Asks for the content: the callback runs at once when it is loaded, else when the load completes.</summary>
    public void LoadAsset(Action<T?> callback)
    {
        loadHandlers.Enqueue(callback);
        if (IsLoaded)
        {
            Serve();
            return;
        }
        if (isLoading) return;
        isLoading = true;
        reference.LoadAsync(OnLoaded);
    }

    /// <summary>Gives one use back; the content is released when the last use is given back.</summary>
    public void ReleaseAsset(T? item)
    {
        if (!IsLoaded) return;
        if (item == null || !ReferenceEquals(item, asset))
        {
            Log.Error($"could not be release asset: {item?.ToString() ?? ""}");
            return;
        }
        if (UseCount == 0) return;
        UseCount--;
        if (UseCount == 0 && !serving && loadHandlers.Count == 0) ReleaseContent();
    }

    private void OnLoaded(ContentLoad<T> load)
    {
        isLoading = false;
        asset = load.Result;
        if (asset == null)
        {
            Fail();
            return;
        }
        Serve();
    }

    private void Serve()
    {
        // A callback may ask again or give back: the outer walk serves what it queues, and the release waits
        // until everyone queued has been served.
        if (serving) return;
        serving = true;
        try
        {
            while (loadHandlers.TryDequeue(out var callback))
            {
                UseCount++;
                Call(callback, asset);
            }
        }
        finally
        {
            serving = false;
        }
        if (UseCount == 0) ReleaseContent();
    }

    private void Fail()
    {
        Log.Error($"Content '{reference.Key}' could not be loaded.");
        reference.Release();
        while (loadHandlers.TryDequeue(out var callback)) Call(callback, null);
    }

    private void ReleaseContent()
    {
        asset = null;
        reference.Release();
    }

    private void Call(Action<T?> callback, T? item)
    {
        try
        {
            callback(item);
        }
        catch (Exception e)
        {
            Log.Exception(e, reference.Key);
        }
    }

    /// <summary>Where a handle's content stands.</summary>
    public enum AssetState
    {
        NotLoaded = 0,
        Loading = 1,
        Loaded = 2,
    }
}
