using Kavrix.Engine;

namespace Kavrix.Optimizers;

/// <summary>The registry of shared content handles, one per content key, kept for the whole run.</summary>
public static class DynamicAssetReferenceManagement
{
    private static Dictionary<string, DynamicAssetReference> dynamicAssetReferences = [];

    static DynamicAssetReferenceManagement() => Statics.OnReset(Initialize);

    /// <summary>How many keys have a handle.</summary>
    public static int Count => dynamicAssetReferences.Count;

    /// <summary>Starts the registry empty; runs at application start.</summary>
    public static void Initialize() => dynamicAssetReferences = [];

    /// <summary>The one handle for a reference's content key, made on first request; none for another kind.</summary>
    public static DynamicAssetReference<T>? MakeDynamic<T>(ContentReference<T> reference) where T : class
    {
        if (dynamicAssetReferences.TryGetValue(reference.Key, out var found)) return found as DynamicAssetReference<T>;
        var made = new DynamicAssetReference<T>(reference);
        dynamicAssetReferences.Add(reference.Key, made);
        return made;
    }
}
