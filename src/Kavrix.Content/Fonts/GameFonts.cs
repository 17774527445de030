using Kavrix.Engine;

namespace Kavrix.Content;

/// <summary>Hands the game's typeface to the engine's interface layer: Inter, regular and bold.</summary>
public static class GameFonts
{
    public const string Regular = "Inter";
    public const string Bold = "Inter Bold";

    private static readonly Lazy<Dictionary<string, byte[]>?> files = new(Read);

    /// <summary>Registers both faces once per process; a missing typeface is reported and leaves text unmeasured.</summary>
    public static void Register()
    {
        if (Fonts.Get(Regular) != null) return;
        var faces = files.Value;
        if (faces == null) return;
        Fonts.Register(Regular, Typeface.ReadFace(faces, "-Regular.ttf"));
        Fonts.Register(Bold, Typeface.ReadFace(faces, "-Bold.ttf"));
    }

    private static Dictionary<string, byte[]>? Read()
    {
        try
        {
            return Typeface.ReadFiles(Typeface.DefaultAssemblyPath);
        }
        catch (Exception e) when (e is IOException or InvalidDataException or BadImageFormatException
                                      or UnauthorizedAccessException)
        {
            Log.Error($"The typeface could not be read: {e.Message}");
            return null;
        }
    }
}
