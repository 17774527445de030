/*
 * Checks the line that a path renderer draws between a marked target and its holder: the order of
 * its points, how often the corners are recalculated and what happens when no path is found. Line
 * builds the scene around a hand-made pathfinder and adds one record, for which the holder creates
 * a renderer found at holder.markers[marker]. Tests then change the pathfinder's flags, or swap
 * the pathfinder, and either call UpdatePath directly or run frames.
 */
using System.Numerics;
using Kavrix.Engine;
using Kavrix.Navigators;
using Kavrix.Tests.Core;
using Kavrix.Tests.Engine;

namespace Kavrix.Tests.Missions;

public class PathLineTests
{
    /// <summary>A hand-made mesh: a path is its corner list between the two ends; points may be made unreachable.</summary>
    private sealed class Corners : INavigationPathfinder
    {
        /// <summary>
        /// With the two ends added, these corners make a line of four points.
        /// </summary>
        public Vector3[] Between = [new(0, 0, 20), new(10, 0, 20)];
        public bool PathFound = true;
        public bool Snaps = true;
        public int Calls;

        public bool CalculatePath(Vector3 from, Vector3 to, int areaMask, List<Vector3> corners)
        {
            Calls++;
            // The list is emptied before a possible failure, so after a false result the caller
            // has no old corners to fall back on.
            corners.Clear();
            if (!PathFound) return false;
            corners.Add(from);
            corners.AddRange(Between);
            corners.Add(to);
            return true;
        }

        /// <summary>
        /// The point comes back unchanged whatever the result; Snaps decides only whether the
        /// caller may use it.
        /// </summary>
        public bool SamplePosition(Vector3 point, float maxDistance, int areaMask, out Vector3 nearest)
        {
            nearest = point;
            return Snaps;
        }
    }

    private static (NavigationPathBehaviour Holder, NavigationPathMarker Marker, Corners Mesh) Line()
    {
        EngineFixture.Start();
        var mesh = new Corners();
        var template = new Template("Path", o => o.Add(new NavigationPathRenderer
        {
            pathLine = o.Add(new LineRenderer()),
            pathfinder = mesh,
            updateRate = 0.5f,
            yOffset = 0.2f,
        }));
        var list = new NavigationPath();
        var holder = new SceneObject("Holder").Add(new NavigationPathBehaviour { navigator = list });
        var destination = new SceneObject("Destination");
        destination.Transform.Position = new Vector3(10, 0, 40);
        var marker = new NavigationPathMarker { Destination = destination.Transform, PathRenderer = template };
        // The holder is already listening, so its renderer exists as soon as this returns and
        // tests can read it without running a frame.
        list.AddMarker(marker);
        return (holder, marker, mesh);
    }

    /// <summary>
    /// Copies the points into a new array, so a list taken earlier does not change with the line.
    /// </summary>
    private static Vector3[] Points(LineRenderer line) =>
        [.. Enumerable.Range(0, line.PositionCount).Select(line.GetPosition)];

    [Fact]
    public void The_line_runs_from_the_target_to_the_holder_and_its_holder_end_follows_between_refreshes()
    {
        var (holder, marker, mesh) = Line();
        var line = holder.markers[marker].pathLine;
        var lift = new Vector3(0, 0.2f, 0);
        // The pathfinder lists corners from the holder outwards, and the line shows them reversed,
        // target first. The holder stands at the origin, so its end is the bare lift, the yOffset
        // of 0.2.
        Assert.Equal([new Vector3(10, 0, 40) + lift, new Vector3(10, 0, 20) + lift, new Vector3(0, 0, 20) + lift,
            lift], Points(line));

        var calls = mesh.Calls;
        holder.transform.Position = new Vector3(0, 0, 5);
        EngineFixture.Frames(2);
        // Index 3 is the holder's end and moves with it at once; index 2 is a corner and stays
        // until the next refresh.
        Assert.Equal(new Vector3(0, 0, 5) + lift, line.GetPosition(3));
        Assert.Equal(new Vector3(0, 0, 20) + lift, line.GetPosition(2));

        // The corners come with the next refresh, not every frame.
        EngineFixture.Frames(30);
        Assert.InRange(mesh.Calls - calls, 1, 2);
    }

    [Fact]
    public void A_failed_refresh_keeps_the_line_and_logs_once_until_a_success()
    {
        var (holder, marker, mesh) = Line();
        var path = holder.markers[marker];
        var before = Points(path.pathLine);
        using var log = new LogCapture();

        // Both flags must be off: with snapping still working, the renderer would try again
        // between snapped ends.
        mesh.PathFound = false;
        mesh.Snaps = false;
        path.UpdatePath();
        path.UpdatePath();
        Assert.Equal(before, Points(path.pathLine));
        Assert.Equal([NavigationPathRenderer.SnapError], log.Errors);

        mesh.PathFound = true;
        // A success clears updateErrorLogged, so the next failure is reported again. Two failures,
        // a success and one more failure therefore give two errors.
        path.UpdatePath();
        Assert.False(path.updateErrorLogged);
        mesh.PathFound = false;
        path.UpdatePath();
        Assert.Equal(2, log.Errors.Length);
    }

    [Fact]
    public void A_path_found_only_between_snapped_ends_still_draws()
    {
        var (holder, marker, mesh) = Line();
        var path = holder.markers[marker];
        var calls = 0;
        var snapping = new SnapOnly(() => calls++);
        path.pathfinder = snapping;
        path.UpdatePath();
        // The first call uses the raw ends and fails; the second uses the snapped ends and
        // succeeds. No corners lie between them, so the line has two points.
        Assert.Equal(2, calls);
        Assert.Equal(2, path.pathLine.PositionCount);
    }

    /// <summary>Finds no path between the raw ends, only between ends it has snapped.</summary>
    private sealed class SnapOnly(Action called) : INavigationPathfinder
    {
        private static readonly Vector3 Snapped = new(0, -0.5f, 0);

        public bool CalculatePath(Vector3 from, Vector3 to, int areaMask, List<Vector3> corners)
        {
            called();
            corners.Clear();
            // An exact float comparison works here because SamplePosition copies this very value
            // into the point.
            if (from.Y != Snapped.Y) return false;
            corners.Add(from);
            corners.Add(to);
            return true;
        }

        public bool SamplePosition(Vector3 point, float maxDistance, int areaMask, out Vector3 nearest)
        {
            nearest = point with { Y = Snapped.Y };
            return true;
        }
    }
}
