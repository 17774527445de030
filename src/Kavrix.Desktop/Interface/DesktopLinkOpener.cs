using System.Diagnostics;
using Kavrix.Engine;

namespace Kavrix.Desktop.Interface;

/// <summary>
/// Opens web and store links with the system's opener, started directly with the link as its one argument and
/// never through a shell. Anything else (files, scripts, malformed links) is refused and logged.
/// </summary>
internal sealed class DesktopLinkOpener(Action<ProcessStartInfo> start) : ILinkOpener
{
    private static readonly string[] storeSchemes = ["market", "itms-apps"];

    /// <summary>An opener that starts real processes.</summary>
    public DesktopLinkOpener() : this(static info => Process.Start(info)?.Dispose()) { }

    public void Open(string url)
    {
        if (!IsAllowed(url))
        {
            Log.Warning($"A link that is neither a web nor a store link was not opened: {url}");
            return;
        }
        var info = new ProcessStartInfo(Opener()) { UseShellExecute = false };
        if (OperatingSystem.IsWindows())
        {
            info.ArgumentList.Add("url.dll,FileProtocolHandler");
        }
        info.ArgumentList.Add(url);
        try
        {
            start(info);
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Log.Warning($"The link could not be opened: {e.Message}");
        }
    }

    /// <summary>Whether a link is a web link with a host, or a store link, with nothing a program could misread.</summary>
    public static bool IsAllowed(string? url)
    {
        if (string.IsNullOrWhiteSpace(url) || url.Length > 2048) return false;
        foreach (var c in url)
            if (char.IsControl(c) || char.IsWhiteSpace(c)) return false;
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri)) return false;
        var scheme = uri.Scheme;
        if (scheme is "http" or "https")
            return uri.Host.Length > 0 && uri.UserInfo.Length == 0 && url.StartsWith(scheme + "://",
                StringComparison.OrdinalIgnoreCase);
        return Array.IndexOf(storeSchemes, scheme) >= 0 && url.Length > scheme.Length + 1;
    }

    private static string Opener()
    {
        if (OperatingSystem.IsWindows()) return "rundll32.exe";
        if (OperatingSystem.IsMacOS()) return "open";
        return "xdg-open";
    }
}
