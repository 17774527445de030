using Kavrix.Desktop;

namespace Kavrix.Tests.Desktop;

public class CommandLineTests
{
    private static readonly string[] Scenes = ["menu", "world"];

    private static CommandLineResult Parse(params string[] args) => CommandLine.Parse(args, Scenes, new StringWriter());

    [Fact]
    public void Every_option_is_read()
    {
        var result = Parse("--data-dir", "/tmp/saves", "--size", "1920x1080", "--dev", "--scene", "world",
            "--frames", "12", "--screenshot", "last.png", "--report");
        Assert.True(result.ShouldRun);
        Assert.Equal(new DesktopOptions
        {
            DataDirectory = "/tmp/saves",
            Width = 1920,
            Height = 1080,
            Dev = true,
            Scene = "world",
            Frames = 12,
            Screenshot = "last.png",
            Report = true,
        }, result.Options);
        Assert.Equal(new DesktopOptions(), Parse().Options);
    }

    [Theory]
    [InlineData("--bogus")]
    [InlineData("--size", "big")]
    [InlineData("--size", "1280x")]
    [InlineData("--size", "100x100")]
    [InlineData("--size", "-1280x720")]
    [InlineData("--frames", "0")]
    [InlineData("--frames", "many")]
    [InlineData("--scene", "moon")]
    [InlineData("--data-dir")]
    public void A_bad_command_line_gives_one_sentence_and_a_non_zero_exit(params string[] args)
    {
        var result = Parse(args);
        Assert.False(result.ShouldRun);
        Assert.NotEqual(0, result.ExitCode);
        Assert.False(string.IsNullOrWhiteSpace(result.Error));
        Assert.DoesNotContain('\n', result.Error!.Trim());
    }

    [Fact]
    public void Help_lists_every_option_and_the_scenes_then_ends_without_running()
    {
        var output = new StringWriter();
        var result = CommandLine.Parse(["--help"], Scenes, output);
        Assert.False(result.ShouldRun);
        Assert.Equal(0, result.ExitCode);
        Assert.Null(result.Error);
        var text = output.ToString();
        foreach (var option in new[] { "--data-dir", "--size", "--dev", "--scene", "--frames", "--screenshot", "--report" })
            Assert.Contains(option, text);
        Assert.Contains("menu, world", text);
    }
}
