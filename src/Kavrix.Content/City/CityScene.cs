using System.Numerics;
using Kavrix.Engine;
using Kavrix.InteractionSystem;
using Kavrix.Vehicle;
using Kavrix.Vehicle.DriveSystem;
using Kavrix.WorldStreamer;

namespace Kavrix.Content;

/// <summary>
/// The city scene: ground, sea, borders, road collision and the coarse model are always there; each 200 m
/// region's detail is a scene of its own, added while a region loader is near.
/// </summary>
public static class CityScene
{
    public const string Name = "city";
    public const int Seed = 7;
    public const float LoaderRadius = 170;

    /// <summary>Where the downs beyond the park's east edge stand, each a mound 120 m round at its foot.</summary>
    private const float EastDowns = 790;

    private static CityPlan? plan;
    private static CityLooks? looks;
    private static InteractableObjectData? gateKind;

    static CityScene() => Statics.OnReset(() =>
    {
        plan = null;
        looks = null;
        gateKind = null;
    });

    /// <summary>The kind of interactable that the gates opened by hand are.</summary>
    public static InteractableObjectData GateKind => gateKind ??= new InteractableObjectData { name = "Gate" };

    /// <summary>The plan every part of the city is built from.</summary>
    public static CityPlan Plan => plan ??= CityPlan.Generate(Seed);

    private static CityLooks Looks => looks ??= new CityLooks();

    public static string RegionScene(int x, int z) => $"{Name}-region-{x}-{z}";

    /// <summary>Registers the city and the scenes of its regions.</summary>
    public static void Define()
    {
        SceneManager.Define(Name, Build);
        SceneManager.Define(TourName, BuildTour);
        for (var x = 0; x < CityPlan.RegionsAcross; x++)
            for (var z = 0; z < CityPlan.RegionsAcross; z++)
            {
                var (rx, rz) = (x, z);
                SceneManager.DefineInSteps(RegionScene(rx, rz), _ => BuildRegionInSteps(Plan, rx, rz, Looks));
            }
    }

    /// <summary>The city without the player: a camera flies over it, for looking the districts over.</summary>
    public const string TourName = "city-tour";

    public static void BuildTour(Scene scene)
    {
        var main = Open();
        main.Add(new CityFlyCamera());
        StreamsAround(main);
    }

    public static void Build(Scene scene)
    {
        var main = Open(hideLoadingPanel: false);
        main.Add(new CameraBrain());
        SceneServices.Music(GameAudio.Current.CityMusic);
        var world = new SceneObject("World");
        var controls = GameControls.Open(world);
        world.Add(new DrivableVehicleManager { driveStopInput = controls.Action(GameControls.GetOutAction) });
        world.Child("Car area outline").Add(new NavMeshGizmo { areaMask = CityNavigation.CarMask });
        var cars = PlayerCar(world);
        WorldScreens.Build(controls);
        var officers = OnFoot.Place(world, StationStand());
        MissionWorld.Place(world, cars, officers);
    }

    /// <summary>
    /// What every view of the city starts with: its services, the sun, all that is always there, a camera. The
    /// loading panel hides by itself unless the view brings a loading process.
    /// </summary>
    public static SceneObject Open(bool hideLoadingPanel = true)
    {
        SceneServices.Build(hideLoadingPanel);
        Daylight.Build(250, 1000);
        BuildAlwaysPresent(Plan, Looks);
        NavMesh.Active = CityNavigation.Of(Plan);
        var main = new SceneObject("Main camera") { Tag = Camera.MainTag };
        main.Add(new Camera { fieldOfView = 60, farClip = 1100 });
        return main;
    }

    /// <summary>Keeps the city's regions loaded round an object that moves through it.</summary>
    public static RegionLoader StreamsAround(SceneObject mover)
    {
        var loader = mover.Child("Region loader");
        loader.Add(new SphereCollider { isTrigger = true, radius = LoaderRadius });
        return loader.Add(new RegionLoader { radius = LoaderRadius });
    }

    /// <summary>The player's chosen car, spawned in the police station's first parking slot.</summary>
    private static VehicleSpawner[] PlayerCar(SceneObject world)
    {
        var slot = Plan.Place(PlaceKind.PoliceStation).ParkingSlots[0];
        var spawner = world.Child("Player vehicle");
        spawner.Transform.SetPositionAndRotation(slot.World(PlaceMeshes.LotTop),
            Angles.FromEuler(0, slot.Heading, 0));
        return PlayerCarSpawners.Place(spawner, VehicleSpawner.SpawnType.Vehicle);
    }

    /// <summary>Where the officer stands at the start: beside the driver's door of the car in the station's first slot.</summary>
    public static PlacePose StationStand()
    {
        var slot = Plan.Place(PlaceKind.PoliceStation).ParkingSlots[0];
        var left = new Vector2(-slot.Forward.Y, slot.Forward.X);
        return new PlacePose(slot.Position + left * OnFoot.BesideTheCar, slot.Heading + 90);
    }

    /// <summary>Ground, sea, borders, the hill, road colliders, region triggers and the coarse model.</summary>
    public static SceneObject BuildAlwaysPresent(CityPlan plan, CityLooks looks)
    {
        var root = new SceneObject("City");
        var land = CityPlan.Half - CityPlan.Shore;
        root.Child("Ground").With(CityMeshes.Ground(plan), looks.Ground, castShadows: false)
            .Solid(new Vector3(CityPlan.Size, 2, land), new Vector3(0, -1, (CityPlan.Half + CityPlan.Shore) / 2));
        var seaDepth = CityPlan.Shore + CityPlan.Half;
        root.Child("Sea").At(0, -0.8f, (CityPlan.Shore - CityPlan.Half) / 2)
            .With(MeshBuilder.CreatePlane(CityPlan.Size + 800, seaDepth + 600, Palette.Sea), looks.Sea, castShadows: false)
            .Solid(new Vector3(CityPlan.Size, 1, seaDepth), new Vector3(0, -3, 0));
        Borders(root, looks);
        var pond = new MeshBuilder();
        pond.At(new Vector3(0, 0.15f, 0)).Cylinder(CityPlan.PondRadius + 1.2f, 0.3f, Palette.StoneShade, 24);
        root.Child("Pond rim").At(CityPlan.PondCentre.X, 0, CityPlan.PondCentre.Y)
            .With(pond.ToMesh("Pond rim"), looks.Props, castShadows: false);
        var water = new MeshBuilder();
        water.At(new Vector3(0, 0.31f, 0)).Cylinder(CityPlan.PondRadius, 0.02f, Palette.Sea, 24);
        root.Child("Pond").At(CityPlan.PondCentre.X, 0, CityPlan.PondCentre.Y)
            .With(water.ToMesh("Pond"), looks.Sea, castShadows: false);
        root.Child("Hill").At(CityPlan.HillCentre.X, 0, CityPlan.HillCentre.Y)
            .With(Hill(), looks.Ground)
            .Add(new MeshCollider { mesh = Hill(), convex = true });

        // The roads are solid a little above the ground, so that wheels know asphalt from the ground.
        var roads = root.Child("Road colliders");
        foreach (var e in plan.Edges)
        {
            var a = plan.NodePosition(e.From);
            var b = plan.NodePosition(e.To);
            var mid = (a + b) / 2;
            var yaw = MathF.Atan2(b.X - a.X, b.Y - a.Y) * Angles.RadiansToDegrees;
            roads.Child("Road").At(mid.X, CityMeshes.RoadTop - 0.1f, mid.Y).Turned(yaw)
                .Solid(new Vector3(e.Width, 0.2f, Vector2.Distance(a, b) + e.Width));
        }

        // Pavements are solid to their kerb height, so a car can mount them slowly but feels the step.
        var pavements = root.Child("Pavement colliders");
        foreach (var (centre, yaw, size) in CityMeshes.Pavements(plan))
            pavements.Child("Pavement").At(centre.X, centre.Y, centre.Z).Turned(yaw).Solid(size);

        StruckSurfaces.Mark(roads, CombatAssets.Current.Asphalt);
        StruckSurfaces.Mark(pavements, CombatAssets.Current.Wall);
        StruckSurfaces.Mark(root, CombatAssets.Current.Asphalt);
        CityServices.ServicePoints(root.Child("Service points"), plan);
        var regions = root.Child("Regions");
        for (var x = 0; x < CityPlan.RegionsAcross; x++)
            for (var z = 0; z < CityPlan.RegionsAcross; z++)
            {
                var c = CityPlan.RegionCentre(x, z);
                var region = regions.Child($"Region {x},{z}").At(c.X, 40, c.Y);
                region.Add(new BoxCollider
                {
                    size = new Vector3(CityPlan.RegionSize, 120, CityPlan.RegionSize),
                    isTrigger = true,
                });
                var streamed = region.Add(new BuildSceneRegion { sceneName = RegionScene(x, z) });
                var coarse = region.Child("Coarse").At(-c.X, -40, -c.Y);
                coarse.With(CityMeshes.Coarse(plan, x, z), looks.Facade, castShadows: false);
                region.Add(new RegionCoarseModel { region = streamed, model = coarse.GetComponent<MeshRenderer>()! });
            }
        return root;
    }

    private static Mesh Hill() => new MeshBuilder()
        .At(new Vector3(0, CityPlan.HillHeight / 2, 0))
        .Frustum(CityPlan.HillRadius, 28, CityPlan.HillHeight, Color.Hex("#7FA35A"), 9)
        .ToMesh("Hill");

    /// <summary>Hills to the north, west and east, a harbour wall at the east's foot, a quay wall along the sea.</summary>
    private static void Borders(SceneObject root, CityLooks looks)
    {
        var hills = new MeshBuilder();
        var shades = new[] { Color.Hex("#6E8F4E"), Color.Hex("#7F9A58"), Color.Hex("#647F47") };
        var i = 0;
        void Mound(float x, float z, float h) =>
            hills.At(new Vector3(x, h / 2, z)).Frustum(120, 35, h, shades[i % 3], 7);
        for (var x = -CityPlan.Half; x <= CityPlan.Half; x += 110, i++)
            Mound(x, CityPlan.Half - 40 + (i % 2) * 30, 60 + (i % 3) * 25);
        for (var z = CityPlan.Shore + 60; z < CityPlan.Half; z += 110, i++)
            Mound(-CityPlan.Half + 40 - (i % 2) * 30, z, 55 + (i % 3) * 25);
        // East of the park the land rises to wooded downs, with the harbour's wall hidden in their feet.
        for (var z = CityPlan.Shore + 150; z < CityPlan.Half; z += 110, i++)
            Mound(EastDowns, z, 45 + (i % 3) * 20);
        // The hills are steep enough to stop a car; their colliders are plain walls of their footprint.
        var hillsObject = root.Child("Border hills").With(hills.ToMesh("Border hills"), looks.Ground);
        hillsObject.Solid(new Vector3(CityPlan.Size, 60, 160), new Vector3(0, 30, CityPlan.Half - 80));
        hillsObject.Add(new BoxCollider
        {
            size = new Vector3(160, 60, CityPlan.Half - CityPlan.Shore),
            center = new Vector3(-CityPlan.Half + 80, 30, (CityPlan.Half + CityPlan.Shore) / 2),
        });
        // The downs stop a car at their foot, before it could run into their slopes.
        var foot = EastDowns - 118;
        var south = CityPlan.Shore + 100;
        hillsObject.Add(new BoxCollider
        {
            size = new Vector3(CityPlan.Half - foot, 60, CityPlan.Half - south),
            center = new Vector3((CityPlan.Half + foot) / 2, 30, (CityPlan.Half + south) / 2),
        });

        var wallLength = 640 - CityPlan.Shore;
        var wall = new Vector3(3, 5, wallLength);
        root.Child("Harbour wall").At(706, 2.5f, (640 + CityPlan.Shore) / 2)
            .With(new MeshBuilder().Box(wall, Palette.StoneShade).ToMesh("Harbour wall"), looks.Props).Solid(wall);
        var quay = new Vector3(CityPlan.Size, 1.2f, 0.8f);
        root.Child("Quay wall").At(0, 0.6f, CityPlan.Shore + 0.4f)
            .With(new MeshBuilder().Box(quay, Palette.Stone).ToMesh("Quay wall"), looks.Props).Solid(quay);
    }

    /// <summary>What streams in with one region: its roads, buildings, props and places.</summary>
    public static SceneObject BuildRegion(CityPlan plan, int x, int z, CityLooks looks)
    {
        SceneObject? root = null;
        foreach (var piece in BuildRegionInSteps(plan, x, z, looks)) root ??= piece;
        return root!;
    }

    /// <summary>
    /// A region a piece at a time, each piece short enough to share a frame with play: the meshes are drawn in
    /// parts first, then the objects follow, the places one by one. The ground and the road and pavement
    /// colliders under a region are always there, so a car on a region still streaming in stands on solid road;
    /// and the loader asks for a region from far enough that it is whole before the car can reach it. Each item
    /// is the region's root.
    /// </summary>
    public static IEnumerable<SceneObject> BuildRegionInSteps(CityPlan plan, int x, int z, CityLooks looks)
    {
        var root = new SceneObject($"City region {x},{z}");
        var m = new CityMeshes.RegionMeshes();
        foreach (var _ in CityMeshes.DrawRegion(plan, x, z, m)) yield return root;
        root.Child("Roads").With(m.Road.ToMesh("Roads"), looks.Road, castShadows: false);
        yield return root;
        root.Child("Pavements").With(m.Pavement.ToMesh("Pavements"), looks.Pavement, castShadows: false);
        yield return root;
        root.Child("Props").With(m.Props.ToMesh("Props"), looks.Props);
        yield return root;
        root.Child("Signs").With(m.Signs.ToMesh("Signs"), looks.Signs, castShadows: false);
        yield return root;
        if (m.Containers.VertexCount > 0) root.Child("Containers").With(m.Containers.ToMesh("Containers"), looks.Containers);
        var buildings = root.Child("Buildings");
        m.Buildings.Place(buildings, looks.Facade, looks.Roof);
        StruckSurfaces.Mark(buildings, CombatAssets.Current.Wall);
        yield return root;
        var solids = root.Child("Yard solids");
        foreach (var s in plan.Cargo)
            if (CityPlan.RegionOf(s.Centre) == (x, z))
                solids.Add(new BoxCollider
                {
                    center = new Vector3(s.Centre.X, s.Height / 2, s.Centre.Y),
                    size = new Vector3(s.HalfExtents.X * 2, s.Height, s.HalfExtents.Y * 2),
                });
        foreach (var c in plan.Cranes)
            if (CityPlan.RegionOf(c) == (x, z))
                foreach (var (lx, lz) in CityMeshes.CraneLegs)
                    solids.Add(new BoxCollider
                    {
                        center = new Vector3(c.X + lx, CityMeshes.CraneHeight / 2, c.Y + lz),
                        size = new Vector3(0.9f, CityMeshes.CraneHeight, 0.9f),
                    });
        StruckSurfaces.Mark(solids, CombatAssets.Current.Wall);
        var places = root.Child("Places");
        yield return root;
        foreach (var p in plan.Places)
            if (CityPlan.RegionOf(p.Position) == (x, z))
            {
                // The services come a frame after the place's own solids, and are marked with them once there.
                var place = PlaceObjects.Build(places, p, looks, GateKind);
                yield return root;
                CityServices.Place(place, p, plan);
                StruckSurfaces.Mark(place, CombatAssets.Current.Wall);
                yield return root;
            }
    }
}
