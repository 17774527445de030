namespace Kavrix.Engine;

/// <summary>Where the game reaches the app-services platform; a host or a test may put another in its place.</summary>
public static class AppServices
{
    static AppServices() => Statics.OnReset(() => Service = new LocalAppServices());

    public static IAppServices Service { get; set; } = new LocalAppServices();
}
