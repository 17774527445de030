using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.Content;

/// <summary>
/// A car's meshes in its own space (origin on the ground under the car's middle, facing +Z), split so that each
/// paint can be tinted on its own, each light lit on its own and the wheels can spin, steer and ride: body paint,
/// fixed trim, glowing lamps, brake and reversing lamps, the siren's halves, the plates a picture goes on, a police
/// band, a dirt film over the body, and per wheel a tyre, a rim and a caliper.
/// </summary>
public sealed class CarModel
{
    public required CarShape Shape { get; init; }

    /// <summary>Every painted panel, in white, so that its material's colour is the paint.</summary>
    public required Mesh Body { get; init; }

    /// <summary>Glass, black plastic, chrome and the underside, in their own colours.</summary>
    public required Mesh Trim { get; init; }

    /// <summary>Head, tail and indicator lamps, drawn as light.</summary>
    public required Mesh Lamps { get; init; }

    /// <summary>The brake lamps' lenses over the tail lamps, white so that their material's colour is the light.</summary>
    public required Mesh BrakeLamps { get; init; }

    /// <summary>The reversing lamps beside the tail lamps, white so that their material's colour is the light.</summary>
    public required Mesh ReverseLamps { get; init; }

    /// <summary>Both plates, each a quad whose texture coordinates span the whole picture.</summary>
    public required Mesh Plates { get; init; }

    /// <summary>
    /// A film just outside the painted panels, thickest low down, for a renderer that cannot draw dirt into the
    /// paint itself; the assembled car shows dirt through its paint's "_Dissolve" value instead.
    /// </summary>
    public required Mesh Dirt { get; init; }

    /// <summary>The siren's lenses on the roof bar, shown only while the siren runs; null on a car without one.</summary>
    public Mesh? SirenLights { get; init; }

    /// <summary>The light bar's red half, over the left of the roof, and its blue half, over the right.</summary>
    public Mesh? SirenRed { get; init; }
    public Mesh? SirenBlue { get; init; }

    /// <summary>A police car's band along both flanks, mapped so that its picture reads on either side.</summary>
    public Mesh? Livery { get; init; }

    /// <summary>The tyre with its brake disc, about the wheel's centre and axle (X); the same on both sides.</summary>
    public required Mesh Tyre { get; init; }

    /// <summary>The rim's spokes, hub and lip, facing out on the left (index 0) and the right (index 1).</summary>
    public required Mesh[] Rims { get; init; }

    /// <summary>The brake caliper, which steers with the wheel but does not spin; left and right.</summary>
    public required Mesh[] Calipers { get; init; }

    /// <summary>Wheel centres at rest: front left, front right, rear left, rear right.</summary>
    public required Vector3[] WheelPositions { get; init; }

    public float WheelRadius => Shape.WheelRadius;

    /// <summary>Where smoke rises from when the car is damaged: under the bonnet's back edge.</summary>
    public required Vector3 SmokePoint { get; init; }

    /// <summary>The middles of the front and rear plates, each facing out of its end of the car.</summary>
    public required Vector3 FrontPlate { get; init; }
    public required Vector3 RearPlate { get; init; }

    public static bool IsLeft(int wheel) => wheel % 2 == 0;
    public static bool IsFront(int wheel) => wheel < 2;

    /// <summary>Every triangle the car draws, with each wheel counted.</summary>
    public int TriangleCount =>
        Body.TriangleCount + Trim.TriangleCount + Lamps.TriangleCount + Plates.TriangleCount + BrakeLamps.TriangleCount + ReverseLamps.TriangleCount + (SirenLights?.TriangleCount ?? 0) +
        (Livery?.TriangleCount ?? 0) +
        2 * (2 * Tyre.TriangleCount + Rims[0].TriangleCount + Rims[1].TriangleCount + Calipers[0].TriangleCount +
             Calipers[1].TriangleCount);
}
