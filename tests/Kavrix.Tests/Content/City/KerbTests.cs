using System.Numerics;
using Kavrix.Content;
using Kavrix.Engine;
using Kavrix.Tests.Engine;
using Kavrix.Tests.Engine.Driving;
using Xunit;

namespace Kavrix.Tests.Content.City;

/// <summary>A car meets the city's real kerbs, which it can climb at a walking pace.</summary>
public sealed class KerbTests
{
    private static readonly CityPlan Plan = CityPlan.Generate(CityScene.Seed);

    [Fact]
    public void A_car_mounts_a_kerb_slowly_and_crosses_the_pavement_level()
    {
        VehicleController car = null!;
        // Beside the avenue that runs north through the middle, between two junctions, heading east at the kerb.
        EngineFixture.Start(_ =>
        {
            CityScene.BuildAlwaysPresent(Plan, new CityLooks());
            car = DrivingFixture.Car(new Vector3(1, CityMeshes.RoadTop, -225), heading: 90);
        });
        var avenue = Plan.Edges.First(e => e.Kind == RoadKind.Avenue && Plan.DistanceToEdge(e, new Vector2(0, -225)) < 1);
        var kerb = avenue.Width / 2;
        DrivingFixture.Seconds(1);
        var onRoad = car.body!.Position.Y;
        // At a walking pace across the pavement, the height is taken while both axles stand on it.
        var onPavement = float.NaN;
        var lowestUp = 1f;
        DrivingFixture.Seconds(12, () =>
        {
            car.Throttle = car.SpeedKmh < 5 ? 0.3f : 0;
            var x = car.body!.Position.X - kerb;
            if (x is > 1.4f and < 1.55f) onPavement = car.body.Position.Y;
            lowestUp = MathF.Min(lowestUp, DrivingFixture.Up(car));
        });
        Assert.True(car.body!.Position.X > kerb + avenue.Pavement + 2, $"the car stopped at {car.body.Position.X}");
        Assert.InRange(onPavement - onRoad, CityMeshes.PavementTop - CityMeshes.RoadTop - 0.04f,
            CityMeshes.PavementTop - CityMeshes.RoadTop + 0.04f);
        Assert.True(lowestUp > 0.97f, $"the car tipped to {lowestUp} on the kerb");
    }
}
