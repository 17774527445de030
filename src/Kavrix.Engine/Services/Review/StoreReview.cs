namespace Kavrix.Engine;

/// <summary>Where the game reaches the store's review flow; a host or a test may put another in its place.</summary>
public static class StoreReview
{
    static StoreReview() => Statics.OnReset(() => Service = new LocalStoreReview());

    public static IStoreReview Service { get; set; } = new LocalStoreReview();
}
