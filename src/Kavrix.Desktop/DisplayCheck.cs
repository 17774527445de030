namespace Kavrix.Desktop;

/// <summary>Tells, before a window is opened, whether there is a display to open it on.</summary>
internal static class DisplayCheck
{
    /// <summary>Why no window can be opened, in one sentence; none when a display seems to be there.</summary>
    public static string? Problem()
    {
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS()) return null;
        var wayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY");
        var x11 = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(x11) && string.IsNullOrEmpty(wayland))
            return "There is no display to open the window on: DISPLAY is not set.";
        if (string.IsNullOrEmpty(x11)) return null;
        // A local display such as ":0" or ":99.0" has a socket; a remote one can only be tried.
        if (!x11.StartsWith(':')) return null;
        var number = x11[1..].Split('.')[0];
        var socket = $"/tmp/.X11-unix/X{number}";
        return File.Exists(socket) ? null : $"There is no display to open the window on: nothing answers on {x11}.";
    }
}
