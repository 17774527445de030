using System.Numerics;

namespace Kavrix.Engine;

/// <summary>The game's one source of random numbers, seeded at start: the same seed and input give the same game.</summary>
public static class Rng
{
    private static uint s0, s1, s2, s3;

    static Rng()
    {
        Seed(1);
        Statics.OnReset(() => Seed(1));
    }

    public static void Seed(int seed)
    {
        // Spread the seed over the state with a split-mix walk so that nearby seeds give unrelated streams.
        var x = (ulong)(uint)seed + 0x9E3779B97F4A7C15UL;
        s0 = (uint)Next64(ref x);
        s1 = (uint)Next64(ref x);
        s2 = (uint)Next64(ref x);
        s3 = (uint)Next64(ref x);
        if ((s0 | s1 | s2 | s3) == 0) s0 = 1;
    }

    /// <summary>A whole number in [min, maxExclusive); min when the range is empty.</summary>
    public static int Range(int min, int maxExclusive)
    {
        if (maxExclusive <= min) return min;
        var span = (ulong)((long)maxExclusive - min);
        return (int)(min + (long)(NextUInt() % span));
    }

    /// <summary>A number in [min, max].</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>A number in [0, 1].</summary>
    public static float Value => (NextUInt() >> 8) / 16777215f;

    public static Vector2 InsideUnitCircle
    {
        get
        {
            var angle = Range(0, MathF.Tau);
            var radius = MathF.Sqrt(Value);
            return new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;
        }
    }

    public static Vector3 OnUnitSphere
    {
        get
        {
            var z = Range(-1f, 1f);
            var angle = Range(0, MathF.Tau);
            var r = MathF.Sqrt(1 - z * z);
            return new Vector3(r * MathF.Cos(angle), r * MathF.Sin(angle), z);
        }
    }

    private static uint NextUInt()
    {
        var result = BitOperations.RotateLeft(s1 * 5, 7) * 9;
        var t = s1 << 9;
        s2 ^= s0;
        s3 ^= s1;
        s1 ^= s2;
        s0 ^= s3;
        s2 ^= t;
        s3 = BitOperations.RotateLeft(s3, 11);
        return result;
    }

    private static ulong Next64(ref ulong x)
    {
        var z = x += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }
}
