/*
 * Checks how a camera maps world points to screen pixels and back. StartWithCamera starts the
 * engine with one main camera, and each test projects points whose pixel position follows from the
 * view angle or size. The expected numbers rest on a screen of 1280 by 720, with its centre at
 * (640, 360) and Y growing upwards. The Z of a screen point is its depth along the view, negative
 * behind the camera.
 */
using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.Tests.Engine.Rendering;

public class CameraProjectionTests
{
    private static Camera StartWithCamera(Vector3 position, Vector3 euler, bool orthographic = false)
    {
        // Filled in by the callback, which has to run before Start returns for the camera handed
        // back to be a real one.
        Camera camera = null!;
        EngineFixture.Start(_ =>
        {
            var o = new SceneObject("Camera") { Tag = Camera.MainTag };
            o.Transform.Position = position;
            o.Transform.EulerAngles = euler;
            camera = o.Add(new Camera { fieldOfView = 60, orthographic = orthographic, orthographicSize = 5 });
        });
        return camera;
    }

    public static TheoryData<string, Vector3, Vector3, int, int> Points => new()
    {
        // label, camera yaw/pitch, world point, expected sign of x - centre, y - centre (0: at the centre)
        { "ahead", new(0, 0, 0), new(0, 0, 10), 0, 0 },
        { "right", new(0, 0, 0), new(3, 0, 10), 1, 0 },
        { "left", new(0, 0, 0), new(-3, 0, 10), -1, 0 },
        { "above", new(0, 0, 0), new(0, 3, 10), 0, 1 },
        { "turned right, world -Z is on the right", new(0, 90, 0), new(10, 0, -3), 1, 0 },
        { "looking down, world +Z is up the screen", new(90, 0, 0), new(0, -10, 3), 0, 1 },
    };

    [Theory]
    [MemberData(nameof(Points))]
    public void Points_project_to_the_side_they_are_on(string label, Vector3 euler, Vector3 world, int sx, int sy)
    {
        var camera = StartWithCamera(Vector3.Zero, euler);
        var p = camera.WorldToScreenPoint(world);
        Assert.True(p.Z > 0, label);
        // Rounding to hundredths of a pixel turns small float errors at the centre into 0, so that
        // Sign gives 0 and not ±1.
        Assert.Equal(sx, Math.Sign(MathF.Round(p.X - 640, 2)));
        Assert.Equal(sy, Math.Sign(MathF.Round(p.Y - 360, 2)));
        Assert.Equal(Camera.Main, camera);
    }

    [Fact]
    public void A_point_at_the_edge_of_the_view_lands_on_the_screen_edge_and_one_behind_has_negative_depth()
    {
        var camera = StartWithCamera(new(0, 1, 0), Vector3.Zero);
        // The view is 60 degrees high, so 30 above the axis at depth 10 gives 5.77 units. That is
        // the top edge, and times the aspect ratio, 10.26, the right edge.
        var halfHeight = MathF.Tan(Angles.ToRadians(30)) * 10;
        var top = camera.WorldToScreenPoint(new(0, 1 + halfHeight, 10));
        Assert.Equal(720, top.Y, 0.01f);
        var right = camera.WorldToScreenPoint(new(halfHeight * 1280 / 720f, 1, 10));
        Assert.Equal(1280, right.X, 0.01f);
        var behind = camera.WorldToScreenPoint(new(2, 1, -5));
        Assert.Equal(-5, behind.Z, 0.001f);
    }

    [Fact]
    public void Orthographic_projection_is_linear_and_ignores_depth()
    {
        var camera = StartWithCamera(Vector3.Zero, Vector3.Zero, orthographic: true);
        var near = camera.WorldToScreenPoint(new(2, 1, 3));
        var far = camera.WorldToScreenPoint(new(2, 1, 300));
        var aspect = 1280 / 720f;
        // The view is 5 units high from its centre and 8.89 wide. X 2 is 0.225 of the half width,
        // which gives pixel 784; Y 1 is 0.2 of the half height, which gives 432.
        Assert.Equal((2 / (5 * aspect) * 0.5f + 0.5f) * 1280, near.X, 0.01f);
        Assert.Equal((1 / 5f * 0.5f + 0.5f) * 720, near.Y, 0.01f);
        Assert.Equal(near.X, far.X, 0.001f);
        Assert.Equal(300, far.Z, 0.001f);
    }

    [Fact]
    public void Screen_points_and_rays_go_back_to_the_world()
    {
        var camera = StartWithCamera(new(4, 2, -3), new(10, 35, 0));
        var world = new Vector3(6, 1, 8);
        var screen = camera.WorldToScreenPoint(world);
        // The depth in screen.Z is what makes the way back unique; X and Y alone give just a ray.
        var back = camera.ScreenToWorldPoint(screen);
        Assert.True(Vector3.Distance(world, back) < 1e-3f);

        var ray = camera.ScreenPointToRay(new Vector2(screen.X, screen.Y));
        var toPoint = Vector3.Normalize(world - ray.Origin);
        // A dot product above 0.99999 allows about a quarter of a degree between the two
        // directions.
        Assert.True(Vector3.Dot(ray.Direction, toPoint) > 0.99999f);
        var centre = camera.ScreenPointToRay(new Vector2(640, 360));
        Assert.True(Vector3.Dot(centre.Direction, camera.transform.Forward) > 0.99999f);
    }

    [Fact]
    public void A_target_texture_sets_the_pixel_size_and_the_viewport_a_share_of_it()
    {
        var camera = StartWithCamera(Vector3.Zero, Vector3.Zero);
        camera.targetTexture = new RenderTexture(256, 128);
        camera.rect = new ViewportRect(0, 0, 0.5f, 1);
        // Half of 256 and all of 128 make a 128 by 128 view, so a point straight ahead lands at X
        // 64.
        Assert.Equal((128, 128), (camera.PixelWidth, camera.PixelHeight));
        Assert.Equal(64, camera.WorldToScreenPoint(new(0, 0, 5)).X, 0.01f);
    }
}
