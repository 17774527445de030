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
}
