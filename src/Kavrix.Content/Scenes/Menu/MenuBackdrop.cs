using System.Numerics;
using Kavrix.CharacterControllerKit;
using Kavrix.Engine;
using Kavrix.Presentation;
using Kavrix.Vehicle;
using Kavrix.WeaponSystem;

namespace Kavrix.Content;

/// <summary>
/// The view behind the main menu: the harbour front in the late afternoon, the player's chosen car parked on the
/// quay with the chosen officer beside it holding the chosen gun, and the camera drifting slowly; each shop's camera
/// glides in close to what it sells.
/// </summary>
public static class MenuBackdrop
{
    /// <summary>Where the car stands on the quay, and which way it faces.</summary>
    public static readonly Vector3 CarSpot = new(14, 0, 8.4f);
    public const float CarHeading = 248;

    /// <summary>Where the officer stands, on the pavement by the car's tail, turned a little toward the view.</summary>
    public static readonly Vector3 OfficerSpot = new(16.6f, 0, 6.9f);

    public const float OfficerHeading = 212;

    /// <summary>Metres either side of the car along the promenade with no lamp or tree.</summary>
    private const float ClearStretch = 5;

    public static MenuStage Build()
    {
        Light();
        Sea();
        Quay();
        Town();
        var spot = new SceneObject("Chosen car");
        spot.Transform.SetPositionAndRotation(CarSpot, Angles.FromEuler(0, CarHeading, 0));
        var cars = PlayerCarSpawners.Place(spot, VehicleSpawner.SpawnType.Preview);

        var camera = new SceneObject("Main camera") { Tag = Camera.MainTag };
        camera.Add(new Camera { fieldOfView = 50, farClip = 600 });
        camera.Add(new CameraBrain { defaultBlend = new CameraBlendDefinition(CameraBlendStyle.EaseInOut, 1.2f) });
        // Above the car's own orbit camera, which the menu does not use.
        var drift = new SceneObject("Drifting view");
        drift.Add(new VirtualCamera { priority = 25, fieldOfView = 50 });
        drift.Add(new CameraDrift
        {
            pivot = new Vector3(10, 0, 11),
            distance = 17,
            height = 3.4f,
            centreYaw = 202,
            swingDegrees = 8,
        });
        var close = PreviewCamera("Vehicle camera", CarSpot + new Vector3(-6.2f, 1.9f, -4.4f),
            CarSpot + new Vector3(1.6f, 0.7f, 0), 45);
        var officers = Officer();
        // Both look past what they show, so that it stands clear of the shop panel on the right.
        var character = PreviewCamera("Character camera", InFrontOfOfficer(new Vector3(0.9f, 1.4f, 5.0f)),
            InFrontOfOfficer(new Vector3(-0.5f, 0.95f, 0)), 40);
        var weapon = PreviewCamera("Weapon camera", InFrontOfOfficer(new Vector3(1.25f, 1.1f, 1.0f)),
            InFrontOfOfficer(new Vector3(0.05f, 0.75f, -0.1f)), 40);
        return new MenuStage
        {
            VehicleCamera = close,
            CharacterCamera = character,
            WeaponCamera = weapon,
            Cars = cars,
            Officers = officers,
        };
    }

    /// <summary>
    /// The chosen officer on his spot, as a figure for show; each officer that comes takes the chosen gun in his
    /// right hand, and lets it go with him.
    /// </summary>
    private static CharacterSpawner[] Officer()
    {
        var spot = new SceneObject("Chosen officer");
        spot.Transform.SetPositionAndRotation(OfficerSpot, Angles.FromEuler(0, OfficerHeading, 0));
        var officers = OfficerSpawners.Officers(spot, CharacterSpawner.SpawnType.Preview);
        foreach (var spawner in officers)
            spawner.OnSpawned += figure =>
                OfficerSpawners.Guns(figure.GetComponent<Animator>()!, WeaponSpawner.SpawnType.Preview);
        return officers;
    }

    /// <summary>A point given in the officer's own frame: x to his right, z ahead of him.</summary>
    private static Vector3 InFrontOfOfficer(Vector3 local) =>
        OfficerSpot + Vector3.Transform(local, Angles.FromEuler(0, OfficerHeading, 0));

    /// <summary>A still view, off until its shop opens; the brain blends to it and back.</summary>
    private static SceneObject PreviewCamera(string name, Vector3 eye, Vector3 target, float fieldOfView)
    {
        var view = new SceneObject(name);
        view.Transform.SetPositionAndRotation(eye, Angles.LookRotation(target - eye));
        view.Add(new VirtualCamera { priority = 30, fieldOfView = fieldOfView });
        view.SetActive(false);
        return view;
    }

    private static void Light()
    {
        var sun = new SceneObject("Sun").Turned(35, 26);
        RenderSettings.sun = sun.Add(new Light { color = Color.Hex("#FFE2B8"), intensity = 1.05f, shadows = true });
        RenderSettings.skyTopColor = Color.Hex("#3F7CC4");
        RenderSettings.skyHorizonColor = Color.Hex("#F3D9B5");
        RenderSettings.groundColor = Palette.StoneShade;
        RenderSettings.ambientSkyColor = Color.Hex("#6C7F98");
        RenderSettings.ambientGroundColor = Color.Hex("#5A4A3A");
        RenderSettings.fog = true;
        RenderSettings.fogColor = Color.Hex("#E9D9C3");
        RenderSettings.fogStart = 80;
        RenderSettings.fogEnd = 420;
    }

    private static void Sea()
    {
        var water = new Material(ShaderKind.Water) { name = "Sea", color = Palette.Sea.WithAlpha(0.92f), highlight = 0.9f };
        var sea = new SceneObject("Sea").At(0, -0.6f, -260)
            .With(MeshBuilder.CreatePlane(1400, 520, Color.White), water, castShadows: false);
        // The sea is drawn after the opaque town and before other transparent surfaces.
        sea.Add(new _Project.Scripts.WaterMaterialFixer { renderer = sea.GetComponent<MeshRenderer>()! });
    }

    private static void Quay()
    {
        var paving = new Material(ShaderKind.Lit)
        {
            name = "Quay",
            mainTexture = ProceduralTextures.Paving(Palette.Stone, Palette.StoneShade * 0.8f),
            textureScale = new Vector2(0.25f, 0.25f),
        };
        // Solid, since the chosen car stands on it.
        new SceneObject("Quay").At(0, -0.5f, 40)
            .With(MeshBuilder.CreateBox(new Vector3(600, 1, 80)), paving, castShadows: false)
            .Solid(new Vector3(600, 1, 80));
        var edge = new MeshBuilder().Box(new Vector3(600, 0.5f, 0.8f), Palette.StoneShade).ToMesh("Quay edge");
        new SceneObject("Quay edge").At(0, 0.05f, 0.4f).With(edge, new Material { name = "Stone" });

        var lamp = new MeshBuilder()
            .At(new Vector3(0, 2, 0)).Cylinder(0.07f, 4, Palette.Asphalt)
            .At(new Vector3(0, 4.05f, 0)).Sphere(0.22f, Color.Hex("#FFF1C9"))
            .ToMesh("Lamp");
        var tree = new MeshBuilder()
            .At(new Vector3(0, 1.4f, 0)).Cylinder(0.2f, 2.8f, Palette.Bark)
            .At(new Vector3(0, 3.6f, 0)).Sphere(1.6f, Palette.Leaf)
            .At(new Vector3(-0.6f, 4.3f, 0.3f)).Sphere(1.0f, Palette.LeafDark)
            .ToMesh("Tree");
        var plain = new Material { name = "Plain" };
        var street = new SceneObject("Promenade");
        for (var x = -60; x <= 60; x += 12)
        {
            // The stretch in front of the parked car is kept clear, so that nothing stands between it and the view.
            if (MathF.Abs(x - CarSpot.X) > ClearStretch) street.Child("Lamp").At(x, 0, 2.2f).With(lamp, plain);
            if (MathF.Abs(x + 6 - CarSpot.X) > ClearStretch) street.Child("Tree").At(x + 6, 0, 4.5f).With(tree, plain);
        }
        var bench = new MeshBuilder()
            .At(new Vector3(0, 0.45f, 0)).Box(new Vector3(1.8f, 0.1f, 0.5f), Palette.Wood)
            .At(new Vector3(0, 0.75f, -0.22f)).Box(new Vector3(1.8f, 0.5f, 0.08f), Palette.Wood)
            .At(new Vector3(-0.8f, 0.2f, 0)).Box(new Vector3(0.1f, 0.4f, 0.45f), Palette.Asphalt)
            .At(new Vector3(0.8f, 0.2f, 0)).Box(new Vector3(0.1f, 0.4f, 0.45f), Palette.Asphalt)
            .ToMesh("Bench");
        for (var x = -54; x <= 54; x += 24) street.Child("Bench").At(x, 0, 3.2f).Turned(180).With(bench, plain);
        var road = new MeshBuilder().Box(new Vector3(600, 0.04f, 8), Palette.Asphalt)
            .At(new Vector3(0, 0.025f, 0)).Box(new Vector3(600, 0.01f, 0.2f), Palette.LanePaint).ToMesh("Road");
        new SceneObject("Road").At(0, 0.02f, 11).With(road, plain, castShadows: false);
    }

    private static void Town()
    {
        var kit = new BuildingKit();
        Color[] walls =
        [
            Color.Hex("#E8D8BC"), Color.Hex("#D9B99A"), Color.Hex("#F0E3CF"), Color.Hex("#C9A27E"),
            Color.Hex("#E6CDA8"), Color.Hex("#D7C3A6"),
        ];
        var random = new Random(11);
        var x = -90f;
        while (x < 90)
        {
            var width = 9 + random.Next(0, 4) * 3;
            var storeys = 2 + random.Next(0, 4);
            var depth = 12 + random.Next(0, 3) * 3;
            kit.Building(new Vector3(x + width / 2f, 0, 17 + depth / 2f), 0, width, depth, storeys,
                walls[random.Next(walls.Length)], pitched: random.Next(3) != 0);
            x += width + 0.4f;
        }
        // A second row further up the hill.
        x = -96;
        while (x < 96)
        {
            var width = 12 + random.Next(0, 3) * 3;
            var storeys = 3 + random.Next(0, 4);
            kit.Building(new Vector3(x + width / 2f, 2, 44), 0, width, 14, storeys,
                walls[random.Next(walls.Length)], pitched: random.Next(2) == 0);
            x += width + 1;
        }
        kit.Place(new SceneObject("Town"), BuildingKit.FacadeMaterial(), BuildingKit.RoofMaterial());
    }
}

/// <summary>What the main menu's screens reach in its backdrop.</summary>
public sealed record MenuStage
{
    /// <summary>The close view of the chosen car, off until the vehicle shop opens.</summary>
    public required SceneObject VehicleCamera { get; init; }

    /// <summary>The view of the officer from head to toe, off until the character shop opens.</summary>
    public required SceneObject CharacterCamera { get; init; }

    /// <summary>The close view of the gun in the officer's hand, off until the weapon shop opens.</summary>
    public required SceneObject WeaponCamera { get; init; }

    public required VehicleSpawner[] Cars { get; init; }
    public required CharacterSpawner[] Officers { get; init; }
}
