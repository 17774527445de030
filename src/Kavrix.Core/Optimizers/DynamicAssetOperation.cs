namespace Kavrix.Optimizers;

/// <summary>A handle paired with a flag its holder may set to say it no longer wants the content.</summary>
public sealed class DynamicAssetOperation<T>(DynamicAssetReference<T> assetReference) where T : class
{
    public DynamicAssetReference<T> assetReference = assetReference;

    public bool IsCanceled { get; private set; }

    public void Cancel() => IsCanceled = true;
}
