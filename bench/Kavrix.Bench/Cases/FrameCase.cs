using System.Numerics;
using Kavrix.Content;
using Kavrix.Engine;
using Kavrix.Vehicle.DriveSystem;
using Kavrix.WorldStreamer;

namespace Kavrix.Bench;

/// <summary>
/// The frame of the game as it is played: the real menu, Play, and the player's patrol car out of the station after
/// two AI cars that drive between the city's places, first one and then the other, with the driving screen up and
/// the regions streamed round the player. Only the game's own frame is timed, not the pilot that holds the keys.
/// </summary>
public sealed class FrameCase : IBenchCase
{
    private const int Seed = 7;

    /// <summary>Game seconds driven before measuring: the code is compiled and the buffers sized.</summary>
    private const float WarmSeconds = 30;

    /// <summary>Game seconds measured behind each of the two AI cars.</summary>
    private const float ChaseSeconds = 120;

    /// <summary>Where on the road in front of the station's gate the two AI cars stand at the start, metres apart.</summary>
    private const float SpawnAhead = 22;

    private const float SpawnApart = 14;

    private const float SpawnAlong = 30;

    private readonly List<double> times = [];
    private readonly List<long> bytes = [];
    private readonly List<bool> streaming = [];
    private readonly List<bool> saving = [];
    private bool measuring;
    private RegionBase[] regions = [];
    private RegionStatus[] statuses = [];
    private int saves;
    private readonly List<float> gaps = [];
    private Transform? chased;
    private Component? player;

    public IEnumerable<(string name, double value)> Run()
    {
        var game = new BenchGame(Seed);
        using var watcher = WatchSaves(game.DataDirectory);
        game.AfterFrame = (ms, allocated) =>
        {
            var streamed = RegionsChanged();
            var saved = Interlocked.Exchange(ref saves, 0) > 0;
            if (!measuring) return;
            times.Add(ms);
            bytes.Add(allocated);
            streaming.Add(streamed);
            // The watcher hears of a write a little after it: the frame before is counted as saving too.
            if (saved && saving.Count > 0) saving[^1] = true;
            saving.Add(saved);
            gaps.Add(Vector3.Distance(chased?.Position ?? Vector3.Zero, player?.transform.Position ?? Vector3.Zero));
        };
        game.IntoTheCity();
        regions = [.. game.FindAll<RegionBase>()];
        statuses = [.. regions.Select(r => r.Status)];
        player = DrivableVehicleManager.Instance!.CurrentVehicle!;
        var controller = player.GetComponent<VehicleController>()!;
        var pilot = new ChasePilot(game, () => controller);
        LeaveStation(game, pilot);
        var (first, second) = SpawnSuspects();
        pilot.Chase(() => first.Position, WarmSeconds);
        var physicsBefore = Application.PhysicsLibraryTime;
        measuring = true;
        chased = first;
        pilot.Chase(() => first.Position, ChaseSeconds);
        chased = second;
        pilot.Chase(() => second.Position, ChaseSeconds);
        measuring = false;
        var physics = (Application.PhysicsLibraryTime - physicsBefore).TotalMilliseconds;
        var errors = game.Errors.Count;
        foreach (var error in game.Errors) Console.Error.WriteLine(error);
        game.Dispose();

        var steady = Enumerable.Range(0, times.Count).Where(i => !streaming[i] && !saving[i]).ToArray();
        var streamingFrames = Enumerable.Range(0, times.Count).Where(i => streaming[i]).ToArray();
        return
        [
            ("frame_ms", times.Average()),
            ("frame_p99_ms", Percentile(times, 0.99)),
            ("over_physics", times.Sum() / physics),
            ("streaming_worst_ms", streamingFrames.Length == 0 ? 0 : streamingFrames.Max(i => times[i])),
            ("frame_bytes", steady.Average(i => (double)bytes[i])),
            ("streaming_frames", streamingFrames.Length),
            ("saving_frames", saving.Count(s => s)),
            ("frame_p99_unsaved_ms", Percentile(Enumerable.Range(0, times.Count).Where(i => !saving[i]).Select(i => times[i]), 0.99)),
            ("top_speed_kmh", pilot.TopSpeed * 3.6),
            ("chase_gap_m", gaps.Average()),
            ("errors", errors),
        ];
    }

    private static double Percentile(IEnumerable<double> values, double share)
    {
        var sorted = values.Order().ToArray();
        return sorted[(int)(share * (sorted.Length - 1))];
    }

    /// <summary>Whether any region began or ended loading or unloading since the last frame.</summary>
    private bool RegionsChanged()
    {
        var changed = false;
        for (var i = 0; i < regions.Length; i++)
        {
            var now = regions[i].Status;
            if (now != statuses[i] || now is RegionStatus.Loading or RegionStatus.Unloading) changed = true;
            statuses[i] = now;
        }
        return changed;
    }

    /// <summary>Counts the files written in the save directory, so that the frames that save are told apart.</summary>
    private FileSystemWatcher WatchSaves(string directory)
    {
        Directory.CreateDirectory(directory);
        var watcher = new FileSystemWatcher(directory) { IncludeSubdirectories = true };
        FileSystemEventHandler count = (_, _) => Interlocked.Increment(ref saves);
        watcher.Changed += count;
        watcher.Created += count;
        watcher.Renamed += (_, _) => Interlocked.Increment(ref saves);
        watcher.EnableRaisingEvents = true;
        return watcher;
    }

    /// <summary>Backs out of the slot and drives out through the automatic gate to the road.</summary>
    private static void LeaveStation(BenchGame game, ChasePilot pilot)
    {
        var gate = CityScene.Plan.Place(PlaceKind.PoliceStation).AutomaticGate!.Value;
        game.Hold(ChasePilot.Brake);
        game.Seconds(2.2f);
        game.Release(ChasePilot.Brake);
        game.Seconds(1);
        pilot.pursuit = 6;
        pilot.tailGap = 0;
        foreach (var point in (Vector2[])[gate.Position - gate.Forward * 8, gate.Position + gate.Forward * 12])
        {
            var at = new Vector3(point.X, 0, point.Y);
            var car = DrivableVehicleManager.Instance!.CurrentVehicle!.transform;
            pilot.Chase(() => at, 30, () => Vector2.Distance(new(car.Position.X, car.Position.Z), point) < 3);
        }
        pilot.pursuit = 40;
        pilot.tailGap = 9;
    }

    /// <summary>Two civilian cars on the road outside the gate, each sent between the city's places in turn.</summary>
    private static (Transform First, Transform Second) SpawnSuspects()
    {
        var plan = CityScene.Plan;
        var mesh = NavMesh.Active;
        var gate = plan.Place(PlaceKind.PoliceStation).AutomaticGate!.Value;
        var (road, _) = plan.NearestRoad(gate.Position + gate.Forward * SpawnAhead);
        var from = plan.NodePosition(road.From);
        var along = Vector2.Normalize(plan.NodePosition(road.To) - from);
        // The road's centre line across from the gate.
        var across = from + along * Vector2.Dot(gate.Position - from, along);
        var heading = MathF.Atan2(along.X, along.Y) * Angles.RadiansToDegrees;
        var places = TrafficTrips.PlacesOnRoad(plan, mesh);
        var models = CarModels.Civilians();
        CarSetup[] setups = [CarSetups.Hatchback, CarSetups.Estate];
        var cars = new Transform[2];
        for (var i = 0; i < cars.Length; i++)
        {
            var at = across + along * (SpawnAlong + SpawnApart * i);
            var ground = new Vector3(at.X, CityMeshes.RoadTop, at.Y);
            if (mesh.SamplePosition(ground, out var hit, 10, CityNavigation.CarMask)) ground = hit.Position;
            var ai = AICarBuilder.Build(models[i], setups[i], ground, heading);
            ai.Root.Add(new TrafficTrips { driver = ai.Driver, places = places });
            cars[i] = ai.Root.Transform;
        }
        return (cars[0], cars[1]);
    }
}
