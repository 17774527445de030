using System.Collections;
using System.Globalization;

namespace Kavrix.Engine;

/// <summary>
/// Where the game reaches its remote configuration, and the steps every remote reader shares: wait until the
/// values are ready, then read numbers invariantly, whatever the device's culture.
/// </summary>
public static class RemoteConfig
{
    static RemoteConfig() => Statics.OnReset(() => Service = new FileRemoteConfig());

    public static IRemoteConfig Service { get; set; } = new FileRemoteConfig();

    /// <summary>Whether the analytics service has started and the remote values are ready.</summary>
    public static bool IsReady => Analytics.Service.IsInitialized && Service.IsReady;

    /// <summary>
    /// A routine step that waits, testing once a frame, until the values are ready; in developer mode it goes on
    /// at once, so that the built-in values are played.
    /// </summary>
    public static IEnumerator WaitUntilReady()
    {
        if (Application.IsDevMode) yield break;
        while (!IsReady) yield return null;
    }

    /// <summary>True only when the key's value is exactly "true" (ordinal, case-sensitive).</summary>
    public static bool ReadSwitch(string key) =>
        string.Equals(Service.GetValue(key, "false"), "true", StringComparison.Ordinal);

    /// <summary>
    /// Reads a number into <paramref name="value"/>, which stays as it is when the key is missing, or its value is
    /// no number, negative or not finite. Returns whether it changed.
    /// </summary>
    public static bool TryReadNumber(string key, ref float value)
    {
        var text = Service.GetValue(key, value.ToString("R", CultureInfo.InvariantCulture));
        if (!float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var read)) return false;
        if (!float.IsFinite(read) || read < 0) return false;
        value = read;
        return true;
    }
}
