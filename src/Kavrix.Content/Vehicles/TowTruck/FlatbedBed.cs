using System.Numerics;
using _Project.Scripts.TowTrucks;
using Kavrix.Engine;
using Kavrix.KavGUI;

namespace Kavrix.Content;

/// <summary>
/// The flatbed's bed: a steel deck with rails, a headboard with its winch and a tapered end, solid where a car
/// rides on it; its animator and ramp rule; the two detectors over its front and back that together find a car
/// standing on it; the connect point a carried car is fixed to; and the cue over it that colours as a car comes
/// near and gets on.
/// </summary>
public static class FlatbedBed
{
    public const string OpenState = "Opening";
    public const string CloseState = "Closing";
    public const string RestState = "Closed";
    public const string PosePath = "Bed pose";
    public const string FlapName = "Flap";
    public const string FlapPath = PosePath + "/" + FlapName;
    public const string OpenBool = "IsOpened";

    private const float HeadboardHeight = 1.15f;
    private const float DetectorHeight = 2.2f;
    private const float CueHeight = 3.4f;
    private const float CueSize = 0.8f;
    private static readonly Vector3 ApproachMargin = new(3, 0, 3);

    /// <summary>Stretches of the bed, measured back from its front end, that a car must reach to be on it.</summary>
    private static readonly (string Name, float From, float To)[] Stretches = [("Front", 0.3f, 1.2f), ("Back", 3.6f, 4.4f)];

    private static readonly Color Steel = Color.Hex("#5C6168");
    private static readonly Color Slat = Color.Hex("#474B51");
    private static readonly Color Rail = Color.Hex("#E0A526");
    private static readonly Color Dark = Color.Hex("#2A2C30");
    private static readonly Color Stripe = Color.Hex("#D8261E");
    private static readonly Color Light = Color.Hex("#F2F2EE");

    /// <summary>Rest, opening and closing, led by the ramp's bool.</summary>
    public static AnimatorController Controller(string openBool)
    {
        var closed = FlatbedDesign.BedPose(0);
        var rest = new AnimationClip("Bed closed", 1, loop: true)
            .SetPosition(PosePath, Curve.Constant(closed.Front.X), Curve.Constant(closed.Front.Y),
                Curve.Constant(closed.Front.Z))
            .SetRotation(PosePath, new RotationKey(0, closed.Tilt))
            .SetRotation(FlapPath, new RotationKey(0, FlatbedDesign.FlapTurn(0)));
        var controller = new AnimatorController().AddParameter(openBool, AnimatorParameterType.Bool);
        var layer = controller.AddLayer("Base");
        var resting = layer.AddState(RestState, rest);
        var opening = layer.AddState(OpenState, FlatbedDesign.Move("Bed opening", PosePath, FlapPath, opening: true));
        var closing = layer.AddState(CloseState, FlatbedDesign.Move("Bed closing", PosePath, FlapPath, opening: false));
        resting.AddTransition(opening).When(openBool, AnimatorConditionMode.If).duration = 0;
        opening.AddTransition(closing).When(openBool, AnimatorConditionMode.IfNot).duration = 0.3f;
        closing.AddTransition(opening).When(openBool, AnimatorConditionMode.If).duration = 0.3f;
        return controller;
    }

    /// <summary>The parts a truck wires to its bed.</summary>
    public sealed record Parts(
        SceneObject Bed,
        TowTruckRamp Ramp,
        TowArea Area,
        TowAreaRenderer Cue,
        TowAreaEffects Effects,
        Transform ConnectPoint);

    /// <summary>Builds the bed under a truck's model, whose origin is on the ground under the truck's middle.</summary>
    public static Parts Build(SceneObject model)
    {
        var rig = model.Child("Bed rig");
        var pose = rig.Child(PosePath);
        var bed = model.Child("Bed");
        var (front, tilt) = FlatbedDesign.BedPose(0);
        pose.Transform.LocalPosition = bed.Transform.LocalPosition = front;
        pose.Transform.LocalRotation = bed.Transform.LocalRotation = tilt;
        var paint = new Material { name = "Flatbed bed", highlight = 0.45f };
        bed.With(Mesh(), paint);
        Solid(bed);
        var hinge = new Vector3(0, FlatbedDesign.DeckThickness, -FlatbedDesign.BedLength);
        var flapPose = pose.Child(FlapName);
        var flap = bed.Child(FlapName);
        flapPose.Transform.LocalPosition = flap.Transform.LocalPosition = hinge;
        flapPose.Transform.LocalRotation = flap.Transform.LocalRotation = FlatbedDesign.FlapTurn(0);
        flap.With(FlapMesh(), paint);
        flap.Add(new BoxCollider
        {
            size = new Vector3(FlatbedDesign.BedWidth, FlatbedDesign.FlapThickness, FlatbedDesign.FlapLength),
            center = new Vector3(0, -FlatbedDesign.FlapThickness / 2, -FlatbedDesign.FlapLength / 2),
        });

        var animator = rig.Add(new Animator { controller = Controller(OpenBool) });
        var ramp = rig.Add(new TowTruckRamp { animator = animator, openBoolParam = OpenBool });
        rig.Add(new BedPoseFollower { pose = pose.Transform, bed = bed.Transform });
        rig.Add(new BedPoseFollower { pose = flapPose.Transform, bed = flap.Transform });

        var detectors = new TowableVehicleDetector[Stretches.Length];
        for (var i = 0; i < Stretches.Length; i++)
        {
            var (name, from, to) = Stretches[i];
            var stretch = bed.Child(name).At(0, FlatbedDesign.DeckThickness + DetectorHeight / 2, -(from + to) / 2);
            stretch.Trigger(new Vector3(FlatbedDesign.BedWidth, DetectorHeight, to - from));
            detectors[i] = stretch.Add(new TowableVehicleDetector());
        }
        var areaDetectors = bed.Add(new TowableVehicleDetectorArea { Detectors = detectors });
        var connect = bed.Child("Connect point").At(0, FlatbedDesign.DeckThickness, -FlatbedDesign.BedLength / 2);
        var area = bed.Add(new TowArea { detectorArea = areaDetectors, ConnectPoint = connect.Transform });

        var near = bed.Child("Approach").At(0, DetectorHeight / 2, -FlatbedDesign.BedLength / 2);
        near.Trigger(new Vector3(FlatbedDesign.BedWidth, DetectorHeight, FlatbedDesign.BedLength) + 2 * ApproachMargin);
        var approach = near.Add(new TowableVehicleDetector());
        var (marker, disc) = Cue(bed);
        var cue = bed.Add(new TowAreaRenderer { renderObjects = [marker] });
        var effects = bed.Add(new TowAreaEffects { detector = approach, detectorArea = areaDetectors, graphic = disc });
        return new Parts(bed, ramp, area, cue, effects, connect.Transform);
    }

    /// <summary>The deck and the headboard; the rails are drawn only.</summary>
    private static void Solid(SceneObject bed)
    {
        var length = FlatbedDesign.BedLength;
        var t = FlatbedDesign.DeckThickness;
        bed.Child("Deck").Add(new BoxCollider
        {
            size = new Vector3(FlatbedDesign.BedWidth, t, length),
            center = new Vector3(0, t / 2, -length / 2),
        });
        bed.Child("Headboard").Add(new BoxCollider
        {
            size = new Vector3(FlatbedDesign.BedWidth, HeadboardHeight, 0.14f),
            center = new Vector3(0, t + HeadboardHeight / 2, -0.07f),
        });
    }

    private static Mesh Mesh()
    {
        var w = FlatbedDesign.BedWidth;
        var t = FlatbedDesign.DeckThickness;
        var deckLength = FlatbedDesign.BedLength;
        var b = new MeshBuilder();
        b.At(new Vector3(0, t / 2, -deckLength / 2)).Box(new Vector3(w, t, deckLength), Steel);
        // Slats across the deck, for grip and so that its length reads.
        for (var z = 0.5f; z < deckLength - 0.2f; z += 0.45f)
            b.At(new Vector3(0, t + 0.008f, -z)).Box(new Vector3(w - 0.24f, 0.016f, 0.05f), Slat);
        foreach (var side in (float[])[-1, 1])
        {
            var x = side * (w / 2 - 0.05f);
            b.At(new Vector3(x, t + 0.04f, -deckLength / 2)).BevelledBox(new Vector3(0.1f, 0.1f, deckLength), 0.02f, Rail);
            b.At(new Vector3(side * (w / 2 + 0.005f), t * 0.45f, -deckLength / 2)).Box(new Vector3(0.02f, t * 0.5f, deckLength - 0.2f), Dark);
            // Tie-down rings along the rails and a rear lamp in each corner.
            for (var z = 1.0f; z < deckLength; z += 1.4f)
                b.At(new Vector3(side * (w / 2 - 0.16f), t + 0.02f, -z)).Box(new Vector3(0.08f, 0.04f, 0.08f), Dark);
            b.At(new Vector3(side * (w / 2 - 0.12f), t * 0.5f, -deckLength + 0.02f)).Box(new Vector3(0.14f, 0.06f, 0.02f), Stripe);
        }
        // Red and white chevrons along the end of the deck, where the taper starts.
        for (var i = 0; i < 8; i++)
        {
            var x = -w / 2 + w * (i + 0.5f) / 8;
            b.At(new Vector3(x, t + 0.006f, -deckLength + 0.12f)).Box(new Vector3(w / 8 - 0.01f, 0.012f, 0.18f), i % 2 == 0 ? Stripe : Light);
        }
        // The headboard: two posts, bars across, and the winch drum at its foot.
        const float H = HeadboardHeight;
        foreach (var side in (float[])[-1, 1])
            b.At(new Vector3(side * (w / 2 - 0.08f), t + H / 2, -0.07f)).BevelledBox(new Vector3(0.12f, H, 0.12f), 0.02f, Rail);
        b.At(new Vector3(0, t + H - 0.05f, -0.07f)).BevelledBox(new Vector3(w, 0.1f, 0.12f), 0.02f, Rail);
        for (var y = 0.35f; y < H - 0.1f; y += 0.25f)
            b.At(new Vector3(0, t + y, -0.07f)).Box(new Vector3(w - 0.2f, 0.04f, 0.05f), Dark);
        foreach (var side in (float[])[-1, 1])
            b.At(new Vector3(side * (w / 2 - 0.18f), t + H + 0.06f, -0.07f)).Box(new Vector3(0.1f, 0.05f, 0.06f), Stripe);
        b.At(new Vector3(0, t + 0.16f, -0.3f), eulerDegrees: new Vector3(0, 0, 90)).Cylinder(0.13f, 0.8f, Dark, 12);
        b.At(new Vector3(0, t + 0.16f, -0.3f), eulerDegrees: new Vector3(0, 0, 90)).Cylinder(0.1f, 0.82f, Rail, 12);
        return b.ToMesh("Flatbed bed");
    }

    /// <summary>The flap: a plate with cleats across it for the tyres and a striped edge where it meets the road.</summary>
    private static Mesh FlapMesh()
    {
        var w = FlatbedDesign.BedWidth;
        var t = FlatbedDesign.FlapThickness;
        var length = FlatbedDesign.FlapLength;
        var b = new MeshBuilder();
        b.At(new Vector3(0, -t / 2, -length / 2)).Box(new Vector3(w, t, length), Steel);
        for (var z = 0.2f; z < length - 0.15f; z += 0.25f)
            b.At(new Vector3(0, 0.006f, -z)).Box(new Vector3(w - 0.24f, 0.012f, 0.04f), Slat);
        foreach (var side in (float[])[-1, 1])
            b.At(new Vector3(side * (w / 2 - 0.04f), 0.02f, -length / 2)).Box(new Vector3(0.08f, 0.04f, length), Rail);
        for (var i = 0; i < 8; i++)
        {
            var x = -w / 2 + w * (i + 0.5f) / 8;
            b.At(new Vector3(x, 0.004f, -length + 0.08f)).Box(new Vector3(w / 8 - 0.01f, 0.008f, 0.12f), i % 2 == 0 ? Stripe : Light);
        }
        return b.ToMesh("Flatbed flap");
    }

    /// <summary>A round marker floating over the bed's middle with an arrow pointing up the bed.</summary>
    private static (SceneObject Marker, Graphic Disc) Cue(SceneObject bed)
    {
        const float units = 100;
        var marker = bed.Child("Cue").At(0, CueHeight, -FlatbedDesign.BedLength / 2);
        marker.Transform.LocalScale = new Vector3(CueSize / units);
        marker.Add(new RectTransform { SizeDelta = new Vector2(units) });
        marker.Add(new Canvas { renderMode = CanvasRenderMode.WorldSpace });
        marker.Add(new BillboardObject { vertical = false, horizontalOffset = 180 });
        var disc = marker.Add(new RoundedBox { color = Theme.Panel.WithAlpha(0.85f), cornerRadius = units / 2, raycastTarget = false });
        var sign = Kit.Icon(marker, Icons.Back, Theme.TextPrimary, units * 0.6f);
        sign.raycastTarget = false;
        sign.transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -MathF.PI / 2);
        return (marker, disc);
    }
}
