using Kavrix.Engine;

namespace Kavrix.Optimizers;

/// <summary>A loader whose content reference is set in the scene and that others may load and unload by hand.</summary>
public abstract class LazyLoadBehaviour<T, TReference> : LazyLoadBase<T, TReference>
    where T : class
    where TReference : ContentReference<T>
{
    public required TReference assetReference;

    public override TReference GetAssetReference() => assetReference;

    public void Load() => LoadAsset();

    public void Unload() => UnloadAsset();
}
