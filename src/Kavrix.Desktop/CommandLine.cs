/*
 * Turns the program's arguments into a checked DesktopOptions or a reason to stop. Parse declares
 * the options, lets System.CommandLine read them, then tests what the library was not told to
 * judge: the size range, the frame count, the scene name and empty paths. The first problem found
 * ends the reading through Fail, so the caller gets one sentence. Callers look at ShouldRun first:
 * Options is null both after an error and after help, and Error tells the two apart.
 */
using System.CommandLine;
using System.Globalization;

namespace Kavrix.Desktop;

/// <summary>The outcome of reading the command line: options to run with, or an exit code and what to say.</summary>
internal sealed record CommandLineResult(DesktopOptions? Options, int ExitCode, string? Error)
{
    public bool ShouldRun => Options != null;
}

/// <summary>Reads the program's options. Pure: it prints help to the writer given and opens nothing.</summary>
internal static class CommandLine
{
    public const int MinimumSide = 320;
    public const int MaximumSide = 16384;

    public static CommandLineResult Parse(string[] args, IReadOnlyList<string> scenes, TextWriter output)
    {
        var dataDir = new Option<string>("--data-dir")
        {
            Description = "Keep saved games and settings in this directory.",
            HelpName = "DIR",
        };
        var size = new Option<string>("--size")
        {
            Description = "Window size in pixels, for example 1280x720.",
            HelpName = "WxH",
        };
        var dev = new Option<bool>("--dev") { Description = "Developer mode: debug lines, gizmos and development keys." };
        var scene = new Option<string>("--scene")
        {
            Description = $"Scene to start in: {string.Join(", ", scenes)}.",
            HelpName = "NAME",
        };
        var frames = new Option<int?>("--frames") { Description = "Quit after this many frames.", HelpName = "N" };
        var screenshot = new Option<string>("--screenshot")
        {
            Description = "Save the last frame as a PNG picture.",
            HelpName = "FILE",
        };
        var report = new Option<bool>("--report")
        {
            Description = "Print the scene and the player's car's position once a second.",
        };
        var root = new RootCommand("Kavrix, an open-world driving game.")
        {
            dataDir, size, dev, scene, frames, screenshot, report,
        };

        var result = root.Parse(args);
        if (result.Errors.Count > 0) return Fail(result.Errors[0].Message);
        // The root command is given no action of its own, so an action here comes from a built-in
        // option such as help. Errors have to be tested before this, since a failed parse carries
        // an action too.
        if (result.Action is not null)
        {
            // Help and version print themselves and end the program.
            var code = result.Invoke(new InvocationConfiguration { Output = output, Error = output });
            return new CommandLineResult(null, code, null);
        }

        var options = new DesktopOptions
        {
            DataDirectory = result.GetValue(dataDir),
            Dev = result.GetValue(dev),
            Scene = result.GetValue(scene),
            Frames = result.GetValue(frames),
            Screenshot = result.GetValue(screenshot),
            Report = result.GetValue(report),
        };
        // Without --size this block is skipped and the record's own 1280 by 720 stand.
        if (result.GetValue(size) is { } text)
        {
            if (!TryParseSize(text, out var width, out var height))
                return Fail($"The size '{text}' is not WIDTHxHEIGHT between {MinimumSide} and {MaximumSide} pixels, " +
                            "for example 1280x720.");
            options = options with { Width = width, Height = height };
        }
        // A missing --frames is null, which does not match the pattern, so a run without a limit
        // passes; 0 and -5 are refused.
        if (options.Frames is <= 0) return Fail($"--frames needs a number of frames above 0, not {options.Frames}.");
        if (options.Scene is { } name && !scenes.Contains(name))
            return Fail($"There is no scene '{name}'; the scenes are {string.Join(", ", scenes)}.");
        if (options.Screenshot is { Length: 0 }) return Fail("--screenshot needs a file name.");
        if (options.DataDirectory is { Length: 0 }) return Fail("--data-dir needs a directory.");
        return new CommandLineResult(options, 0, null);
    }

    /// <summary>
    /// NumberStyles.None admits digits alone, so "+800x600" and "1280 x 720" fail, as does a number
    /// too big for int or a third part. Both bounds count as valid. After false the out values may
    /// hold a half-read size ("1280xabc" leaves 1280 and 0), so test the result before using them.
    /// </summary>
    public static bool TryParseSize(string text, out int width, out int height)
    {
        width = height = 0;
        var parts = text.Split('x', 'X');
        return parts.Length == 2 &&
               int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out width) &&
               int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out height) &&
               width is >= MinimumSide and <= MaximumSide && height is >= MinimumSide and <= MaximumSide;
    }

    private static CommandLineResult Fail(string sentence) => new(null, 2, sentence);
}
