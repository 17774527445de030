namespace Kavrix.Engine;

/// <summary>The advertising platform of this run: the offline one unless a host or a test puts another in.</summary>
public static class Advertising
{
    private static IAdvertisingPlatform? platform;

    static Advertising() => Statics.OnReset(() => platform = null);

    public static IAdvertisingPlatform Platform
    {
        get => platform ??= new OfflineAdvertising();
        set => platform = value;
    }

    /// <summary>The offline platform when it is the one in use, for the screens that draw its adverts.</summary>
    public static OfflineAdvertising? Offline => Platform as OfflineAdvertising;
}
