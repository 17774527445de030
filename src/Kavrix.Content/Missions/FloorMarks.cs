/*
 * Builds flat ring and disc meshes around the origin in the XZ plane, and an unlit material for
 * them. Both shapes walk the circle in Segments equal steps of 11.25 degrees, taking their corners
 * from P.
 */
using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.Content;

/// <summary>Flat marks painted on the ground for mission places: rings and discs facing up.</summary>
public static class FloorMarks
{
    public const int Segments = 32;

    /// <summary>A band round a circle.</summary>
    public static Mesh Ring(float radius, float width, Color colour, string name)
    {
        var b = new MeshBuilder();
        for (var i = 0; i < Segments; i++)
        {
            var (a0, a1) = (MathF.Tau * i / Segments, MathF.Tau * (i + 1) / Segments);
            // The band grows inwards from radius: radius 3 and width 0.5 cover 2.5 to 3.
            b.Quad(P(a0, radius - width), P(a0, radius), P(a1, radius), P(a1, radius - width), colour);
        }
        return b.ToMesh(name);
    }

    /// <summary>A filled circle.</summary>
    public static Mesh Disc(float radius, Color colour, string name)
    {
        var b = new MeshBuilder();
        for (var i = 0; i < Segments; i++)
            b.Face(Vector3.Zero, P(MathF.Tau * i / Segments, radius), P(MathF.Tau * (i + 1) / Segments, radius), colour);
        return b.ToMesh(name);
    }

    public static Material Paint(string name) => new(ShaderKind.Unlit) { name = name };

    /// <summary>
    /// Angle 0 points along +Z and a quarter turn along +X.
    /// </summary>
    private static Vector3 P(float a, float r) => new(MathF.Sin(a) * r, 0, MathF.Cos(a) * r);
}
