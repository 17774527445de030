using System.Diagnostics;
using Kavrix.Desktop.Interface;
using Kavrix.Tests.Core;

namespace Kavrix.Tests.Desktop.Interface;

public class DesktopLinkOpenerTests
{
    [Theory]
    [InlineData("https://example.com/kavrix", true)]
    [InlineData("http://example.com", true)]
    [InlineData("HTTPS://Example.com/a?b=c&d=e", true)]
    [InlineData("market://details?id=com.example.kavrix", true)]
    [InlineData("itms-apps://apps.example.com/app/id123", true)]
    [InlineData("", false)]
    [InlineData("   ", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("--help", false)]
    [InlineData("example.com", false)]
    [InlineData("https://", false)]
    [InlineData("http:example.com", false)]
    [InlineData("https://example.com/a b", false)]
    [InlineData("https://example.com/\n--option", false)]
    [InlineData("https://user:secret@example.com", false)]
    [InlineData("market:", false)]
    [InlineData("steam://run/1", false)]
    public void Only_web_and_store_links_are_opened(string link, bool opened)
    {
        var started = new List<ProcessStartInfo>();
        using var log = new LogCapture();
        new DesktopLinkOpener(started.Add).Open(link);
        Assert.Equal(opened, started.Count == 1);
        Assert.Equal(opened, log.Warnings.Length == 0);
    }

    [Fact]
    public void The_opener_is_started_directly_with_the_link_as_its_last_argument()
    {
        var started = new List<ProcessStartInfo>();
        const string link = "https://example.com/page?x=1&y=$(reboot);`id`";
        new DesktopLinkOpener(started.Add).Open(link);
        var info = Assert.Single(started);
        Assert.False(info.UseShellExecute);
        Assert.Equal(link, info.ArgumentList[^1]);
        Assert.Empty(info.Arguments);
        Assert.DoesNotContain("sh", Path.GetFileNameWithoutExtension(info.FileName), StringComparison.Ordinal);
    }

    [Fact]
    public void An_opener_that_cannot_start_is_reported_not_thrown()
    {
        using var log = new LogCapture();
        new DesktopLinkOpener(_ => throw new System.ComponentModel.Win32Exception("missing")).Open("https://example.com");
        Assert.Single(log.Warnings);
    }
}
