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

    /// <summary>Where the trips go, each on the cars' part of the mesh.</summary>
    public required Vector3[] places;

    private Transform? destination;

    public int Trips { get; private set; }

    protected override void OnCreate() => destination = sceneObject.Child("Destination").Transform;

    protected override void OnFrame()
    {
        if (driver.IsFollowing || places.Length == 0) return;
        destination!.Position = places[Rng.Range(0, places.Length)];
        driver.StartFollow(Trip(driver, destination));
        Trips++;
    }

    public static SmartNavigator Trip(AIVehicleController driver, Transform destination) => new(
        driver.VehiclePivot, destination, SpeedLimit, ReachDistance, UpdateRate, CityNavigation.CarMask);

    /// <summary>The point of the cars' part of the mesh nearest each of a plan's places.</summary>
    public static Vector3[] PlacesOnRoad(CityPlan plan, NavMesh mesh)
    {
        var points = new List<Vector3>();
        foreach (var place in plan.Places)
        {
            var at = new Vector3(place.Position.X, CityMeshes.RoadTop, place.Position.Y);
            if (mesh.SamplePosition(at, out var hit, SmartNavigator.SnapDistance, CityNavigation.CarMask))
                points.Add(hit.Position);
        }
        return [.. points];
    }
}
