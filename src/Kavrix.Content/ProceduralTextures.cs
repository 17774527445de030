using Kavrix.Engine;

namespace Kavrix.Content;

/// <summary>Pictures made by code: the patterns that give surfaces their scale.</summary>
public static class ProceduralTextures
{
    /// <summary>Square stone flags with thin joints, each flag a little lighter or darker than the next.</summary>
    public static Texture2D Paving(Color stone, Color joint, int size = 128, int flags = 4, int seed = 7)
    {
        var texture = new Texture2D(size, size) { name = "Paving" };
        var cell = size / flags;
        var random = new Random(seed);
        var shades = new float[flags * flags];
        for (var i = 0; i < shades.Length; i++) shades[i] = 0.92f + (float)random.NextDouble() * 0.16f;
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++)
            {
                var cx = x % cell;
                var cy = y % cell;
                var onJoint = cx < 2 || cy < 2;
                var shade = shades[y / cell * flags + x / cell];
                // A faint grain keeps large areas from looking like flat plastic.
                var grain = 0.97f + (float)random.NextDouble() * 0.06f;
                texture.SetPixel(x, y, onJoint ? joint : stone * (shade * grain));
            }
        texture.Apply();
        return texture;
    }

    /// <summary>
    /// One bay of a facade, three metres wide and one storey high: plain wall around a tall window with a sill
    /// and a shutter shade. White and greys, so that a building's own colour tints it.
    /// </summary>
    public static Texture2D Facade(int size = 64)
    {
        var texture = new Texture2D(size, size) { name = "Facade" };
        var wall = new Color(1, 1, 1);
        var glass = new Color(0.22f, 0.3f, 0.38f);
        var frame = new Color(0.62f, 0.6f, 0.58f);
        var sill = new Color(0.85f, 0.84f, 0.82f);
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++)
            {
                var u = (x + 0.5f) / size;
                var v = (y + 0.5f) / size;
                var color = wall;
                var inWindow = u > 0.3f && u < 0.7f && v > 0.28f && v < 0.82f;
                var inFrame = u > 0.27f && u < 0.73f && v > 0.25f && v < 0.85f;
                if (inFrame) color = frame;
                if (inWindow) color = u is > 0.485f and < 0.515f || v is > 0.6f and < 0.63f ? frame : glass;
                if (u > 0.24f && u < 0.76f && v > 0.2f && v < 0.25f) color = sill;
                // A soft darkening under each floor line gives the storeys some weight.
                if (v < 0.06f) color *= 0.86f;
                texture.SetPixel(x, y, color);
            }
        texture.Apply();
        return texture;
    }

    /// <summary>A shade from a colour on the left to clear on the right, eased so that its end is not seen.</summary>
    public static Texture2D SideShade(Color color, int width = 256)
    {
        var texture = new Texture2D(width, 4) { name = "Side shade" };
        for (var x = 0; x < width; x++)
        {
            var t = 1 - x / (float)(width - 1);
            var alpha = color.A * t * t * (3 - 2 * t);
            for (var y = 0; y < 4; y++) texture.SetPixel(x, y, color.WithAlpha(alpha));
        }
        texture.Apply();
        return texture;
    }

    /// <summary>
    /// The corrugated steel of a shipping container, one rib across: a rounded ridge with a dark crease each side,
    /// pale so that the container's own colour tints it. The ribs run up the walls wherever the box is turned.
    /// </summary>
    public static Texture2D Corrugation(int width = 32)
    {
        var texture = new Texture2D(width, 4) { name = "Corrugation" };
        for (var x = 0; x < width; x++)
        {
            var u = (x + 0.5f) / width;
            // A ridge lit from one side and a trough in shade, softened so that far walls do not shimmer.
            var ridge = 0.5f + 0.5f * MathF.Cos(2 * MathF.PI * u);
            var crease = u is > 0.47f and < 0.53f ? 0.82f : 1;
            var shade = (0.8f + 0.2f * ridge) * crease;
            for (var y = 0; y < 4; y++) texture.SetPixel(x, y, new Color(shade, shade, shade));
        }
        texture.Apply();
        return texture;
    }

    /// <summary>
    /// Four sawn boards one above another, each its own shade with a faint grain and a dark gap under it; pale, so
    /// that a crate's own colour tints them.
    /// </summary>
    public static Texture2D Planks(int size = 32, int boards = 4, int seed = 5)
    {
        var texture = new Texture2D(size, size) { name = "Planks" };
        var random = new Random(seed);
        var rows = size / boards;
        var shades = new float[boards];
        for (var i = 0; i < boards; i++) shades[i] = 0.86f + (float)random.NextDouble() * 0.14f;
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++)
            {
                var board = y / rows;
                var grain = 0.95f + 0.05f * MathF.Sin(x * 0.9f + board * 2.3f + MathF.Sin(x * 0.37f) * 2);
                var shade = y % rows == 0 ? 0.55f : shades[board] * grain;
                texture.SetPixel(x, y, new Color(shade, shade, shade));
            }
        texture.Apply();
        return texture;
    }
}
