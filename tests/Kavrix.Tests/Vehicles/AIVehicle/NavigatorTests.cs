using System.Numerics;
using Kavrix.Engine;
using Kavrix.Tests.Engine;

namespace Kavrix.Tests.Vehicles.AIVehicle;

public class NavigatorTests : IDisposable
{
    /// <summary>Leaves no mesh of this test active for tests that read the active mesh without starting.</summary>
    public void Dispose() => NavMesh.Active = new NavMeshBuilder().Build();

    private static Transform At(float x, float z) => AIDriverRig.Marker(new Vector3(x, 0, z));

    /// <summary>A road 8 wide from z = 0 to z = 60 along x = 0..8.</summary>
    private static void Road() => NavMesh.Active = new NavMeshBuilder()
        .AddOutline([new(0, 0, 0), new(8, 0, 0), new(8, 0, 60), new(0, 0, 60)], 0)
        .Build();

    [Theory]
    [InlineData(0, 5, 80, 25)] // within 10 m of a right-angle bend, never below 25
    [InlineData(0, 9, 80, 27)] // 3 km/h per metre to the bend
    [InlineData(0, 9, 20, 20)] // the overall limit still caps it
    [InlineData(0, 12, 80, 80)] // not yet within 10 m
    [InlineData(1, 5, 80, 80)] // straight on: no bend
    [InlineData(2, 5, 80, 80)] // the last leg has no point after the next
    public void The_limit_drops_only_just_before_a_sharp_bend(int shape, float toBend, float limit, float expected)
    {
        EngineFixture.Start();
        var source = At(0, 0);
        Vector3[] points = shape switch
        {
            0 => [new(0, 0, toBend), new(20, 0, toBend)],
            1 => [new(0, 0, toBend), new(0.5f, 0, toBend + 20)],
            _ => [new(0, 0, toBend)],
        };
        var navigator = new WaypointNavigator(source, points, limit, 1);
        Assert.Equal(expected, navigator.GetSpeedLimit(), 3);
    }

    [Fact]
    public void Points_are_passed_one_per_update_and_the_distance_runs_along_the_rest()
    {
        EngineFixture.Start();
        var source = At(0, 0);
        var navigator = new WaypointNavigator(source, [new(0, 0, 0.5f), new(0, 0, 0.8f), new(0, 0, 10), new(6, 0, 18)], 30, 1);
        Assert.Equal(0.5f + 0.3f + 9.2f + 10, navigator.GetDestinationDistance(), 3);

        navigator.OnUpdate();
        Assert.Equal(1, navigator.NextPointIndex);
        navigator.OnUpdate();
        navigator.OnUpdate();
        Assert.Equal(2, navigator.NextPointIndex);
        Assert.Equal(10 + 10, navigator.GetDestinationDistance(), 3);

        source.Position = new Vector3(0, 0, 10);
        navigator.OnUpdate();
        source.Position = new Vector3(6, 0, 18);
        navigator.OnUpdate();
        Assert.True(navigator.IsEndPointReached());
        Assert.Equal(new Vector3(6, 0, 18), navigator.GetNextPoint());
        Assert.Equal(0, navigator.GetDestinationDistance(), 3);

        navigator.SetPoints(null);
        Assert.Equal([source.Position], navigator.Points);
        Assert.False(navigator.IsEndPointReached());
    }

    [Theory]
    [InlineData(4, 30, 2)] // on the mesh: the path ends at the destination itself
    [InlineData(4, 62, 3)] // 2 m past the mesh's end: the destination is added after the path's end
    public void The_points_always_end_at_the_destination(float x, float z, int count)
    {
        EngineFixture.Start();
        Road();
        var navigator = new SmartNavigator(At(4, 2), At(x, z), 50, 1, 1, NavMesh.AllAreas);
        Assert.Equal(count, navigator.Points.Count);
        Assert.Equal(new Vector3(x, 0, z), navigator.Points[^1]);
        if (count == 3) Assert.Equal(60, navigator.Points[1].Z, 3);
    }

    [Fact]
    public void A_failed_planning_keeps_the_destination_and_is_logged_once_until_one_succeeds()
    {
        EngineFixture.Start();
        NavMesh.Active = new NavMeshBuilder().Build();
        var errors = new List<string>();
        void Listen(LogEntry e) => errors.Add(e.Message);
        Log.Written += Listen;
        try
        {
            var source = At(0, 0);
            var destination = At(30, 40);
            var navigator = new SmartNavigator(source, destination, 50, 1, 1, NavMesh.AllAreas);
            Assert.Equal([destination.Position], navigator.Points);
            Assert.Equal(50, navigator.GetDestinationDistance(), 3);
            Assert.Equal(new Vector3(30, 0, 40), navigator.GetNextPoint());

            // Each failure toward a moved destination adds it; the error is not repeated.
            destination.Position = new Vector3(30, 0, 50);
            navigator.UpdatePath();
            Assert.Equal(2, navigator.Points.Count);
            Assert.Equal([SmartNavigator.PlanningError], errors);

            // With a mesh to plan on (both ends more than the snap extent off it, found by the retry) it succeeds,
            // and the next failure is logged again.
            NavMesh.Active = new NavMeshBuilder()
                .AddOutline([new(10, 0, 10), new(20, 0, 10), new(20, 0, 30), new(10, 0, 30)], 0).Build();
            Assert.True(navigator.UpdatePath(source.Position, destination.Position));
            NavMesh.Active = new NavMeshBuilder().Build();
            navigator.UpdatePath();
            Assert.Equal(2, errors.Count);
        }
        finally
        {
            Log.Written -= Listen;
        }
    }

    [Fact]
    public void Planning_waits_for_the_update_rate_and_carries_the_remainder()
    {
        EngineFixture.Start();
        Road();
        var destination = At(4, 30);
        var navigator = new SmartNavigator(At(4, 2), destination, 50, 1, 0.2f, NavMesh.AllAreas);
        destination.Position = new Vector3(4, 0, 50);

        EngineFixture.Frames(1, 0.15f);
        navigator.OnUpdate();
        Assert.Equal(30, navigator.Points[^1].Z, 3);
        navigator.OnUpdate();
        Assert.Equal(50, navigator.Points[^1].Z, 3);
        Assert.Equal(0.1f, navigator.ElapsedTime, 4);
    }
}
