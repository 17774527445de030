using Kavrix.CharacterControllerKit;
using Kavrix.CharacterStatsSystem;
using Kavrix.Engine;
using Kavrix.OndrelKit;
using Kavrix.Player;

namespace Kavrix.Content;

/// <summary>
/// The player on foot in the world: the chosen officer spawned at a spot, the switch between walking and driving, the
/// hunger, thirst and sleep that run down all the while, and the on-foot screen.
/// </summary>
public static class OnFoot
{
    /// <summary>Metres from a parked car's centre line to where the officer stands beside its door.</summary>
    public const float BesideTheCar = 1.9f;

    /// <summary>Units a second each stat falls by; a full stat lasts from about twenty to forty minutes.</summary>
    public const float HungerRate = 0.07f;

    public const float ThirstRate = 0.09f;
    public const float SleepRate = 0.045f;

    /// <summary>The officer appears this far above the lot and settles onto it, never starting inside the ground.</summary>
    public const float DropHeight = 0.3f;

    /// <summary>Places the officer's spawners and the on-foot screen; returns the spawners.</summary>
    public static CharacterSpawner[] Place(SceneObject world, PlacePose stand)
    {
        var assets = CharacterAssets.Current;
        var screen = OnFootScreens.Build(VehicleAssets.Current.Vehicle);
        var manager = world.Add(new PlayerManager { uiPlayerInputs = screen.Root });
        world.Add(new PlayerDriveManager());
        Stats(world.Child("Player stats"), assets);

        var spot = world.Child("Player character");
        spot.Transform.SetPositionAndRotation(stand.World(PlaceMeshes.LotTop + DropHeight), Angles.FromEuler(0, stand.Heading, 0));
        var spawners = OfficerSpawners.Officers(spot, CharacterSpawner.SpawnType.Default);
        foreach (var spawner in spawners)
            spawner.OnSpawned += instance =>
            {
                manager.interactor = instance.Find("Character/Interactor");
                var cameras = instance.GetComponentInChildren<CharacterCameraManager>(true)!;
                cameras.OnCameraModeChanged += () => screen.Crosshair.SetActive(cameras.IsAimCameraActive);
            };
        return spawners;
    }

    private static void Stats(SceneObject o, CharacterAssets assets)
    {
        Stat(o.Child("Hunger"), new PlayerHungerStat(), assets.Hunger, HungerRate);
        Stat(o.Child("Thirst"), new PlayerThirstStat(), assets.Thirst, ThirstRate);
        Stat(o.Child("Sleep"), new PlayerInsomniaStat(), assets.Sleep, SleepRate);
    }

    private static void Stat(SceneObject o, CharacterStatBase stat, CharacterStatDatabase saved, float rate)
    {
        o.Add(stat);
        o.Add(new CharacterStatSaveManager { characterStat = stat, database = saved });
        o.Add(new CharacterStatDecreaser { characterStat = stat, decreaseSpeed = rate, IsDecreasing = true });
    }
}
