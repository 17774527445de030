namespace Kavrix.Engine;

/// <summary>
/// The typefaces the interface can use, handed over by the host or the content as file bytes. A bold face is
/// registered under its family's name followed by " Bold". Faces are data and outlive a restart.
/// </summary>
public static class Fonts
{
    private static readonly Dictionary<string, Font> faces = [];
    private static readonly Lock gate = new();

    /// <summary>The family texts use when they name none.</summary>
    public const string DefaultFamily = "Inter";

    /// <summary>Reads and registers a face; a second registration under the same name replaces the first.</summary>
    public static Font Register(string name, byte[] bytes)
    {
        var font = Font.Load(name, bytes);
        lock (gate) faces[name] = font;
        return font;
    }

    public static Font? Get(string name)
    {
        lock (gate) return faces.GetValueOrDefault(name);
    }

    /// <summary>The bold face of a family, or its regular face when no bold one is registered.</summary>
    public static Font? GetBold(string family) => Get(family + " Bold") ?? Get(family);
}
