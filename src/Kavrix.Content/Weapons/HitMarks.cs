using System.Numerics;
using Kavrix.Engine;
using Kavrix.Utilities;

namespace Kavrix.Content;

/// <summary>
/// What a round leaves where it strikes, one template per kind of surface: a small mark flat on the surface and a
/// burst thrown out of it (dust from asphalt, chips from a wall, sparks from metal, a spray from a person). Each
/// faces out of the surface along its +Z and removes itself after a while, so a long fight leaves no heap.
/// </summary>
public static class HitMarks
{
    /// <summary>How long a mark stays on a wall or the ground.</summary>
    public const float MarkSeconds = 8;

    /// <summary>How long the spray of a hit on a person stays; it leaves no mark.</summary>
    public const float SpraySeconds = 1;

    private const int MarkSides = 7;

    // One mesh per kind of mark, shared by every copy: a mesh made for each shot would be uploaded anew each time.
    private static readonly Dictionary<(float Radius, Color Colour), Mesh> discs = [];

    public static Template Asphalt { get; } = new("Asphalt hit", root => Build(root, new Burst(
        Color.Hex("#4A4742"), Color.Hex("#8C877E").WithAlpha(0.8f), 10, 1.6f, 0.06f, 0.7f, 0.6f),
        Color.Hex("#141414").WithAlpha(0.85f), 0.05f, MarkSeconds));

    public static Template Wall { get; } = new("Wall hit", root => Build(root, new Burst(
        Color.Hex("#D9C7A8"), Color.Hex("#E8DCC6").WithAlpha(0.8f), 12, 2.2f, 0.045f, 0.6f, 0.9f),
        Color.Hex("#2A2420").WithAlpha(0.9f), 0.04f, MarkSeconds));

    public static Template Metal { get; } = new("Metal hit", root => Build(root, new Burst(
        Color.Hex("#FFE9A0"), Color.Hex("#FF8A2A").WithAlpha(0.9f), 9, 4.5f, 0.025f, 0.25f, 1.2f, Glow: true),
        Color.Hex("#3A3C40").WithAlpha(0.9f), 0.03f, MarkSeconds));

    public static Template Flesh { get; } = new("Flesh hit", root => Build(root, new Burst(
        Color.Hex("#8E1414"), Color.Hex("#5A0A0A").WithAlpha(0.8f), 8, 1.4f, 0.05f, 0.35f, 1.0f), null, 0,
        SpraySeconds));

    private static void Build(SceneObject root, Burst burst, Color? mark, float radius, float seconds)
    {
        root.Add(new AutoDestroyer { duration = seconds });
        if (mark is { } colour)
            root.Child("Mark").With(SharedDisc(radius, colour), new Material(ShaderKind.Transparent) { name = "Hit mark" },
                castShadows: false);
        // Particles leave along their object's up axis: tip it to point out of the surface.
        var spray = root.Child("Spray").Turned(0, 90);
        spray.Add(new ParticleSystem
        {
            looping = false,
            duration = 0.1f,
            emissionRate = 0,
            bursts = [new ParticleBurst(0, burst.Count)],
            maxParticles = burst.Count,
            startLifetime = burst.Lifetime,
            startSpeed = burst.Speed,
            speedVariation = 0.5f,
            startSize = burst.Size,
            endSizeScale = burst.Glow ? 0.3f : 2.2f,
            startColor = burst.Start,
            endColor = burst.End.WithAlpha(0),
            coneAngle = 35,
            gravityScale = burst.Gravity,
            drag = 1.5f,
            castShadows = false,
            material = new Material(burst.Glow ? ShaderKind.Unlit : ShaderKind.Transparent) { name = "Hit spray" },
        });
    }

    private static Mesh SharedDisc(float radius, Color colour)
    {
        if (!discs.TryGetValue((radius, colour), out var mesh)) discs[(radius, colour)] = mesh = Disc(radius, colour);
        return mesh;
    }

    /// <summary>A flat ragged disc facing +Z.</summary>
    private static Mesh Disc(float radius, Color colour)
    {
        var b = new MeshBuilder();
        for (var i = 0; i < MarkSides; i++)
        {
            var a0 = MathF.Tau * i / MarkSides;
            var a1 = MathF.Tau * (i + 1) / MarkSides;
            var r0 = radius * (i % 2 == 0 ? 1 : 0.75f);
            var r1 = radius * ((i + 1) % 2 == 0 || i + 1 == MarkSides ? 1 : 0.75f);
            b.Face(Vector3.Zero, new(MathF.Cos(a0) * r0, MathF.Sin(a0) * r0, 0),
                new(MathF.Cos(a1) * r1, MathF.Sin(a1) * r1, 0), colour);
        }
        return b.ToMesh("Hit mark");
    }

    private readonly record struct Burst(Color Start, Color End, int Count, float Speed, float Size, float Lifetime,
        float Gravity, bool Glow = false);
}
