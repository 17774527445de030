using System.Numerics;
using Kavrix.Engine;
using Kavrix.Tests.Engine;
using Kavrix.Utilities;

namespace Kavrix.Tests.Core.Utilities;

public class CameraExtensionsTests
{
    private static Camera CameraOn(int width, int height)
    {
        EngineFixture.Start();
        Screen.Resize(width, height);
        return new SceneObject("Camera").Add(new Camera());
    }

    public static TheoryData<int, int, Vector3, Vector3> Placements => new()
    {
        // Landscape: the track runs 50 px inside the right edge and the top edge.
        { 1920, 1080, new(3000, 540, 10), new(1870, 540, 0) },
        { 1920, 1080, new(960, 2000, 10), new(960, 1030, 0) },
        // On screen but inside the margin of the left edge.
        { 1920, 1080, new(20, 540, 10), new(50, 540, 0) },
        // Behind the camera: mirrored to the other end of the segment and turned into the lower half.
        { 1920, 1080, new(300, 900, -5), new Vector3(1380, 540, 0) + Vector3.Normalize(new(240, -360, 0)) * 490 },
        // Portrait: the segment stands upright and mirroring acts on y.
        { 1080, 1920, new(540, 3000, 10), new(540, 1870, 0) },
        { 1080, 1920, new(900, 300, -5), new Vector3(540, 1380, 0) + Vector3.Normalize(new(-360, -240, 0)) * 490 },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void Off_screen_targets_are_placed_on_the_track(int width, int height, Vector3 target, Vector3 expected)
    {
        var camera = CameraOn(width, height);
        Assert.True(camera.IsScreenPointOutOfScreen(target, 50));
        var placed = camera.CalculateNearestScreenBorderPoint(target, 50);
        Assert.Equal(expected.X, placed.X, 2);
        Assert.Equal(expected.Y, placed.Y, 2);
        Assert.Equal(0, placed.Z);
    }

    [Fact]
    public void The_centre_segment_follows_the_screen_shape()
    {
        var camera = CameraOn(1920, 1080);
        Assert.Equal(1080, camera.GetScreenShortSize());
        Assert.Equal(1920, camera.GetScreenLongSize());
        Assert.Equal(new Vector2(540, 540), camera.GetScreenCenterMin());
        Assert.Equal(new Vector2(1380, 540), camera.GetScreenCenterMax());
        Assert.False(camera.IsScreenPointOutOfScreen(new(960, 540, 10)));
        Assert.True(camera.IsScreenPointOutOfScreen(new(960, 540, -1)));

        Screen.Resize(800, 800);
        var square = camera.InvertScreenCenterPoint(new(400, 400, 0), new(100, 100, -1));
        Assert.Equal(new Vector3(400, 400, 0), square);
    }
}
