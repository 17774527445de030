using System.Numerics;
using _Project.Scripts.Enemy;
using _Project.Scripts.Mission;
using _Project.Scripts.Mission.UserInterface;
using Kavrix.DamageSystem;
using Kavrix.DetectorSystem;
using Kavrix.Engine;
using Kavrix.HealthSystem;
using Kavrix.MissionSystem;
using Kavrix.Navigators;
using Kavrix.SOArchitecture;
using Kavrix.WeaponSystem;

namespace Kavrix.Content;

/// <summary>
/// How hard a gang fights back: how far a lookout sees, the shortest and longest gap between its shots, and how far
/// one busy at work (at a door, at a crate) notices an officer. A busy one fights only once the officer comes close,
/// so that a gang can be taken on a few at a time.
/// </summary>
public sealed record GangTuning(float SightRadius, float MinFireGap, float MaxFireGap, float BusySightRadius = 10);

/// <summary>One armed criminal of a mission: its health, its shooter, its animator, its sight and its marker.</summary>
public sealed record Gangster(Health Health, AIEnemyBehaviour Shooter, Animator Animator, SceneObject Sight,
    SceneObject Marker);

/// <summary>
/// The pieces every shoot-out is built from: the marked place to drive to, the armed criminals who wake when the
/// fight begins, the crates and planters that stop rounds, and the rules that fail the mission on death or an
/// empty tank with a reason of its own.
/// </summary>
public static class FightSite
{
    /// <summary>Seconds the player stands or stops in the place before the fight starts.</summary>
    public const float ArrivalSeconds = 1;

    public const float RingRadius = 4;
    public const float DetectorHeight = 3;
    public const float MarkerHeight = 2.2f;

    public static readonly Color PlaceColour = Palette.Accent;
    public static readonly Color GangColour = Palette.Warning;

    /// <summary>A point of a place's lot: across it from its middle (u) and inward from its front edge (v).</summary>
    public static Vector2 LotPoint(CityPlace place, float u, float v)
    {
        var (along, inward) = place.Axes;
        return place.Position - inward * (place.LotSize.Y / 2) + along * u + inward * v;
    }

    /// <summary>The middle of the road's near lane in front of a place, a distance along it from the lot's middle.</summary>
    public static Vector2 Kerbside(CityPlace place, float u = 0)
    {
        var (edge, _) = CityScene.Plan.NearestRoad(place.Position);
        return LotPoint(place, u, -(edge.Pavement + 1 + edge.Width / 4));
    }

    /// <summary>The heading in degrees of a direction on the ground.</summary>
    public static float Yaw(Vector2 d) => (MathF.Atan2(d.X, d.Y) * Angles.RadiansToDegrees + 360) % 360;

    /// <summary>A marked place on the ground that the player reaches on foot or by car, and the step of reaching it.</summary>
    public static GoDestinationSubmission Destination(SceneObject mission, string step, Vector2 at, float y = 0)
    {
        var place = mission.Child(step + " place").At(at.X, y, at.Y);
        var marker = place.Child("Marker");
        marker.Child("Ring").At(0, 0.04f, 0)
            .With(FloorMarks.Ring(RingRadius, 0.3f, PlaceColour, "Fight ring"), FloorMarks.Paint("Fight ring"), false);
        marker.Child("Floor").At(0, 0.035f, 0)
            .With(FloorMarks.Disc(RingRadius - 0.3f, PlaceColour.WithAlpha(0.2f), "Fight floor"),
                FloorMarks.Paint("Fight floor"), false);
        var sign = marker.Child("Target").At(0, MarkerHeight, 0);
        MapScreens.Target(sign, PlaceColour, MapIcons.Pin);
        var size = new Vector3(RingRadius * 2, DetectorHeight, RingRadius * 2);
        var volume = place.Child("Detector").At(0, DetectorHeight / 2, 0).Trigger(size);
        var detector = volume.Add(new TypeDetector
        {
            detectableTypes = [CombatAssets.Current.PoliceBody, VehicleAssets.Current.PlayerCarTag],
        });
        return mission.Child(step).Add(new GoDestinationSubmission
        {
            marker = marker,
            detector = detector,
            completionDelay = ArrivalSeconds,
        });
    }

    /// <summary>
    /// An armed criminal standing at a point on the ground and facing another, with a pistol, blind until its gang
    /// wakes; a busy one sees only as far as the tuning's busy sight. Criminals stand as scene objects of their own, so that each falls where it is shot.
    /// </summary>
    public static Gangster Criminal(string name, PersonLook look, Vector3 at, Vector3 facing, GangTuning tuning,
        bool busy = false)
    {
        var root = new SceneObject(name);
        root.Transform.SetPositionAndRotation(at, Angles.LookRotation((facing - at) with { Y = 0 }));
        var shooter = Enemies.Assemble(root, look, GunKind.Pistol);
        shooter.minFireRate = tuning.MinFireGap;
        shooter.maxFireRate = tuning.MaxFireGap;
        var sight = shooter.enemyDetector.sceneObject;
        sight.GetComponent<SphereCollider>()!.radius = busy ? tuning.BusySightRadius : tuning.SightRadius;
        sight.SetActive(false);
        var marker = root.Child("Marker").At(0, MarkerHeight + 0.3f, 0);
        MapScreens.Target(marker, GangColour, MapIcons.Pin);
        // He stands in plain view a few steps off: a line along the roads to each of a gang only crosses the ground.
        marker.GetComponent<NavigationPathMarkerObject>()!.Enabled = false;
        return new Gangster(root.GetComponent<Health>()!, shooter, root.GetComponent<Animator>()!, sight, marker);
    }

    /// <summary>The step of stopping a gang: it ends a second after the last one falls.</summary>
    public static KillTargetsSubmission Fight(SceneObject mission, string step, IReadOnlyList<Gangster> gang)
    {
        var kill = mission.Child(step).Add(new KillTargetsSubmission
        {
            targets = [.. gang.Select(g => new KillTargetsSubmission.Target
            {
                health = new Reference<Health> { main = g.Health },
                marker = g.Marker,
            })],
        });
        kill.sceneObject.Add(new GangWake { fight = kill, sights = [.. gang.Select(g => g.Sight)] });
        return kill;
    }

    /// <summary>
    /// The second half of a heist: the gang standing on a place's lot facing the road, the fight against them, and
    /// the root over the drive there and the fight, with its rules.
    /// </summary>
    public static HeistMission Heist(SceneObject mission, MissionEntry entry, CityPlace place,
        GoDestinationSubmission reach, Vector2 arrival, GangTuning tuning, string stopObjective,
        IEnumerable<(string Name, PersonLook Look, Vector2 At, bool Busy)> robbers)
    {
        var toRoad = OnLot(arrival);
        var gang = robbers.Select(r =>
            Criminal(r.Name, r.Look, OnLot(LotPoint(place, r.At.X, r.At.Y)), toRoad, tuning, r.Busy)).ToList();
        var fight = Fight(mission, "Stop the robbers", gang);
        fight.Objective(stopObjective);
        var root = mission.Add(new HeistMission
        {
            missionData = entry.Mission,
            submissions = [reach, fight],
            goHeist = reach,
            killThiefs = fight,
        });
        Rules(root, reach, fight, MissionSceneKit.Dress(root, entry.Pay));
        return root;
    }

    /// <summary>A point of the lot's surface.</summary>
    public static Vector3 OnLot(Vector2 p) => new(p.X, CityPlace.LotTop, p.Y);

    /// <summary>
    /// The rules of a shoot-out: an empty tank on the way and the player's death in the fight fail it, each with
    /// its own reason on the fail menu.
    /// </summary>
    public static void Rules(MissionBehaviour root, GoDestinationSubmission reach, KillTargetsSubmission fight,
        MissionSceneParts parts)
    {
        FightTexts.Register();
        var o = root.sceneObject;
        o.Add(new MissionFailureOnOutOfFuel { mission = reach });
        o.Add(new MissionFailureOnDie { mission = root, submission = fight });
        reach.sceneObject.Add(new StepFailReason { step = reach, content = parts.FailContent, key = FightTexts.OutOfFuel });
        fight.sceneObject.Add(new StepFailReason { step = fight, content = parts.FailContent, key = FightTexts.ShotDown });
    }

    /// <summary>Metres from one board of a crate's sides to the next.</summary>
    private const float BoardWidth = 0.3f;

    /// <summary>Soil stands this far below a planter's rim, and its shrub this high over the soil.</summary>
    private const float SoilDepth = 0.08f;
    private const float ShrubHeight = 0.9f;

    private static Material? planks;

    static FightSite() => Statics.OnReset(() => planks = null);

    /// <summary>A wooden crate of boards that stops rounds: a box on the ground turned by a yaw.</summary>
    public static void Crate(SceneObject parent, Vector2 at, float y, Vector3 size, float yaw, Color colour) =>
        Cover(parent, "Crate", at, y, size, yaw, colour, CombatAssets.Current.Wall, Planks);

    /// <summary>
    /// A stone planter that stops rounds and cars, with soil inside its rim and a rounded shrub growing from it;
    /// the shrub stops nothing.
    /// </summary>
    public static void Planter(SceneObject parent, Vector2 at, float y, Vector3 size, float yaw, Color stone)
    {
        var block = Cover(parent, "Planter", at, y, size, yaw, stone, CombatAssets.Current.Wall);
        var top = size.Y / 2;
        var inner = new Vector3(size.X - 0.24f, 0.02f, size.Z - 0.24f);
        var radius = MathF.Min(size.X, size.Z) * 0.42f;
        var mesh = new MeshBuilder();
        mesh.At(new Vector3(0, top - SoilDepth, 0)).Box(inner, Palette.Bark);
        mesh.At(new Vector3(0, top - SoilDepth + ShrubHeight * 0.35f, 0)).Frustum(radius, radius * 0.8f,
            ShrubHeight * 0.7f, Palette.LeafDark, 7);
        mesh.At(new Vector3(0, top - SoilDepth + ShrubHeight * 0.82f, 0), new Vector3(0, 25, 0)).Frustum(radius * 0.8f,
            radius * 0.3f, ShrubHeight * 0.36f, Palette.Leaf, 7);
        block.Child("Shrub").With(mesh.ToMesh("Planter shrub"), Material("Planter shrub"));
    }

    /// <summary>A block that stops rounds and cars, marked where it is struck.</summary>
    public static SceneObject Cover(SceneObject parent, string name, Vector2 at, float y, Vector3 size, float yaw,
        Color colour, SurfaceType surface, Material? material = null)
    {
        var block = parent.Child(name).At(at.X, y + size.Y / 2, at.Y).Turned(yaw);
        block.With(new MeshBuilder().BevelledBox(size, 0.04f, colour).ToMesh(name), material ?? Material(name)).Solid(size);
        block.Add(new DamageableCollider { Type = CombatAssets.Current.Structure, SurfaceType = surface });
        return block;
    }

    private static Material Material(string name) => new() { name = name, highlight = 0.05f };

    /// <summary>The boards of every crate, one material shared by all.</summary>
    private static Material Planks => planks ??= new Material
    {
        name = "Crate boards",
        highlight = 0.05f,
        mainTexture = ProceduralTextures.Planks(),
        textureScale = new Vector2(1, 1 / (BoardWidth * 4)),
    };
}

/// <summary>Opens a gang's eyes as its fight begins: until then the criminals neither look round nor shoot.</summary>
public sealed class GangWake : Component
{
    public required MissionBehaviourBase fight;
    public SceneObject[] sights = [];

    protected override void OnEnable() => fight.OnStart += Wake;

    protected override void OnDisable() => fight.OnStart -= Wake;

    private void Wake()
    {
        foreach (var sight in sights) sight.SetActive(true);
    }
}

/// <summary>Puts a step's own reason on the fail menu when that step fails.</summary>
public sealed class StepFailReason : Component
{
    public required MissionBehaviourBase step;
    public required UIMissionFailContent content;
    public required string key;

    protected override void OnEnable() => step.OnFail += Explain;

    protected override void OnDisable() => step.OnFail -= Explain;

    private void Explain() => content.SetInfoText(new LocalizedString(Kit.TextTable, key).GetLocalizedString());
}
