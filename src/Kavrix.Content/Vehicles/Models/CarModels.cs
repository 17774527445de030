/*
 * Holds the measurements of six cars and turns them into models on request. Each factory method
 * passes one static shape to CarModelBuilder.Build, and the two list methods call those factories,
 * so every call repeats the mesh building. The meshes are new each time, but the model's Shape is
 * the shared static record, and writing into its Profile or Cabin array would alter later builds.
 * Profiles run from the bottom of the nose over the top to the bottom of the tail, because the
 * builder appends the underside from tail to nose.
 */
using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.Content;

/// <summary>
/// The catalogue's cars as models: the three police cars and the three civilian bodies. Each call
/// makes fresh meshes, so a caller may change them without touching anyone else's.
/// </summary>
public static class CarModels
{
    public static CarModel PatrolSedan() => CarModelBuilder.Build(PatrolSedanShape);
    public static CarModel Suv() => CarModelBuilder.Build(SuvShape);
    public static CarModel Interceptor() => CarModelBuilder.Build(InterceptorShape);
    public static CarModel Hatchback() => CarModelBuilder.Build(HatchbackShape);
    public static CarModel Estate() => CarModelBuilder.Build(EstateShape);
    public static CarModel Van() => CarModelBuilder.Build(VanShape);

    /// <summary>Every model in catalogue order: police cars, then the civilian bodies.</summary>
    public static IReadOnlyList<CarModel> All() =>
        [PatrolSedan(), Suv(), Interceptor(), Hatchback(), Estate(), Van()];

    /// <summary>The three bodies that suspects drive, that wreck and that stand parked.</summary>
    public static IReadOnlyList<CarModel> Civilians() => [Hatchback(), Estate(), Van()];

    /// <summary>
    /// Must stay above the shapes: static fields initialise in textual order, so PatrolSedanShape
    /// would otherwise read a default Color.
    /// </summary>
    private static readonly Color PoliceWhite = Color.Hex("#EEF0F2");

    /// <summary>
    /// The cabin's feet at 0.96 lie slightly below the profile's upper edge, about 0.975 at the
    /// windscreen foot, so the glass starts inside the body and leaves no gap. With the default
    /// wheel width, Track is 1.84 - 0.22 - 0.06 = 1.56, which puts the wheels at X = ±0.78.
    /// </summary>
    public static readonly CarShape PatrolSedanShape = new()
    {
        Name = "Patrol sedan",
        Width = 1.84f,
        Clearance = 0.2f,
        Profile =
        [
            new(2.40f, 0.30f), new(2.42f, 0.62f), new(2.30f, 0.78f), new(1.90f, 0.88f), new(0.85f, 0.98f),
            new(-1.10f, 1.00f), new(-1.90f, 1.02f), new(-2.35f, 0.98f), new(-2.42f, 0.70f), new(-2.40f, 0.30f),
        ],
        Cabin = [new(0.90f, 0.96f), new(-0.05f, 1.44f), new(-0.85f, 1.44f), new(-1.35f, 0.96f)],
        FrontAxle = 1.42f,
        RearAxle = -1.38f,
        WheelRadius = 0.34f,
        LampHeight = 0.70f,
        LightBar = true,
        Paint = PoliceWhite,
    };

    /// <summary>
    /// BlackBumpers moves the bumpers from the painted body mesh to the trim mesh, so Paint does
    /// not reach them.
    /// </summary>
    public static readonly CarShape SuvShape = new()
    {
        Name = "SUV",
        Width = 1.95f,
        Clearance = 0.3f,
        Profile =
        [
            new(2.38f, 0.42f), new(2.42f, 0.86f), new(2.25f, 1.05f), new(1.70f, 1.12f), new(0.95f, 1.18f),
            new(-2.30f, 1.21f), new(-2.42f, 1.15f), new(-2.44f, 0.45f),
        ],
        Cabin = [new(1.00f, 1.15f), new(0.10f, 1.80f), new(-2.20f, 1.80f), new(-2.36f, 1.15f)],
        Tumblehome = 0.12f,
        FrontAxle = 1.45f,
        RearAxle = -1.40f,
        WheelRadius = 0.40f,
        WheelWidth = 0.26f,
        LampHeight = 0.95f,
        BlackBumpers = true,
        LightBar = true,
        Paint = Color.Hex("#1F2B3D"),
    };

    /// <summary>
    /// The large Tumblehome narrows the glass from a half-width of 0.91 at the belt to 0.74 at the
    /// roof.
    /// </summary>
    public static readonly CarShape InterceptorShape = new()
    {
        Name = "Interceptor",
        Width = 1.90f,
        Clearance = 0.15f,
        Profile =
        [
            new(2.30f, 0.25f), new(2.33f, 0.52f), new(2.15f, 0.66f), new(1.60f, 0.74f), new(0.70f, 0.84f),
            new(-1.50f, 0.90f), new(-2.20f, 0.92f), new(-2.32f, 0.80f), new(-2.32f, 0.28f),
        ],
        Cabin = [new(0.75f, 0.82f), new(-0.25f, 1.26f), new(-0.95f, 1.26f), new(-1.95f, 0.82f)],
        Tumblehome = 0.17f,
        FrontAxle = 1.38f,
        RearAxle = -1.30f,
        WheelRadius = 0.35f,
        WheelWidth = 0.26f,
        LampHeight = 0.60f,
        LightBar = true,
        Paint = Color.Hex("#14161A"),
    };

    /// <summary>
    /// Five cabin points still need to form a convex outline, since each side is filled as a fan
    /// from the first point. The roof spans just the two highest points, 0.05 to -1.55, so the
    /// centre pillar stands at -0.75.
    /// </summary>
    public static readonly CarShape HatchbackShape = new()
    {
        Name = "Hatchback",
        Width = 1.72f,
        Clearance = 0.18f,
        Profile =
        [
            new(1.92f, 0.26f), new(1.96f, 0.60f), new(1.85f, 0.74f), new(1.40f, 0.84f), new(0.85f, 0.92f),
            new(-1.75f, 0.98f), new(-1.92f, 0.96f), new(-1.95f, 0.30f),
        ],
        Cabin = [new(0.90f, 0.90f), new(0.05f, 1.42f), new(-1.55f, 1.42f), new(-1.82f, 1.20f), new(-1.86f, 0.90f)],
        FrontAxle = 1.25f,
        RearAxle = -1.25f,
        WheelRadius = 0.31f,
        WheelWidth = 0.2f,
        LampHeight = 0.74f,
        BlackBumpers = true,
        Paint = Color.Hex("#B8322A"),
    };

    /// <summary>
    /// The rear cabin foot is 0.02 higher than the front one; the belt is taken from the lowest
    /// point, 0.96.
    /// </summary>
    public static readonly CarShape EstateShape = new()
    {
        Name = "Estate",
        Width = 1.82f,
        Clearance = 0.19f,
        Profile =
        [
            new(2.36f, 0.30f), new(2.40f, 0.62f), new(2.28f, 0.78f), new(1.85f, 0.88f), new(0.80f, 0.98f),
            new(-2.25f, 1.02f), new(-2.38f, 0.96f), new(-2.40f, 0.30f),
        ],
        Cabin = [new(0.80f, 0.96f), new(-0.10f, 1.45f), new(-2.05f, 1.45f), new(-2.30f, 0.98f)],
        FrontAxle = 1.40f,
        RearAxle = -1.40f,
        WheelRadius = 0.33f,
        LampHeight = 0.72f,
        Paint = Color.Hex("#4E7A5A"),
    };

    /// <summary>
    /// LampHeight has to fall within the profile's height range for the lamps to follow the sloping
    /// nose: at 0.84 the face is at about 2.22, behind the foremost 2.35.
    /// </summary>
    public static readonly CarShape VanShape = new()
    {
        Name = "Van",
        Width = 1.90f,
        Clearance = 0.2f,
        Profile =
        [
            new(2.30f, 0.28f), new(2.35f, 0.70f), new(2.15f, 0.92f), new(1.60f, 1.02f), new(-2.25f, 1.05f),
            new(-2.36f, 1.00f), new(-2.38f, 0.30f),
        ],
        Cabin = [new(1.65f, 1.00f), new(0.80f, 1.86f), new(-2.15f, 1.86f), new(-2.32f, 1.00f)],
        Tumblehome = 0.08f,
        FrontAxle = 1.50f,
        RearAxle = -1.45f,
        WheelRadius = 0.33f,
        LampHeight = 0.84f,
        BlackBumpers = true,
        Paint = Color.Hex("#C9D3DA"),
    };
}
