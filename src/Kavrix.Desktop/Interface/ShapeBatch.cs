using System.Numerics;
using Raylib_cs;
using Engine = Kavrix.Engine;

namespace Kavrix.Desktop.Interface;

/// <summary>
/// Emits the interface's triangles into the window's draw batch: points in a graphic's own space go through its
/// screen map, texture coordinates count from the picture's lower-left corner.
/// </summary>
internal static class ShapeBatch
{
    private static ScreenMap map;
    private static uint texture;

    /// <summary>The map and the texture (0 for plain colour) of the triangles that follow.</summary>
    public static void Use(in ScreenMap screenMap, uint textureId)
    {
        map = screenMap;
        texture = textureId == 0 ? Rlgl.GetTextureIdDefault() : textureId;
    }

    public static ScreenMap Map => map;

    public static void Triangle(Vector2 a, Vector2 ua, Color ca, Vector2 b, Vector2 ub, Color cb, Vector2 c,
        Vector2 uc, Color cc)
    {
        // Drawn as a quad with its last corner twice: a change of mode would drop the texture of the batch's call.
        Quad(a, ua, ca, b, ub, cb, c, uc, cc, c, uc, cc);
    }

    /// <summary>A quad given corner by corner round its edge, with one colour.</summary>
    public static void Quad(Vector2 a, Vector2 ua, Vector2 b, Vector2 ub, Vector2 c, Vector2 uc, Vector2 d,
        Vector2 ud, Color color) => Quad(a, ua, color, b, ub, color, c, uc, color, d, ud, color);

    /// <summary>
    /// A quad given corner by corner round its edge, each corner with its colour: the triangles abc and acd, sent
    /// as one shape, which halves the corners the window's batch takes.
    /// </summary>
    public static void Quad(Vector2 a, Vector2 ua, Color ca, Vector2 b, Vector2 ub, Color cb, Vector2 c, Vector2 uc,
        Color cc, Vector2 d, Vector2 ud, Color cd)
    {
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(texture);
        Rlgl.Begin((int)DrawMode.Quads);
        Vertex(a, ua, ca);
        Vertex(b, ub, cb);
        Vertex(c, uc, cc);
        Vertex(d, ud, cd);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>An axis-aligned rectangle of the graphic's space showing a rectangle of the texture.</summary>
    public static void Rectangle(Engine.Rect r, Engine.Rect uv, Color color) =>
        Quad(r.Min, uv.Min, new Vector2(r.XMax, r.Y), new Vector2(uv.XMax, uv.Y), r.Max, uv.Max,
            new Vector2(r.X, r.YMax), new Vector2(uv.X, uv.YMax), color);

    public static Color ToColor(Engine.Color c, float alpha = 1) => new(
        (byte)Math.Clamp(c.R * 255 + 0.5f, 0, 255), (byte)Math.Clamp(c.G * 255 + 0.5f, 0, 255),
        (byte)Math.Clamp(c.B * 255 + 0.5f, 0, 255), (byte)Math.Clamp(c.A * alpha * 255 + 0.5f, 0, 255));

    private static void Vertex(Vector2 local, Vector2 uv, Color color)
    {
        var p = map.Map(local);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Rlgl.TexCoord2f(uv.X, uv.Y);
        Rlgl.Vertex2f(p.X, p.Y);
    }
}
