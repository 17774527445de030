using Kavrix.Desktop.Interface;
using Xunit;

namespace Kavrix.Tests.Desktop.Interface;

public class RoundedShapesTests
{
    [Theory]
    [InlineData(3, 90)]
    [InlineData(12, 90)]
    [InlineData(40, 90)]
    [InlineData(400, 90)]
    [InlineData(8, 360)]
    [InlineData(110, 360)]
    [InlineData(900, 360)]
    public void An_arc_takes_the_fewest_pieces_that_keep_within_the_tolerance_of_it(float pixels, float degrees)
    {
        var sweep = degrees * MathF.PI / 180;
        var pieces = RoundedShapes.PiecesFor(pixels, sweep);
        Assert.True(Inside(pixels, sweep, pieces) <= RoundedShapes.CurveTolerance + 1e-4f);
        if (pieces > 1) Assert.True(Inside(pixels, sweep, pieces - 1) > RoundedShapes.CurveTolerance);
    }

    [Fact]
    public void An_arc_smaller_than_the_tolerance_is_one_piece() =>
        Assert.Equal(1, RoundedShapes.PiecesFor(RoundedShapes.CurveTolerance / 2, 2 * MathF.PI));

    /// <summary>How far the middle of a straight piece falls inside an arc cut into equal pieces.</summary>
    private static float Inside(float radius, float sweep, int pieces) => radius * (1 - MathF.Cos(sweep / pieces / 2));
}
