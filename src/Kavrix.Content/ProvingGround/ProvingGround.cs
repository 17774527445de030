/*
 * Builds the yard entirely in code and registers it with the scene manager, along with one small
 * scene per streamed region. Define only stores the builders; Build runs when the yard is made,
 * creating one Looks and handing it to the helpers that need its materials, meshes or tag. The
 * probe comes before the cameras and on-screen controls, which both take it. Regions places
 * volumes that name the region scenes, and BuildRegionContent fills such a scene at the same spot
 * along the road.
 */
using System.Numerics;
using Kavrix.DetectorSystem;
using Kavrix.Engine;
using Kavrix.KavGUI;
using Kavrix.WorldStreamer;

namespace Kavrix.Content;

/// <summary>
/// A sunlit yard for trying the engine: a capsule steered with the keys pushes crates, climbs a ramp, trips a
/// detector area and streams regions in and out along the eastern road; a patrol car stands parked by the wall.
/// </summary>
public static class ProvingGround
{
    /// <summary>
    /// The capsule's layer, which the masks for its shove and for the follow camera's walls leave
    /// out.
    /// </summary>
    public const int ProbeLayer = 8;
    /// <summary>
    /// Both the distance between region centres and the width of each region's volume, so
    /// neighbouring volumes meet without a gap. The ground's centre, the road's length and the east
    /// wall follow from it too.
    /// </summary>
    public const float RegionSpacing = 60;
    public const int RegionCount = 3;

    /// <summary>
    /// The ground's top is at zero, so the capsule starts 0.1 m above it and settles.
    /// </summary>
    public static readonly Vector3 Start = new(0, 0.1f, -6);
    public static readonly Vector3 CratePile = new(0, 0, 6);
    public static readonly Vector3 RampFoot = new(-12, 0, 0);
    public static readonly Vector3 Gate = new(12, 0, 0);
    public static readonly Vector3 ParkedCar = new(-24, 0, -20);

    /// <summary>
    /// Define registers scenes under these names and Regions asks for them, so both must go through
    /// this method.
    /// </summary>
    public static string RegionScene(int index) => $"{SceneNames.ProvingGround}-region-{index}";

    /// <summary>Registers the yard and the scenes of its regions.</summary>
    public static void Define()
    {
        SceneManager.Define(SceneNames.ProvingGround, Build);
        for (var i = 0; i < RegionCount; i++)
        {
            // A for loop has one variable shared by all its lambdas. Without this copy, a builder
            // run after the loop would see the final value, 3, and build the wrong region.
            var index = i;
            SceneManager.Define(RegionScene(index), _ => BuildRegionContent(index));
        }
    }

    public static void Build(Scene scene)
    {
        SceneServices.Build();
        SceneServices.Music(GameAudio.Current.CityMusic);
        AdScreens.Place(null);
        // One instance serves the whole yard, so the probe and the gate's detectors hold the same
        // tag object.
        var looks = new Looks();
        Daylight.Build(60, 220);
        Ground(looks);
        var probe = Probe(looks);
        Cameras(probe);
        Controls(probe);
        Crates(looks);
        Ramp(looks);
        DetectorGate(looks);
        ParkedPatrolCar();
        Regions(looks);
        Surroundings(looks);
    }

    private static void Ground(Looks looks)
    {
        var size = new Vector3(400, 1, 120);
        // The slab is 1 m thick and centred at -0.5, which puts its top at zero. It runs from x =
        // -140 to 260, and 260 is also where the east wall stands, so a longer road needs a larger
        // slab.
        new SceneObject("Ground").At(RegionSpacing, -0.5f, 0)
            .With(MeshBuilder.CreateBox(size), looks.Paving, castShadows: false)
            .Solid(size);
        // The eastern road, drawn over the paving, leads through the streamed regions.
        var road = new Vector3(RegionSpacing * (RegionCount + 1), 0.02f, 8);
        // With three regions the road is 240 m long, from x = 0 to 240. Its asphalt tops out at
        // 0.02 and the lane paint at 0.025, and that small step keeps the paint visible. It has no
        // collider; the ground below carries the capsule.
        new SceneObject("Road").At(RegionSpacing * (RegionCount + 1) / 2, 0.01f, 0)
            .With(new MeshBuilder().Box(road, Palette.Asphalt).At(Vector3.Zero)
                .Box(new Vector3(road.X, 0.03f, 0.25f), Palette.LanePaint).ToMesh("Road"), looks.Plain,
                castShadows: false);
    }

    private static SceneObject Probe(Looks looks)
    {
        var probe = new SceneObject("Probe").OnLayer(ProbeLayer);
        probe.Transform.Position = Start;
        // The centre is half the height, so the object's origin lies at the feet. The visible body
        // is raised by the same 0.9 and must change with it.
        var mover = probe.Add(new CharacterMover { radius = 0.45f, height = 1.8f, center = new Vector3(0, 0.9f, 0) });
        // The small dark box sits on the +Z side and shows which way the capsule faces.
        probe.Child("Body").At(0, 0.9f, 0)
            .With(new MeshBuilder().Capsule(0.45f, 1.8f, Palette.Accent)
                .At(new Vector3(0, 0.45f, 0.38f)).Box(new Vector3(0.5f, 0.18f, 0.12f), Palette.Asphalt)
                .ToMesh("Probe"), looks.Paint);
        // The mask sets every bit except bit 8, so the shove's sphere cast passes over the capsule
        // itself.
        probe.Add(new ProbeDriver { mover = mover, pushLayers = new LayerMask(~(1 << ProbeLayer)) });
        probe.Add(new DetectableObject { type = looks.ProbeTag, colliders = [mover] });

        // OnLayer sets a single object, so this child needs the layer set again. With a reach of
        // 12 m, the sphere touches the first region's volume, which begins at x = 30, once the
        // capsule is at x = 18.
        var loader = probe.Child("Region loader").At(0, 0.9f, 0).OnLayer(ProbeLayer);
        loader.Add(new SphereCollider { isTrigger = true, radius = 12 });
        loader.Add(new RegionLoader { radius = 12 });
        return probe;
    }

    /// <summary>The on-screen driving controls, laid out by the steering and pedal settings, steering the capsule.</summary>
    private static void Controls(SceneObject probe)
    {
        var assets = GameAssets.Current;
        var controls = DrivingControls.Template.Instantiate();
        var parts = DrivingControls.PartsOf(controls);
        controls.Add(new UISteeringActivator
        {
            steeringData = assets.Steering,
            steeringWheel = parts.SteeringWheelLayout,
            buttons = parts.SteeringButtonsLayout,
        });
        controls.Add(new UIPedalActivator
        {
            pedalData = assets.Pedals,
            progressive = parts.ProgressivePedalsLayout,
            normal = parts.NormalPedalsLayout,
        });
        // The lookup relies on Probe having added the driver already. At the default speed of 6
        // m/s the dial shows 22, from 21.6 rounded.
        controls.Add(new ProbeDashboard { probe = probe.GetComponent<ProbeDriver>()!, speedometer = parts.Speedometer });
    }

    private static void Cameras(SceneObject probe)
    {
        var main = new SceneObject("Main camera") { Tag = Camera.MainTag };
        main.Add(new Camera { fieldOfView = 60, farClip = 400 });
        main.Add(new CameraBrain());
        var follow = new SceneObject("Follow camera");
        // The virtual camera tracks the probe, while the real camera carries the brain that takes
        // its view.
        follow.Add(new VirtualCamera { follow = probe.Transform, priority = 10 });
        follow.Add(new ThirdPersonFollow
        {
            cameraDistance = 7,
            pivotOffset = new Vector3(0, 1.6f, 0),
            armHeight = 1.2f,
            wallLayers = new LayerMask(~(1 << ProbeLayer)),
        });
    }

    private static void Crates(Looks looks)
    {
        var crate = new Template("Crate", root =>
        {
            root.With(looks.CrateMesh, looks.Plain).Solid(Vector3.One);
            root.Add(new Rigidbody { mass = 20, interpolate = true });
        });
        var pile = new SceneObject("Crate pile").At(CratePile.X, CratePile.Y, CratePile.Z);
        // Rows hold 3, 2 and 1 crates. The half-metre shift centres each row: x is -1, 0, 1, then
        // -0.5, 0.5, then 0. Heights step by 1.01 for crates 1 m tall, leaving a 1 cm gap so that
        // rows don't start inside one another.
        for (var row = 0; row < 3; row++)
            for (var column = 0; column < 3 - row; column++)
                crate.Instantiate(new Vector3(column - (2 - row) * 0.5f, 0.5f + row * 1.01f, 0) + CratePile,
                    Angles.FromEuler(0, row * 7, 0), pile.Transform);
    }

    private static void Ramp(Looks looks)
    {
        // A wedge from the ground up to a deck, at a slope the capsule walks up.
        var rise = 1.6f;
        var length = 7f;
        var width = 4f;
        // A yaw of -90 points the ramp's local +Z west, so it climbs away from the yard's middle.
        var ramp = new SceneObject("Ramp").At(RampFoot.X, RampFoot.Y, RampFoot.Z).Turned(-90);
        // A rise of 1.6 over 7 gives about 12.9 degrees and a sloping length of about 7.18 m.
        var slope = MathF.Atan2(rise, length) * Angles.RadiansToDegrees;
        var surface = MathF.Sqrt(rise * rise + length * length);
        // The box turns about its middle, so it is placed halfway along and halfway up, then
        // lowered by half its 0.3 thickness to bring the upper face, not the centre line, to the
        // wanted height. The negative pitch lifts the far end.
        ramp.Child("Slope").At(0, rise / 2 - 0.15f, length / 2).Turned(0, -slope)
            .With(new MeshBuilder().Box(new Vector3(width, 0.3f, surface), Palette.StoneShade).ToMesh("Slope"), looks.Plain)
            .Solid(new Vector3(width, 0.3f, surface));
        ramp.Child("Deck").At(0, rise / 2 - 0.05f, length + 2.5f)
            .With(new MeshBuilder().Box(new Vector3(width, rise - 0.1f, 5), Palette.Terracotta).ToMesh("Deck"),
                looks.Plain)
            .Solid(new Vector3(width, rise - 0.1f, 5));
    }

    private static void DetectorGate(Looks looks)
    {
        var gate = new SceneObject("Detector gate").At(Gate.X, Gate.Y, Gate.Z);
        // The two trigger boxes meet at z = 0 and together cover 3 by 4 m; the pad below shows
        // that area with a 0.1 m margin. Both detectors look for the probe's tag alone, and the
        // area joins them for the listener.
        var front = gate.Child("Front").At(0, 1, 1).Trigger(new Vector3(3, 2, 2))
            .Add(new TypeDetector { detectableTypes = [looks.ProbeTag] });
        var back = gate.Child("Back").At(0, 1, -1).Trigger(new Vector3(3, 2, 2))
            .Add(new TypeDetector { detectableTypes = [looks.ProbeTag] });
        var area = gate.Add(new TypeDetectorArea { Detectors = [front, back] });
        gate.Child("Pad").At(0, 0.03f, 0)
            .With(MeshBuilder.CreateBox(new Vector3(3.2f, 0.04f, 4.2f), Palette.Kerb), looks.Plain, castShadows: false);

        var post = gate.Child("Lamp post").At(2.2f, 0, 0);
        post.With(MeshBuilder.CreateCylinder(0.08f, 2.6f, Palette.Asphalt), looks.Plain);
        var bulb = post.Child("Bulb").At(0, 2.75f, 0)
            .With(MeshBuilder.CreateSphere(0.22f), new Material(ShaderKind.Unlit) { name = "Bulb" })
            .GetComponent<MeshRenderer>()!;
        var lamp = post.Add(new AreaLamp { bulb = bulb });
        var listener = gate.Add(new TypeDetectorListener { detector = area });
        // The lamp knows nothing of detectors; these two handlers are its whole link to the area.
        listener.onEnter += lamp.TurnOn;
        listener.onExit += lamp.TurnOff;
    }

    /// <summary>The patrol car stands with its engine off and its handbrake on, as a parked car does.</summary>
    private static void ParkedPatrolCar()
    {
        var car = PhysicalCarBuilder.Build(CarModels.PatrolSedan(), CarSetups.PatrolSedan, ParkedCar, 90,
            PlatePicture.Make(1));
        car.Controller.Handbrake = 1;
        car.Controller.StopEngine();
    }

    private static void Regions(Looks looks)
    {
        for (var i = 0; i < RegionCount; i++)
        {
            var x = RegionSpacing * (i + 1);
            var region = new SceneObject($"Region {i}").At(x, 10, 0);
            // Volumes run from x = 30 to 90, 90 to 150 and 150 to 210. Centred at a height of 10
            // and 20 tall, they start at ground level, where the loader's sphere can meet them.
            region.Add(new BoxCollider { size = new Vector3(RegionSpacing, 20, 60) });
            region.Add(new BuildSceneRegion { sceneName = RegionScene(i) });
            // A marker stone at each region's edge shows where streaming begins.
            new SceneObject($"Region marker {i}").At(x - RegionSpacing / 2, 0.4f, -5)
                .With(MeshBuilder.CreateBox(new Vector3(0.6f, 0.8f, 0.6f), Palette.StoneShade), looks.Plain);
        }
    }

    /// <summary>A low wall closes the yard, with trees along it, so that the edge belongs to the place.</summary>
    private static void Surroundings(Looks looks)
    {
        var west = -40f;
        // Follows the region count: 20 m past the road's end, 260 for three regions.
        var east = RegionSpacing * (RegionCount + 1) + 20;
        var north = 40f;
        var south = -40f;
        var wall = new SceneObject("Yard wall");
        void Wall(string name, Vector3 centre, Vector3 size) => wall.Child(name).At(centre.X, centre.Y, centre.Z)
            .With(new MeshBuilder().BevelledBox(size, 0.08f, Palette.Terracotta).ToMesh(name), looks.Plain)
            .Solid(size);
        Wall("North", new Vector3((west + east) / 2, 0.6f, north), new Vector3(east - west, 1.2f, 0.6f));
        Wall("South", new Vector3((west + east) / 2, 0.6f, south), new Vector3(east - west, 1.2f, 0.6f));
        Wall("West", new Vector3(west, 0.6f, 0), new Vector3(0.6f, 1.2f, north - south));
        Wall("East", new Vector3(east, 0.6f, 0), new Vector3(0.6f, 1.2f, north - south));
        var trees = new SceneObject("Trees");
        // Trees stand from x = -34 to 252 in steps of 11. The southern row is shifted by 5, so its
        // last tree, at 257, is still inside the east wall.
        for (var x = west + 6; x < east - 4; x += 11)
        {
            trees.Child("Tree").At(x, 0, north - 3.5f).With(looks.TreeMesh, looks.Plain)
                .Solid(new Vector3(0.4f, 2.4f, 0.4f), new Vector3(0, 1.2f, 0));
            trees.Child("Tree").At(x + 5, 0, south + 3.5f).With(looks.TreeMesh, looks.Plain)
                .Solid(new Vector3(0.4f, 2.4f, 0.4f), new Vector3(0, 1.2f, 0));
        }
    }

    /// <summary>What streams in with one region: a grove of trees and a row of columns beside the road.</summary>
    private static void BuildRegionContent(int index)
    {
        // The yard's Looks is local to its Build, so a region makes materials and meshes of its
        // own.
        var looks = new Looks();
        // The same formula as in Regions, which keeps the content in the middle of its volume.
        var x = RegionSpacing * (index + 1);
        var root = new SceneObject($"Region {index} content").At(x, 0, 0);
        var tree = looks.TreeMesh;
        for (var i = 0; i < 6; i++)
        {
            // Even trees go north of the road, odd ones south. With up to 1.5 m of scatter they
            // stay at least 7.5 m from the centre line, clear of the road's 4 m half-width.
            var z = i % 2 == 0 ? 9f : -9f;
            root.Child($"Tree {i}").At(-24 + i * 9, 0, z + Rng.Range(-1.5f, 1.5f)).With(tree, looks.Plain)
                .Solid(new Vector3(0.4f, 2.4f, 0.4f), new Vector3(0, 1.2f, 0));
        }
        // The mesh is centred on its origin, so columns 4 m tall are placed at a height of 2.
        var column = MeshBuilder.CreateCylinder(0.35f, 4, Palette.Stone);
        for (var i = 0; i < 4; i++)
            root.Child($"Column {i}").At(-18 + i * 12, 2, -14).With(column, looks.Plain)
                .Solid(new Vector3(0.7f, 4, 0.7f));
    }

    /// <summary>The yard's materials, shared meshes and the probe's detection tag.</summary>
    private sealed class Looks
    {
        /// <summary>
        /// Palette colours are given to the meshes, so this one material can serve differently
        /// coloured pieces.
        /// </summary>
        public readonly Material Plain = new(ShaderKind.Lit) { name = "Plain" };
        public readonly Material Paving = new(ShaderKind.Lit)
        {
            name = "Paving",
            mainTexture = ProceduralTextures.Paving(Palette.StoneShade, Palette.Kerb * 0.8f),
            // Surfaces are mapped in metres: one picture of four flags spans eight metres.
            textureScale = new Vector2(0.125f, 0.125f),
        };
        public readonly Material Paint = new(ShaderKind.Lit) { name = "Paint", highlight = 0.6f };
        public readonly DetectableType ProbeTag = new() { name = "Probe" };

        /// <summary>
        /// The origin is at the trunk's foot. The trunk is 2.4 m tall, and the solid boxes given to
        /// trees repeat that size, so change them together; the crown has no collider.
        /// </summary>
        public readonly Mesh TreeMesh = new MeshBuilder()
            .At(new Vector3(0, 1.2f, 0)).Cylinder(0.18f, 2.4f, Palette.Bark)
            .At(new Vector3(0, 3.2f, 0)).Sphere(1.4f, Palette.Leaf)
            .At(new Vector3(0.5f, 3.9f, 0.2f)).Sphere(0.9f, Palette.LeafDark)
            .ToMesh("Tree");

        /// <summary>
        /// A 1 m cube, matching the crates' collider and the spacing of the pile.
        /// </summary>
        public readonly Mesh CrateMesh = new MeshBuilder()
            .BevelledBox(Vector3.One, 0.06f, Palette.Wood)
            .ToMesh("Crate");
    }
}
