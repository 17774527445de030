/*
 * Parses the command line, then checks the data directory, the screenshot path and the display, in
 * that order. Each check returns null when all is well or a sentence naming the problem, and the
 * first sentence ends the start before a window opens. Failed checks and exceptions from the
 * running game end with exit code 1; a parse that should not run returns the parser's own code.
 */
using Kavrix.Content;
using Kavrix.Engine;

namespace Kavrix.Desktop;

/// <summary>The desktop program: reads the command line, checks what it needs, then runs the game in a window.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        var scenes = KavrixGame.Scenes;
        var parsed = CommandLine.Parse(args, scenes, Console.Out);
        if (!parsed.ShouldRun)
        {
            if (parsed.Error != null) Console.Error.WriteLine(parsed.Error);
            return parsed.ExitCode;
        }
        var options = parsed.Options!;
        // Subscribed before the checks and the window, so entries logged during either reach
        // standard error.
        Log.Written += entry => Console.Error.WriteLine(entry.ToString());
        Application.Links = new Interface.DesktopLinkOpener();

        var dataDirectory = options.DataDirectory ?? DataDirectory.Default();
        if (DataDirectory.Check(dataDirectory) is { } dataProblem) return Fail(dataProblem);
        if (options.Screenshot is { } shot && ScreenshotProblem(shot) is { } shotProblem) return Fail(shotProblem);
        if (DisplayCheck.Problem() is { } displayProblem) return Fail(displayProblem);
        try
        {
            return GameWindow.Run(options, dataDirectory);
        }
        catch (Exception e)
        {
            // One sentence for the player; the log line above it carries the details for a developer.
            Log.Exception(e);
            return Fail($"Kavrix stopped because of an error: {e.Message}");
        }
    }

    private static string? ScreenshotProblem(string path)
    {
        if (!path.EndsWith(".png", StringComparison.OrdinalIgnoreCase))
            return $"The screenshot '{path}' must be a .png file.";
        // Resolving to a full path first gives a bare name a folder to test: shot.png started from
        // /games becomes /games/shot.png, so /games is checked.
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        return folder != null && !Directory.Exists(folder) ? $"The folder for the screenshot '{path}' does not exist." : null;
    }

    private static int Fail(string sentence)
    {
        Console.Error.WriteLine(sentence);
        return 1;
    }
}
