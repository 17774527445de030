using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.Content;

/// <summary>
/// A developer's view of the city's traffic: a few AI cars, one of each civilian body and more, start on the
/// roads and drive from place to place at random while a camera rides behind one of them.
/// </summary>
public static class TrafficScene
{
    public const string Name = "traffic";
    public const int CarCount = 5;

    public static void Define() => SceneManager.Define(Name, Build);

    public static void Build(Scene scene)
    {
        var main = CityScene.Open();
        var plan = CityScene.Plan;
        var mesh = NavMesh.Active;
        var places = TrafficTrips.PlacesOnRoad(plan, mesh);
        var models = CarModels.Civilians();
        CarSetup[] setups = [CarSetups.Hatchback, CarSetups.Estate, CarSetups.Van];
        var cars = new List<Transform>();
        for (var i = 0; i < CarCount; i++)
        {
            var (at, heading) = RoadStart(plan, mesh, i);
            var ai = AICarBuilder.Build(models[i % models.Count], setups[i % setups.Length], at, heading);
            ai.Root.Add(new TrafficTrips { driver = ai.Driver, places = places });
            CityScene.StreamsAround(ai.Root);
            cars.Add(ai.Root.Transform);
        }
        main.Transform.Position = cars[0].Position + new Vector3(0, 8, -14);
        main.Add(new TrafficCamera { cars = [.. cars] });
    }

    /// <summary>A start on a road edge spread over the city, along the edge, on the cars' part of the mesh.</summary>
    public static (Vector3 At, float Heading) RoadStart(CityPlan plan, NavMesh mesh, int index)
    {
        var edge = plan.Edges[index * 7919 % plan.Edges.Count];
        var a = plan.NodePosition(edge.From);
        var b = plan.NodePosition(edge.To);
        var mid = (a + b) / 2;
        var at = new Vector3(mid.X, CityMeshes.RoadTop, mid.Y);
        if (mesh.SamplePosition(at, out var hit, 20, CityNavigation.CarMask)) at = hit.Position;
        return (at, MathF.Atan2(b.X - a.X, b.Y - a.Y) * Angles.RadiansToDegrees);
    }
}
