using System.Numerics;
using Kavrix.Engine;
using Xunit;

namespace Kavrix.Tests.Engine.Navigation;

public sealed class NavMeshTests
{
    private const int Cheap = 0;
    private const int Dear = 1;

    private static Vector3 P(float x, float z) => new(x, 0, z);

    private static Vector3[] Rect(float x0, float z0, float x1, float z1) => [P(x0, z0), P(x1, z0), P(x1, z1), P(x0, z1)];

    /// <summary>A U open to the north: two arms 4 wide and 20 long on a base, a gap of 8 between the arms.</summary>
    private static NavMesh U() => new NavMeshBuilder()
        .AddOutline([P(0, 0), P(16, 0), P(16, 20), P(12, 20), P(12, 4), P(4, 4), P(4, 20), P(0, 20)], Cheap)
        .Build();

    /// <summary>
    /// Two rooms joined straight through a middle strip of the dear area, and round about by a hall of the cheap one
    /// along their north side; the hall meets each room and the strip along part of one of its edges.
    /// </summary>
    private static NavMesh Rooms(float dearCost) => new NavMeshBuilder()
        .AddOutline(Rect(0, 0, 10, 10), Cheap)
        .AddOutline(Rect(10, 0, 30, 10), Dear)
        .AddOutline(Rect(30, 0, 40, 10), Cheap)
        .AddOutline(Rect(0, 10, 40, 20), Cheap)
        .AreaCost(Dear, dearCost)
        .Build();

    private static void AssertOnMesh(NavMesh mesh, NavMeshPath path, int mask)
    {
        var corners = path.Corners;
        for (var i = 1; i < corners.Length; i++)
            Assert.False(mesh.Raycast(corners[i - 1], corners[i], out var hit, mask),
                $"the leg {corners[i - 1]} to {corners[i]} leaves the mesh at {hit.Position}");
    }

    [Fact]
    public void A_path_round_an_obstacle_turns_only_at_its_corners()
    {
        var mesh = U();
        var path = new NavMeshPath();

        Assert.True(mesh.CalculatePath(P(2, 18), P(14, 18), NavMesh.AllAreas, path));

        Assert.Equal(NavMeshPathStatus.Complete, path.Status);
        Assert.Equal([P(2, 18), P(4, 4), P(12, 4), P(14, 18)], path.Corners.ToArray());
        AssertOnMesh(mesh, path, NavMesh.AllAreas);
        // Where nothing is in the way the path is the straight line.
        Assert.True(mesh.CalculatePath(P(1, 19), P(15, 1), NavMesh.AllAreas, path));
        Assert.Equal(3, path.CornerCount);
        Assert.Equal(P(4, 4), path.Corners[1]);
    }

    [Theory]
    [InlineData(1f, NavMesh.AllAreas, false)]
    [InlineData(10f, NavMesh.AllAreas, true)]
    [InlineData(1f, 1 << Cheap, true)]
    public void Costs_and_masks_steer_the_path_round_the_dear_strip(float dearCost, int mask, bool roundAbout)
    {
        var mesh = Rooms(dearCost);
        var path = new NavMeshPath();

        Assert.True(mesh.CalculatePath(P(2, 5), P(38, 5), mask, path));

        Assert.Equal(NavMeshPathStatus.Complete, path.Status);
        AssertOnMesh(mesh, path, mask);
        if (roundAbout)
            Assert.Equal([P(2, 5), P(10, 10), P(30, 10), P(38, 5)], path.Corners.ToArray());
        else
            Assert.Equal([P(2, 5), P(38, 5)], path.Corners.ToArray());
    }

    [Fact]
    public void Out_of_reach_the_path_is_partial_and_ends_nearest_the_goal()
    {
        // Two islands with a channel between; the east one is of an area the mask leaves out.
        var mesh = new NavMeshBuilder()
            .AddOutline(Rect(0, 0, 10, 10), Cheap)
            .AddOutline(Rect(14, 0, 24, 10), Dear)
            .Build();
        var path = new NavMeshPath();

        Assert.True(mesh.CalculatePath(P(2, 2), P(20, 7), 1 << Cheap, path));
        Assert.Equal(NavMeshPathStatus.Partial, path.Status);
        Assert.Equal([P(2, 2), P(10, 7)], path.Corners.ToArray());

        // The goal far off any mesh is not snapped, but still approached.
        Assert.True(mesh.CalculatePath(P(2, 2), P(5, 300), NavMesh.AllAreas, path));
        Assert.Equal(NavMeshPathStatus.Partial, path.Status);
        Assert.Equal(P(5, 10), path.Corners[^1]);

        // A start off the mesh plans nothing.
        Assert.False(mesh.CalculatePath(P(12, -20), P(2, 2), NavMesh.AllAreas, path));
        Assert.Equal(NavMeshPathStatus.Invalid, path.Status);
        Assert.Equal(0, path.CornerCount);
    }

    [Fact]
    public void Sampling_finds_the_nearest_point_of_the_allowed_areas_within_reach()
    {
        var mesh = new NavMeshBuilder()
            .AddOutline(Rect(0, 0, 10, 10), Cheap)
            .AddOutline(Rect(13, 0, 23, 10), Dear)
            .Build();

        Assert.True(mesh.SamplePosition(new Vector3(12, 1, 5), out var hit, 5, NavMesh.AllAreas));
        Assert.Equal(P(13, 5), hit.Position);
        Assert.Equal(Dear, hit.Area);
        Assert.Equal(MathF.Sqrt(2), hit.Distance, 4);

        Assert.True(mesh.SamplePosition(P(12, 5), out hit, 5, 1 << Cheap));
        Assert.Equal(P(10, 5), hit.Position);
        Assert.False(mesh.SamplePosition(P(12, 5), out _, 1.5f, 1 << Cheap));
        Assert.True(mesh.SamplePosition(P(4, 4), out hit, 0.1f, NavMesh.AllAreas));
        Assert.Equal(P(4, 4), hit.Position);
        Assert.Equal(0, hit.Distance);
    }

    [Fact]
    public void A_straight_move_is_stopped_by_the_edge_it_would_cross()
    {
        var mesh = U();

        Assert.True(mesh.Raycast(P(2, 10), P(14, 10), out var hit, NavMesh.AllAreas));
        Assert.Equal(P(4, 10), hit.Position);
        Assert.Equal(Vector3.UnitX, hit.Normal);
        Assert.Equal(2, hit.Distance, 4);

        Assert.False(mesh.Raycast(P(2, 18), P(14, 2), out _, NavMesh.AllAreas) &&
            mesh.Raycast(P(2, 2), P(14, 2), out _, NavMesh.AllAreas));
        Assert.False(mesh.Raycast(P(2, 2), P(14, 2), out hit, NavMesh.AllAreas));
        Assert.Equal(P(14, 2), hit.Position);
        // Across pieces joined along part of an edge, and into an area the mask leaves out.
        var rooms = Rooms(1);
        Assert.False(rooms.Raycast(P(2, 5), P(38, 15), out _, NavMesh.AllAreas));
        Assert.True(rooms.Raycast(P(2, 5), P(38, 5), out hit, 1 << Cheap));
        Assert.Equal(P(10, 5), hit.Position);
    }

    [Fact]
    public void A_query_into_a_reused_path_allocates_nothing()
    {
        var mesh = Rooms(10);
        var path = new NavMeshPath();
        mesh.CalculatePath(P(2, 5), P(38, 5), NavMesh.AllAreas, path);
        mesh.SamplePosition(P(12, 30), out _, 20, NavMesh.AllAreas);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
        {
            mesh.CalculatePath(P(2, 5 + i % 5), P(38, 5), NavMesh.AllAreas, path);
            mesh.CalculatePath(P(2, 5), P(5, 300), NavMesh.AllAreas, path);
            mesh.SamplePosition(P(12, 30), out _, 20, NavMesh.AllAreas);
            mesh.Raycast(P(2, 5), P(38, 5), out _, 1 << Cheap);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void Builder_refuses_areas_and_costs_out_of_range()
    {
        // A fresh engine, so that the active mesh is the empty one and not a mesh an earlier test set.
        EngineFixture.Start();
        var builder = new NavMeshBuilder();
        Assert.Throws<ArgumentOutOfRangeException>(() => builder.AddOutline(Rect(0, 0, 1, 1), NavMesh.AreaCount));
        Assert.Throws<ArgumentOutOfRangeException>(() => builder.AreaCost(Cheap, 0.5f));
        Assert.False(NavMesh.Active.CalculatePath(P(0, 0), P(1, 1), NavMesh.AllAreas, new NavMeshPath()));
    }
}
