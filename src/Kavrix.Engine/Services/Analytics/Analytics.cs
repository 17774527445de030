namespace Kavrix.Engine;

/// <summary>Where the game reaches its analytics service; a host or a test may put another in its place.</summary>
public static class Analytics
{
    static Analytics() => Statics.OnReset(() => Service = new JsonLinesAnalytics());

    public static IAnalyticsService Service { get; set; } = new JsonLinesAnalytics();
}
