using System.Numerics;
using Kavrix.Desktop.Interface;
using Kavrix.Engine;

namespace Kavrix.Tests.Desktop.Interface;

public class ImageShapesTests
{
    private static readonly Rect Box = new(0, 0, 100, 50);

    public static TheoryData<FillMethod, int, bool, Vector2, float, float> Sweeps => new()
    {
        // About a corner: lower left, upper left, upper right, lower right; clockwise runs from the first edge.
        { FillMethod.Radial90, 0, true, new(0, 0), 90, -90 },
        { FillMethod.Radial90, 0, false, new(0, 0), 0, 90 },
        { FillMethod.Radial90, 2, true, new(100, 50), -90, -90 },
        // About the middle of an edge: bottom, left, top, right.
        { FillMethod.Radial180, 0, true, new(50, 0), 180, -180 },
        { FillMethod.Radial180, 1, false, new(0, 25), -90, 180 },
        { FillMethod.Radial180, 3, true, new(100, 25), 270, -180 },
        // About the centre, starting towards the origin's edge.
        { FillMethod.Radial360, 0, true, new(50, 25), -90, -360 },
        { FillMethod.Radial360, 2, false, new(50, 25), 90, 360 },
    };

    [Theory]
    [MemberData(nameof(Sweeps))]
    public void A_radial_fill_sweeps_from_its_origin(FillMethod method, int origin, bool clockwise, Vector2 pivot,
        float start, float span)
    {
        var sweep = ImageShapes.Sweep(Box, method, origin, clockwise);
        Assert.Equal(pivot, sweep.Pivot);
        Assert.Equal(0, ((sweep.Start - start) % 360 + 360) % 360, 3);
        Assert.Equal(span, sweep.Span);
    }

    [Fact]
    public void A_sprite_region_becomes_texture_coordinates()
    {
        var picture = new Texture2D(64, 32);
        var sprite = new Sprite { Source = picture, Region = new Rect(16, 8, 32, 16) };
        Assert.Equal(new Rect(0.25f, 0.25f, 0.5f, 0.5f), ImageShapes.UvOf(sprite));
        Assert.Equal(new Rect(0, 0, 1, 1), ImageShapes.UvOf(new Sprite { Source = picture }));
        Assert.Equal(new Rect(0, 0, 1, 1), ImageShapes.UvOf(null));
    }
}
