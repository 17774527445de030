using System.Numerics;
using Kavrix.Engine;
using Kavrix.GateSystem;
using Kavrix.InteractionSystem;
using Kavrix.OndrelKit;

namespace Kavrix.Content;

/// <summary>
/// What a place holds besides its merged meshes: solid boxes for its lot and built parts, the car wash's gantry,
/// and the police station's two gates. Each place's objects hang under one child named after the place.
/// </summary>
public static class PlaceObjects
{
    private const float GateWidth = 6;

    /// <summary>Degrees the barrier's arm lifts by, nearly upright.</summary>
    private const float BarrierLift = 85;
    private static readonly Color ArmWhite = Color.Hex("#F4F4F0");
    private static readonly Color Metal = Color.Hex("#4A4F57");

    public static SceneObject Build(SceneObject parent, CityPlace p, CityLooks looks, InteractableObjectData gateKind)
    {
        var root = parent.Child(p.Name);
        var lot = root.Child("Lot").At(p.Position.X, PlaceMeshes.LotTop / 2, p.Position.Y).Turned(p.Heading);
        lot.Solid(new Vector3(p.LotSize.X, PlaceMeshes.LotTop, p.LotSize.Y));
        foreach (var part in p.Parts)
        {
            // Houses are solid through the building kit; the rest is made solid here, canopies too: a car passes
            // under them, but a following camera must not rise through one.
            if (part.Kind == PlacePartKind.Building) continue;
            root.Child(part.Kind.ToString())
                .At(part.Centre.X, PlaceMeshes.LotTop + part.Base + part.Size.Y / 2, part.Centre.Y)
                .Turned(part.Yaw).Solid(part.Size);
        }
        if (p.WashBay is { } bay) WashGantry.Build(root, bay, looks.Props);
        if (p.AutomaticGate is { } auto) Barrier(root, auto, looks.Props);
        if (p.ManualGate is { } manual) SwingGate(root, manual, looks.Props, gateKind);
        if (RestoredStat(p.Kind) is { } stat) StatPlaces.Door(root, p, stat);
        return root;
    }

    /// <summary>The stat that standing at a place's door restores, if any.</summary>
    public static PlayerStatKind? RestoredStat(PlaceKind kind) => kind switch
    {
        PlaceKind.Diner => PlayerStatKind.Hunger,
        PlaceKind.Kiosk => PlayerStatKind.Thirst,
        PlaceKind.Motel => PlayerStatKind.Insomnia,
        _ => null,
    };

    /// <summary>A striped arm on a post that lifts for a car coming from either side.</summary>
    private static void Barrier(SceneObject parent, PlacePose pose, Material material)
    {
        var root = parent.Child("Automatic gate");
        root.Transform.LocalPosition = pose.World(PlaceMeshes.LotTop);
        root.Transform.LocalRotation = Angles.FromEuler(0, pose.Heading, 0);
        var half = GateWidth / 2;
        root.Child("Post").At(-half - 0.3f, 0.55f, 0)
            .With(MeshBuilder.CreateBox(new Vector3(0.4f, 1.1f, 0.4f), Palette.Accent), material)
            .Solid(new Vector3(0.4f, 1.1f, 0.4f));
        var hinge = root.Child("Arm").At(-half - 0.3f, 1.0f, 0);
        var arm = new MeshBuilder();
        for (var i = 0; i < 6; i++)
            arm.At(new Vector3(0.3f + (i + 0.5f) * GateWidth / 6, 0, 0))
                .Box(new Vector3(GateWidth / 6, 0.12f, 0.1f), i % 2 == 0 ? Palette.Warning : ArmWhite);
        hinge.With(arm.ToMesh("Barrier arm"), material);
        hinge.Add(new BoxCollider { size = new Vector3(GateWidth, 0.3f, 0.2f), center = new Vector3(0.3f + half, 0, 0) });
        hinge.Add(new Rigidbody { isKinematic = true, useGravity = false });
        var gate = root.Add(new Gate());
        // Lifting turns the arm's far end up: a turn about the road's direction.
        hinge.Add(new GateAnimator { gate = gate, rotateAmount = new Vector3(0, 0, BarrierLift), rotateSpeed = 60 });
        root.Child("Approach").At(0, 1.5f, 0).Trigger(new Vector3(GateWidth, 3, 16))
            .Add(new AutomaticGateTrigger { gate = gate });
    }

    /// <summary>A railed gate on a hinge post that someone on foot swings open inward, and shut again.</summary>
    private static void SwingGate(SceneObject parent, PlacePose pose, Material material, InteractableObjectData kind)
    {
        var root = parent.Child("Manual gate");
        root.Transform.LocalPosition = pose.World(PlaceMeshes.LotTop);
        root.Transform.LocalRotation = Angles.FromEuler(0, pose.Heading, 0);
        var half = GateWidth / 2;
        var hinge = root.Child("Leaf").At(-half, 0, 0);
        var leaf = new MeshBuilder();
        leaf.At(new Vector3(half, 1.5f, 0)).Box(new Vector3(GateWidth, 0.1f, 0.08f), Metal);
        leaf.At(new Vector3(half, 0.2f, 0)).Box(new Vector3(GateWidth, 0.1f, 0.08f), Metal);
        for (var i = 0; i <= 12; i++)
            leaf.At(new Vector3(i * GateWidth / 12, 0.85f, 0)).Box(new Vector3(0.05f, 1.3f, 0.05f), Metal);
        leaf.At(new Vector3(GateWidth - 0.3f, 1.0f, 0.06f)).Box(new Vector3(0.12f, 0.12f, 0.06f), Palette.Accent);
        hinge.With(leaf.ToMesh("Gate leaf"), material);
        hinge.Add(new BoxCollider { size = new Vector3(GateWidth, 1.6f, 0.2f), center = new Vector3(half, 0.8f, 0) });
        hinge.Add(new Rigidbody { isKinematic = true, useGravity = false });
        var gate = root.Add(new Gate());
        // The pose faces the road, so a quarter turn of the leaf's +X towards -Z swings it into the yard.
        hinge.Add(new GateAnimator { gate = gate, rotateAmount = new Vector3(0, 90, 0), rotateSpeed = 45 });
        var handle = root.Child("Handle").At(half - 0.6f, 1, 0).Trigger(new Vector3(2.5f, 2, 3));
        handle.Add(new InteractableGate { InteractableObjectData = kind, Gate = gate });
    }
}
