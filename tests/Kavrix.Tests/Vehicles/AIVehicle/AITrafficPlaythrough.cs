/*
 * Runs a full game of the traffic scene and sends its first AI car to the road place farthest from
 * where it starts. The trip comes from the city plan and the active mesh, so the game must have
 * started before places are looked up. The test then waits, with a time limit, for the end point,
 * and afterwards for the car to slow down.
 */
using System.Numerics;
using Kavrix.Content;
using Kavrix.Engine;
using Kavrix.Tests.Host;

namespace Kavrix.Tests.Vehicles.AIVehicle;

public class AITrafficPlaythrough : IDisposable
{
    /// <summary>Leaves no mesh of this test active for tests that read the active mesh without starting.</summary>
    public void Dispose() => NavMesh.Active = new NavMeshBuilder().Build();

    [Fact]
    public void An_AI_car_drives_across_town_to_a_place_and_stops_there()
    {
        using var game = TestGame.Start(TrafficScene.Name);
        game.Frames(2);
        var car = AICarBuilder.PartsOf(game.FindAll<AICarParts>()[0].sceneObject);
        var start = car.Root.Transform.Position;
        var places = TrafficTrips.PlacesOnRoad(CityScene.Plan, NavMesh.Active);
        var far = places.OrderByDescending(p => Vector3.Distance(p, start)).First();
        Assert.True(Vector3.Distance(far, start) > 600, "the place is across town");

        var destination = new SceneObject("Across town").Transform;
        destination.Position = far;
        var trip = TrafficTrips.Trip(car.Driver, destination);
        car.Driver.StartFollow(trip);
        var length = trip.GetDestinationDistance();
        // Three times the drive at the speed limit, plus 30 s: at 36 km/h, or 10 m/s, 600 m would
        // get 3 * 60 + 30 = 210 s.
        var allowed = 3 * length / (TrafficTrips.SpeedLimit / 3.6f) + 30;
        game.Until(trip.IsEndPointReached, allowed, $"the car covers {length:0} m to the place");
        Assert.True(Vector3.Distance(car.Root.Transform.Position, far) < TrafficTrips.ReachDistance + 1);
        game.Until(() => MathF.Abs(car.Driver.Speed) < 0.5f, 10, "the car stops there");
    }
}
