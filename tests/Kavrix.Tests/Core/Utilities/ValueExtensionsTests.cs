/*
 * Pins down the results of the value helpers: rounding, array operations, path length, component
 * lookup, view tests and time conversion. Most tests call an extension method on literal input and
 * compare the result with a number worked out by hand. Those that need scene objects start the
 * engine first. The cases sit mainly on the edges, such as halves, negative values, empty arrays
 * and null actions.
 */
using System.Numerics;
using Kavrix.Engine;
using Kavrix.Tests.Engine;
using Kavrix.Utilities;

namespace Kavrix.Tests.Core.Utilities;

public class ValueExtensionsTests
{
    [Theory]
    [InlineData(2.5f, 2)]
    [InlineData(3.5f, 4)]
    [InlineData(-2.5f, -2)]
    [InlineData(2.6f, 3)]
    public void ToInt_rounds_halves_to_even(float value, int expected) => Assert.Equal(expected, value.ToInt());

    /// <summary>
    /// The value is divided by the step, rounded and multiplied back: 125 / 50 = 2.5 goes to the
    /// even 2 and gives 100, 175 / 50 = 3.5 goes to 4 and gives 200, and 130 / 50 = 2.6 goes to 3
    /// and gives 150.
    /// </summary>
    [Theory]
    [InlineData(125, 50, 100)]
    [InlineData(175, 50, 200)]
    [InlineData(130, 50, 150)]
    public void MakeItMultipleOf_snaps_to_the_nearest_step_with_halves_to_even(int value, int step, int expected)
    {
        Assert.Equal(expected, value.MakeItMultipleOf(step));
        Assert.Equal(expected, ((float)value).MakeItMultipleOf(step));
    }

    [Fact]
    public void Floor_and_ceiling_round_the_right_way()
    {
        Assert.Equal(1, 0.01f.ToCeilInt());
        Assert.Equal(-1, (-0.5f).ToFloorInt());
        Assert.Equal(0, (-0.5f).ToCeilInt());
    }

    [Fact]
    public void Array_operations_handle_missing_actions_and_single_items()
    {
        EngineFixture.Start();
        int[] numbers = [4, 7, 7];
        Assert.Equal(1, numbers.IndexOf(7));
        Assert.Equal(-1, numbers.IndexOf(9));
        Assert.True(numbers.Contains(4));
        numbers.ForEach(null);
        // Called through the class name because List has a ForEach method of its own, which would
        // win over the extension and throw on a null action.
        ArrayExtensions.ForEach(new List<int> { 1 }, null);
        var sum = 0;
        numbers.ForEach(n => sum += n);
        Assert.Equal(18, sum);
        Assert.Equal("only", new[] { "only" }.RandomItem());
        // Fifty draws make it very unlikely that either value is missed; the set folds the two
        // sevens into one, which leaves 4 and 7.
        var picks = Enumerable.Range(0, 50).Select(_ => numbers.RandomItem()).ToHashSet();
        Assert.Equal([4, 7], picks.Order());
    }

    [Fact]
    public void Path_length_sums_the_legs_and_is_zero_below_two_points()
    {
        Assert.Equal(0, new[] { Vector3.One }.CalculateLength());
        Assert.Equal(0, Array.Empty<Vector3>().CalculateLength());
        // The legs are 3 and 4 long. The way back to the start, 5 more, is not counted.
        Assert.Equal(7, new[] { Vector3.Zero, new Vector3(3, 0, 0), new Vector3(3, 4, 0) }.CalculateLength(), 4);
    }

    [Fact]
    public void GetOrAddComponent_adds_only_when_missing()
    {
        EngineFixture.Start();
        var holder = new SceneObject("Holder").Add(new BoxCollider());
        Assert.False(holder.HasComponent<SphereCollider>());
        var added = holder.GetOrAddComponent<SphereCollider>();
        Assert.Same(added, holder.GetOrAddComponent<SphereCollider>());
        Assert.True(holder.HasComponent<SphereCollider>());
    }

    /// <summary>
    /// The angles are full openings, so half of each lies on either side: 45 degrees across and
    /// 22.5 up or down. At depth 5, x = 4 is about 38.7 degrees off and seen, x = 6 about 50.2 and
    /// not; y = 2 is about 21.8 and seen, y = 3 about 31 and not. Depth 11 exceeds the range of 10,
    /// and -5 lies behind.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 5, true)]
    [InlineData(0, 0, 11, false)]
    [InlineData(4, 0, 5, true)]
    [InlineData(6, 0, 5, false)]
    [InlineData(0, 2, 5, true)]
    [InlineData(0, 3, 5, false)]
    [InlineData(0, 0, -5, false)]
    public void A_field_of_view_takes_in_what_lies_within_its_range_and_openings(float x, float y, float z, bool seen)
    {
        var fov = new FieldOfView { ViewRange = 10, HorizontalViewAngle = 90, VerticalViewAngle = 45 };
        // Turned to look along +X: the local offsets are given in the view's own frame.
        var rotation = Angles.LookRotation(Vector3.UnitX);
        var pivot = new Vector3(1, 2, 3);
        var world = pivot + Vector3.Transform(new Vector3(x, y, z), rotation);
        Assert.Equal(seen, fov.IsPositionInView(pivot, rotation, world));
        // The overload taking forward and up vectors must agree with the one taking a rotation.
        Assert.Equal(seen, fov.IsPositionInView(pivot, Vector3.UnitX, Vector3.UnitY, world));
    }

    [Fact]
    public void Seconds_convert_to_time_intervals()
    {
        Assert.Equal(TimeSpan.FromSeconds(90), 90.SecondsToTimeSpawn());
        Assert.Equal(TimeSpan.FromSeconds(1.5), 1.5f.SecondsToTimeSpan());
    }
}
