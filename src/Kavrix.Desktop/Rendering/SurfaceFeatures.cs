namespace Kavrix.Desktop.Rendering;

/// <summary>
/// The features a surface program is built with, packed in a small number: how it is lit (lit, unlit or sky),
/// then whether it reads the shadow map, wears dust and shows a highlight.
/// </summary>
internal static class SurfaceFeatures
{
    private const int Unlit = 1;
    private const int Sky = 2;
    private const int Shadows = 4;
    private const int Dust = 8;
    private const int Highlight = 16;

    /// <summary>How many numbers there are, so a table indexed by them holds every program.</summary>
    public const int Count = 32;

    /// <summary>
    /// The number for a surface. Shadows and highlights belong to lit surfaces only, so an unlit or sky surface
    /// shares one program whatever it asks for.
    /// </summary>
    public static int Of(Kavrix.Engine.ShaderKind kind, bool shadows, bool dust, bool highlight)
    {
        var features = dust ? Dust : 0;
        return kind switch
        {
            Kavrix.Engine.ShaderKind.Unlit => features | Unlit,
            Kavrix.Engine.ShaderKind.Sky => features | Sky,
            _ => features | (shadows ? Shadows : 0) | (highlight ? Highlight : 0),
        };
    }

    /// <summary>The program's switches, as the shader source names them.</summary>
    public static string Switches(int features)
    {
        var lighting = (features & Unlit) != 0 ? "UNLIT" : (features & Sky) != 0 ? "SKY" : "LIT";
        return lighting +
            ((features & Shadows) != 0 ? " SHADOWS" : "") +
            ((features & Dust) != 0 ? " DUST" : "") +
            ((features & Highlight) != 0 ? " HIGHLIGHT" : "");
    }
}
