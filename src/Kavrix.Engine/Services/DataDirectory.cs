namespace Kavrix.Engine;

/// <summary>Where the user's data lives on each system: the XDG data home on Linux.</summary>
public static class DataDirectory
{
    public const string ApplicationFolder = "Kavrix";

    /// <summary>The default per-user data directory of the game.</summary>
    public static string Default()
    {
        if (OperatingSystem.IsWindows())
            return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), ApplicationFolder);
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (OperatingSystem.IsMacOS())
            return Path.Combine(home, "Library", "Application Support", ApplicationFolder);
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        var root = !string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg) ? xdg : Path.Combine(home, ".local", "share");
        return Path.Combine(root, ApplicationFolder.ToLowerInvariant());
    }

    /// <summary>Makes sure a directory exists and can be written; the reason in one sentence when not.</summary>
    public static string? Check(string directory)
    {
        try
        {
            Directory.CreateDirectory(directory);
            var probe = Path.Combine(directory, $".probe-{Environment.ProcessId}");
            File.WriteAllText(probe, "");
            File.Delete(probe);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException
                                      or NotSupportedException)
        {
            return $"The data directory '{directory}' cannot be used: {e.Message}";
        }
    }
}
