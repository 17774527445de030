using Kavrix.Engine;

namespace Kavrix.Optimizers;

/// <summary>Reaches a reference's shared handle from the reference itself.</summary>
public static class AssetReferenceExtensions
{
    public static DynamicAssetReference<T>? MakeDynamic<T>(this ContentReference<T> reference) where T : class =>
        DynamicAssetReferenceManagement.MakeDynamic(reference);
}
