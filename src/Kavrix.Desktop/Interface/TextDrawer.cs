using System.Numerics;
using Kavrix.Engine;
using Raylib_cs;
using EngineFont = Kavrix.Engine.Font;

namespace Kavrix.Desktop.Interface;

/// <summary>
/// Draws laid-out text glyph by glyph from atlases at the drawn pixel size. Pens advance by the face's own metrics,
/// the same the layout measured with, and every glyph lands on a whole pixel.
/// </summary>
internal sealed class TextDrawer(GlyphAtlases atlases)
{
    public void Draw(Text text, in ScreenMap map, float alpha)
    {
        var runs = text.Runs;
        var scale = map.PixelsPerUnit;
        if (scale <= 0) return;
        var right = map.AxisX / MathF.Max(1e-6f, map.AxisX.Length());
        for (var r = 0; r < runs.Count; r++)
        {
            var run = runs[r];
            var face = run.Font;
            var emPixels = run.Size * scale;
            var size = GlyphAtlases.PixelSize(face, emPixels);
            var atlas = atlases.Get(face, size, out _);
            if (atlas.Texture.Id == 0) continue;
            // The rasteriser scales to the ascent-to-descent height and sets glyphs below the ascent it rounded down.
            float drawSize = size;
            var atlasSize = Math.Max(1, atlas.BaseSize);
            var ascent = (int)(face.Ascent * (float)atlasSize / (face.Ascent - face.Descent)) * drawSize / atlasSize;
            var baseline = map.Map(new Vector2(run.Origin.X, run.Origin.Y - run.Ascent));
            var color = ShapeBatch.ToColor(run.Color, alpha);
            float pen = 0;
            var value = run.Value;
            for (var i = 0; i < value.Length; i++)
            {
                var c = value[i];
                if (c > ' ')
                {
                    var at = baseline + right * pen * scale;
                    var position = new Vector2(MathF.Round(at.X), MathF.Round(at.Y) - ascent);
                    Raylib.DrawTextCodepoint(atlas, c, position, drawSize, color);
                }
                pen += Advance(face, value, i, run.Size);
            }
        }
    }

    private static float Advance(EngineFont face, string value, int i, float size)
    {
        var w = face.Advance(value[i], size);
        if (i + 1 < value.Length) w += face.Kerning(value[i], value[i + 1], size);
        return w;
    }
}
