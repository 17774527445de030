using System.Numerics;
using Kavrix.AIVehicle;
using Kavrix.Engine;

namespace Kavrix.Content;

/// <summary>
/// Sends an AI car from one of the city's places to another, picked at random, and on to the next whenever it
/// arrives: each trip is planned over the cars' part of the navigation mesh to the place's nearest point on it.
/// </summary>
public sealed class TrafficTrips : Component
{
    /// <summary>The speed limit of the city's streets in km/h.</summary>
    public const float SpeedLimit = 80;

    /// <summary>Metres from a corner of the path at which it counts as passed.</summary>
    public const float ReachDistance = 4;

    /// <summary>Seconds between plannings, so that a corner missed at speed is replaced by a fresh path.</summary>
    public const float UpdateRate = 0.5f;

    public required AIVehicleController driver;

    /// <summary>Where the trips go, each on a road.</summary>
    public required Vector3[] places;

    private Transform? destination;

    public int Trips { get; private set; }

    // The destination stands on its own, not under the car, so that it stays where it was put.
    protected override void OnCreate() => destination = new SceneObject($"{Name} destination").Transform;

    protected override void OnDestroy() => destination?.SceneObject.Destroy();

    protected override void OnFrame()
    {
        if (driver.IsFollowing || places.Length == 0) return;
        destination!.Position = places[Rng.Range(0, places.Length)];
        driver.StartFollow(Trip(driver, destination));
        Trips++;
    }

    public static SmartNavigator Trip(AIVehicleController driver, Transform destination) => new(
        driver.VehiclePivot, destination, SpeedLimit, ReachDistance, UpdateRate, CityNavigation.CarMask);

    /// <summary>The point of the road nearest each of a plan's places: the traffic stops in front, not in the yards.</summary>
    public static Vector3[] PlacesOnRoad(CityPlan plan, NavMesh mesh)
    {
        var points = new List<Vector3>();
        foreach (var place in plan.Places)
        {
            var at = new Vector3(place.Position.X, CityMeshes.RoadTop, place.Position.Y);
            if (mesh.SamplePosition(at, out var hit, SmartNavigator.SnapDistance, 1 << CityNavigation.RoadArea))
                points.Add(hit.Position);
        }
        return [.. points];
    }
}
