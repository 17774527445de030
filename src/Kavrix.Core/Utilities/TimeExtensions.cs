namespace Kavrix.Utilities;

/// <summary>Seconds as time intervals, for clocks shown to the player.</summary>
public static class TimeExtensions
{
    public static TimeSpan SecondsToTimeSpan(this float seconds) => TimeSpan.FromSeconds(seconds);

    public static TimeSpan SecondsToTimeSpawn(this int seconds) => TimeSpan.FromSeconds(seconds);

    public static TimeSpan SecondsToTimeSpawn(this double seconds) => TimeSpan.FromSeconds(seconds);
}
