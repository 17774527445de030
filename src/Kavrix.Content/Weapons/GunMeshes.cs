using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.Content;

/// <summary>
/// The guns' models, a few hundred triangles each. A gun's origin is the middle of its grip, where the palm holds
/// it; the barrel points along +Z and the sights are up. Flat side profiles are extruded across the gun's width.
/// </summary>
public static class GunMeshes
{
    private static readonly Color Steel = Color.Hex("#3A3D42");
    private static readonly Color DarkSteel = Color.Hex("#1F2124");
    private static readonly Color Polymer = Color.Hex("#26272A");
    private static readonly Color GripTexture = Color.Hex("#1A1A1C");
    private static readonly Color Bore = Color.Hex("#050505");
    private static readonly Color SightDot = Color.Hex("#E8E4D8");
    private static readonly Color Brass = Color.Hex("#C89B3C");

    /// <summary>Turns an outline drawn with X forward into the gun's frame, where forward is +Z.</summary>
    private static readonly Vector3 Profile = new(0, -90, 0);

    /// <summary>Where a round leaves the pistol, just ahead of its muzzle.</summary>
    public static readonly Vector3 PistolMuzzle = new(0, 0.062f, 0.142f);

    /// <summary>Where a round leaves the submachine gun.</summary>
    public static readonly Vector3 SmgMuzzle = new(0, 0.062f, 0.318f);

    /// <summary>The ejection port on the right of the slide, where casings fly out.</summary>
    public static readonly Vector3 PistolPort = new(0.03f, 0.07f, 0.045f);

    public static readonly Vector3 SmgPort = new(0.04f, 0.07f, 0.07f);

    public static Vector3 MuzzleOf(GunKind kind) => kind == GunKind.Pistol ? PistolMuzzle : SmgMuzzle;

    public static Vector3 PortOf(GunKind kind) => kind == GunKind.Pistol ? PistolPort : SmgPort;

    public static Mesh Of(GunKind kind) => kind == GunKind.Pistol ? Pistol() : Smg();

    public static Mesh Pistol()
    {
        var b = new MeshBuilder();
        // Slide: flat top, the front cut back under the muzzle, serrations suggested by a step at the rear.
        b.At(Vector3.Zero, Profile).Extrude(
        [
            new(-0.065f, 0.046f), new(0.128f, 0.046f), new(0.134f, 0.056f), new(0.134f, 0.074f),
            new(0.126f, 0.081f), new(-0.058f, 0.081f), new(-0.066f, 0.074f),
        ], 0.027f, Steel);
        // Frame with its dust cover and the trigger guard's front, in one outline.
        b.At(Vector3.Zero, Profile).Extrude(
        [
            new(-0.055f, 0.028f), new(0.118f, 0.028f), new(0.118f, 0.046f), new(-0.06f, 0.046f),
        ], 0.024f, Polymer);
        // Grip, raked back, with its textured panels.
        b.At(Vector3.Zero, Profile).Extrude(
        [
            new(-0.058f, 0.03f), new(-0.012f, 0.03f), new(-0.03f, -0.072f), new(-0.078f, -0.066f),
        ], 0.03f, Polymer);
        b.At(Vector3.Zero, Profile).Extrude(
        [
            new(-0.052f, 0.018f), new(-0.02f, 0.018f), new(-0.034f, -0.058f), new(-0.07f, -0.054f),
        ], 0.033f, GripTexture);
        TriggerGuard(b, 0.022f, 0.058f);
        // Muzzle, sights.
        b.At(new(0, PistolMuzzle.Y, 0.134f), new(90, 0, 0)).Cylinder(0.0065f, 0.003f, Bore, 8);
        b.At(new(0, 0.085f, 0.12f)).Box(new(0.005f, 0.008f, 0.008f), DarkSteel);
        b.At(new(0, 0.085f, -0.05f)).Box(new(0.02f, 0.008f, 0.008f), DarkSteel);
        b.At(new(0, 0.086f, 0.124f)).Box(new(0.003f, 0.003f, 0.001f), SightDot);
        return b.ToMesh("Pistol");
    }

    public static Mesh Smg()
    {
        var b = new MeshBuilder();
        // Receiver, bevelled along the top, with the cocking handle's slot.
        b.At(Vector3.Zero, Profile).Extrude(
        [
            new(-0.13f, 0.03f), new(0.18f, 0.03f), new(0.19f, 0.045f), new(0.19f, 0.078f), new(0.178f, 0.09f),
            new(-0.118f, 0.09f), new(-0.13f, 0.078f),
        ], 0.042f, Steel);
        b.At(new(0, 0.094f, 0.02f)).Box(new(0.018f, 0.008f, 0.24f), DarkSteel);
        b.At(new(-0.026f, 0.078f, 0.1f)).Box(new(0.012f, 0.01f, 0.022f), DarkSteel);
        // Barrel shroud and barrel.
        b.At(new(0, SmgMuzzle.Y, 0.235f), new(90, 0, 0)).Cylinder(0.018f, 0.09f, DarkSteel, 8);
        b.At(new(0, SmgMuzzle.Y, 0.295f), new(90, 0, 0)).Cylinder(0.008f, 0.04f, Steel, 8);
        b.At(new(0, SmgMuzzle.Y, 0.316f), new(90, 0, 0)).Cylinder(0.0055f, 0.002f, Bore, 8);
        // Magazine, curved forward a little, in front of the grip.
        b.At(Vector3.Zero, Profile).Extrude(
        [
            new(0.035f, 0.032f), new(0.07f, 0.032f), new(0.082f, -0.13f), new(0.05f, -0.135f),
        ], 0.024f, DarkSteel);
        b.At(Vector3.Zero, Profile).Extrude(
        [
            new(-0.06f, 0.032f), new(-0.014f, 0.032f), new(-0.032f, -0.07f), new(-0.08f, -0.064f),
        ], 0.032f, Polymer);
        TriggerGuard(b, 0.03f, 0.03f);
        // Folded wire stock along both sides and its butt plate.
        foreach (var side in (float[])[-1, 1])
            b.At(new(side * 0.025f, 0.05f, -0.05f)).Box(new(0.006f, 0.008f, 0.2f), DarkSteel);
        b.At(new(0, 0.05f, -0.15f)).Box(new(0.056f, 0.05f, 0.008f), Polymer);
        // Sights.
        b.At(new(0, 0.104f, 0.175f)).Box(new(0.014f, 0.012f, 0.006f), DarkSteel);
        b.At(new(0, 0.104f, -0.08f)).Box(new(0.018f, 0.014f, 0.006f), DarkSteel);
        return b.ToMesh("Submachine gun");
    }

    /// <summary>A spent case: a short brass tube.</summary>
    // Shared by every round's casing: a mesh made for each shot would be uploaded anew each time.
    private static readonly Lazy<Mesh> casing = new(() => new MeshBuilder().Cylinder(0.0045f, 0.019f, Brass, 6).ToMesh("Casing"));

    public static Mesh Casing() => casing.Value;

    /// <summary>The guard under the frame, between the grip and a point ahead of the trigger, and the trigger in it.</summary>
    private static void TriggerGuard(MeshBuilder b, float front, float length)
    {
        b.At(new(0, 0.0f, front - length * 0.5f)).Box(new(0.01f, 0.005f, length), Polymer);
        b.At(new(0, 0.014f, front)).Box(new(0.01f, 0.03f, 0.005f), Polymer);
        b.At(new(0, 0.015f, front - length * 0.55f), new(15, 0, 0)).Box(new(0.006f, 0.022f, 0.005f), DarkSteel);
    }
}
