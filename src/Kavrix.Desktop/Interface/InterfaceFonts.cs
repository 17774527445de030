/*
 * Sorts the font files found through the given assembly path by the ending of their names and
 * registers their bytes under the default family; a listed read failure ends in a warning.
 */
using Kavrix.Content;
using Kavrix.Engine;

namespace Kavrix.Desktop.Interface;

/// <summary>Hands the game's typeface, regular and bold, to the interface's text layout.</summary>
internal static class InterfaceFonts
{
    public static void Register(string assemblyPath)
    {
        try
        {
            var files = Typeface.ReadFiles(assemblyPath);
            foreach (var (path, bytes) in files)
            {
                // Letter case is ignored, and a file with neither ending, such as "X-Italic.ttf",
                // is skipped.
                if (path.EndsWith("-Regular.ttf", StringComparison.OrdinalIgnoreCase))
                    Fonts.Register(Fonts.DefaultFamily, bytes);
                else if (path.EndsWith("-Bold.ttf", StringComparison.OrdinalIgnoreCase))
                    Fonts.Register(Fonts.DefaultFamily + " Bold", bytes);
            }
        }
        catch (Exception e) when (e is IOException or InvalidDataException or BadImageFormatException
                                      or UnauthorizedAccessException or FormatException)
        {
            // Nothing here undoes a weight registered before the failure, and exceptions outside
            // the filter still reach the caller.
            Log.Warning($"The typeface could not be read for the interface ({e.Message}).");
        }
    }
}
