/*
 * Checks the line-based shape drawing: how many lines a shape is made of, where its points lie,
 * and how the debug and gizmo drawers treat lifetime and colour. RecordingDrawer overrides
 * DrawLine, the call through which the shapes reach the output, and collects the segments so they
 * can be counted and measured without rendering. Point geometry is tested directly on
 * ShapePointCreator. The last test uses the real drawers and reads the shared DebugDraw.Lines
 * instead.
 */
using System.Numerics;
using Kavrix.Engine;
using Kavrix.Tests.Engine;
using Kavrix.VisualDebugger;

namespace Kavrix.Tests.Core.VisualDebugger;

public class DrawerTests
{
    /// <summary>Keeps the lines instead of drawing them.</summary>
    private sealed class RecordingDrawer : Drawer
    {
        public readonly List<(Vector3 start, Vector3 end)> lines = [];

        public override void DrawLine(Vector3 start, Vector3 end) => lines.Add((start, end));
    }

    private static readonly Vector3 Origin = new(1, 2, 3);

    /// <summary>
    /// Expected counts at default detail. A closed line through n points has n segments and an open
    /// one n - 1, so a circle has 32 and an arc 31. The others add up from these: a cake slice is
    /// an arc and two radii (33), a sphere three circles (96), a hemisphere a circle and two arcs
    /// (94), a cylinder two circles and four sides (68), a capsule two hemispheres and four sides
    /// (192).
    /// </summary>
    public static TheoryData<string, int> Shapes => new()
    {
        { "open polyline", 4 },
        { "closed polyline", 5 },
        { "empty polyline", 0 },
        { "one closed point", 1 },
        { "circle", 32 },
        { "arc", 31 },
        { "cake slice", 33 },
        { "sphere", 96 },
        { "hemisphere", 94 },
        { "capsule", 192 },
        { "cylinder", 68 },
        { "rectangle", 4 },
        { "cube", 12 },
        { "arrow", 3 },
        { "frustum", 8 },
    };

    /// <summary>
    /// Maps the names in Shapes to drawing calls. A name without a case draws nothing, so a new
    /// shape needs an entry in both places or its count comes out as 0.
    /// </summary>
    private static void Draw(Drawer d, string shape)
    {
        Vector3[] five = [Vector3.Zero, Vector3.UnitX, Vector3.One, Vector3.UnitY, Vector3.UnitZ];
        switch (shape)
        {
            case "open polyline": d.DrawPolyLine(five, false); break;
            case "closed polyline": d.DrawPolyLine(five, true); break;
            case "empty polyline": d.DrawPolyLine(Array.Empty<Vector3>(), true); break;
            // Closing a single point joins it to itself, which gives one line of zero length.
            case "one closed point": d.DrawPolyLine([Vector3.One], true); break;
            case "circle": d.DrawCircle(Origin, Vector3.UnitY, 1); break;
            case "arc": d.DrawArc(Origin, Vector3.UnitZ, Vector3.UnitY, 1, 90); break;
            case "cake slice": d.DrawCakeSlice(Origin, Vector3.UnitZ, Vector3.UnitY, 1, 90); break;
            case "sphere": d.DrawSphere(Origin, 1); break;
            case "hemisphere": d.DrawHemisphere(Origin, Vector3.UnitY, 1); break;
            case "capsule": d.DrawCapsule(Origin, Vector3.UnitY, 2, 0.5f); break;
            case "cylinder": d.DrawCylinder(Origin, Vector3.UnitY, 2, 0.5f); break;
            case "rectangle": d.DrawRectangle(Origin, Vector3.UnitZ, Vector3.UnitY, Vector2.One); break;
            case "cube": d.DrawCube(Origin, Vector3.UnitZ, Vector3.UnitY, Vector3.One); break;
            case "arrow": d.DrawArrow(Origin, Vector3.UnitZ, Vector3.UnitY, 1); break;
            case "frustum": d.DrawFrustum(Origin, Vector3.UnitZ, Vector3.UnitY, 10, 60, 40); break;
        }
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Each_shape_draws_its_number_of_lines(string shape, int lines)
    {
        var drawer = new RecordingDrawer();
        Draw(drawer, shape);
        Assert.Equal(lines, drawer.lines.Count);
    }

    /// <summary>
    /// Normals along two axes and one diagonal, so that the choice of the circle's in-plane axes is
    /// tried in more than one orientation.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(0, 0, 1)]
    [InlineData(1, 1, 0)]
    public void Circle_points_lie_on_the_circle_in_the_plane_across_the_normal(float x, float y, float z)
    {
        var normal = Vector3.Normalize(new(x, y, z));
        var points = ShapePointCreator.GetCirclePoints(Origin, normal, 2, 12);
        // Twelve distinct points means the first is not repeated at the end; closing the loop is
        // left to the line drawing.
        Assert.Equal(12, points.Distinct().Count());
        foreach (var p in points)
        {
            Assert.Equal(2, Vector3.Distance(p, Origin), 4);
            // A zero dot product with the normal puts the point in the plane, and the distance
            // check above puts it on the radius.
            Assert.Equal(0, Vector3.Dot(p - Origin, normal), 4);
        }
    }

    [Fact]
    public void Arc_ends_lie_half_the_angle_either_side_of_the_direction()
    {
        // A 90 degree arc about +Z runs from 45 degrees on one side to 45 on the other, and with
        // +Y as normal its points stay at y = 0.
        var points = ShapePointCreator.GetArcPoints(Vector3.Zero, Vector3.UnitZ, Vector3.UnitY, 1, 90, 32);
        Assert.Equal(45, Angles.Between(points[0], Vector3.UnitZ), 3);
        Assert.Equal(45, Angles.Between(points[^1], Vector3.UnitZ), 3);
        Assert.Equal(90, Angles.Between(points[0], points[^1]), 3);
        Assert.All(points, p => Assert.Equal(0, p.Y, 5));
    }

    [Fact]
    public void Rectangle_corners_span_height_along_the_direction_and_width_across()
    {
        // The 4 is spread across the direction, giving x = -2 and 2, and the 2 along it, giving z
        // = -1 and 1. The corners come in order around the edge, so joining neighbours draws the
        // outline without crossing.
        var c = ShapePointCreator.GetRectanglePoints(Vector3.Zero, Vector3.UnitZ, Vector3.UnitY, 4, 2);
        Assert.Equal(new Vector3(-2, 0, 1), c[0], new Near());
        Assert.Equal(new Vector3(2, 0, 1), c[1], new Near());
        Assert.Equal(new Vector3(2, 0, -1), c[2], new Near());
        Assert.Equal(new Vector3(-2, 0, -1), c[3], new Near());
    }

    [Fact]
    public void A_cylinder_without_direction_draws_both_circles_at_its_centre()
    {
        var drawer = new RecordingDrawer();
        drawer.DrawCylinder(Origin, Vector3.Zero, 2, 1);
        Assert.Equal(68, drawer.lines.Count);
        // With no axis to offset along, the two circles of 32 lines fall together at the centre.
        // They come first in the list, so the first 64 starts are all one radius from it; the four
        // side lines follow and are not measured.
        Assert.All(drawer.lines.Take(64), l => Assert.Equal(1, Vector3.Distance(l.start, Origin), 4));
    }

    [Fact]
    public void Arrow_head_lines_point_back_thirty_degrees_from_the_shaft()
    {
        var drawer = new RecordingDrawer();
        drawer.DrawArrow(Vector3.Zero, Vector3.UnitZ, Vector3.UnitY, 2, 0.5f);
        // The shaft comes first and the two head lines after it, an order that the Skip(1) below
        // relies on.
        Assert.Equal((Vector3.Zero, new Vector3(0, 0, 2)), drawer.lines[0]);
        foreach (var (start, end) in drawer.lines.Skip(1))
        {
            Assert.Equal(new Vector3(0, 0, 2), start);
            Assert.Equal(0.5f, Vector3.Distance(start, end), 4);
            // Both lines start at the tip, so their angle is measured against the reversed shaft
            // direction.
            Assert.Equal(30, Angles.Between(end - start, -Vector3.UnitZ), 3);
        }
        // Both head lines pass the same length and angle checks, so this is what shows that they
        // lie on different sides.
        Assert.NotEqual(drawer.lines[1].end, drawer.lines[2].end);
    }

    [Fact]
    public void Debug_lines_last_their_duration_and_gizmo_lines_keep_the_current_colour()
    {
        Application.Start(new ApplicationSetup
        {
            DataDirectory = Path.Combine(Path.GetTempPath(), "kavrix-tests", Guid.NewGuid().ToString("N")),
            DevMode = true,
            Content = () => SceneManager.Define(EngineFixture.SceneName, _ => { }),
            FirstScene = EngineFixture.SceneName,
        });
        var debug = Visualizer.Debug;
        debug.color = Color.Red;
        debug.DrawLine(Vector3.Zero, Vector3.One);
        Assert.Equal(Color.Red, Assert.Single(DebugDraw.Lines).Color);
        // The line was drawn without a duration, so it must be gone once a frame has passed and
        // expired lines are cleared. The gizmo part below also needs the list to be empty, as it
        // expects a single line.
        EngineFixture.Frames(1);
        DebugDraw.Expire();
        Assert.Empty(DebugDraw.Lines);

        // The shared gizmo colour differs from the drawer's own, so the test sees both that the
        // line is green and that blue is back in place afterwards.
        DebugDraw.GizmoColor = Color.Blue;
        Visualizer.Gizmo.color = Color.Green;
        Visualizer.Gizmo.DrawLine(Vector3.Zero, Vector3.One);
        Assert.Equal(Color.Green, Assert.Single(DebugDraw.Lines).Color);
        Assert.Equal(Color.Blue, DebugDraw.GizmoColor);
    }

    private sealed class Near : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 1e-4f;
        /// <summary>
        /// Equality within a tolerance cannot be matched by a hash of the coordinates, since two
        /// near points could hash apart. One constant keeps the contract and leaves the decision to
        /// Equals.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
