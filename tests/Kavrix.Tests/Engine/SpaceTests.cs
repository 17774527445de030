/*
 * Pins down the conventions for rotations and for parent and child transforms. Forward is +Z,
 * angles are in degrees, and Euler angles apply roll first, then pitch, then yaw. The transform
 * test moves, turns and swaps parents, and compares the child's world and local positions after
 * each step.
 */
using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.Tests.Engine;

public class SpaceTests
{
    /// <summary>
    /// Compares by distance, since rotations leave small rounding errors that exact equality would
    /// reject.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");

    [Theory]
    [InlineData(90, 0, 0, 0, -1, 0)] // positive pitch looks down
    [InlineData(0, 90, 0, 1, 0, 0)] // positive yaw turns clockwise seen from above: forward becomes right
    [InlineData(0, -90, 0, -1, 0, 0)]
    [InlineData(0, 180, 0, 0, 0, -1)]
    public void Euler_angles_point_forward_where_the_contract_says(float pitch, float yaw, float roll,
        float x, float y, float z)
    {
        var forward = Vector3.Transform(Vector3.UnitZ, Angles.FromEuler(pitch, yaw, roll));
        Near(new Vector3(x, y, z), forward);
    }

    [Fact]
    public void Euler_angles_read_back_in_0_to_360_and_apply_roll_then_pitch_then_yaw()
    {
        var q = Angles.FromEuler(-30, -45, 10);
        // Negative angles come back a full turn higher: -30 as 330 and -45 as 315.
        Near(new Vector3(330, 315, 10), Angles.ToEuler(q), 1e-2f);
        // A quaternion product applies its rightmost factor first, so this one rolls, then
        // pitches, then yaws.
        var composed = Angles.FromEuler(0, 40, 0) * Angles.FromEuler(20, 0, 0) * Angles.FromEuler(0, 0, 15);
        Assert.True(Angles.Between(composed, Angles.FromEuler(20, 40, 15)) < 1e-2f);
    }

    [Fact]
    public void A_child_follows_its_parent_and_keeps_its_world_pose_when_reparented()
    {
        EngineFixture.Start();
        var parent = new SceneObject("Parent");
        var child = parent.Child("Child");
        child.Transform.LocalPosition = new Vector3(0, 0, 2);
        parent.Transform.Position = new Vector3(10, 0, 0);
        parent.Transform.EulerAngles = new Vector3(0, 90, 0);
        // The yaw of 90 turns the local offset (0, 0, 2) into (2, 0, 0), and the parent adds 10.
        Near(new Vector3(12, 0, 0), child.Transform.Position);
        Near(Vector3.UnitX, child.Transform.Forward);

        var version = child.Transform.Version;
        parent.Transform.Position += Vector3.UnitY;
        Assert.True(child.Transform.Version > version, "a move of the parent counts as a move of the child");

        var other = new SceneObject("Other");
        other.Transform.Position = new Vector3(-5, 0, 0);
        child.Transform.SetParent(other.Transform);
        Near(new Vector3(12, 1, 0), child.Transform.Position);
        // The new parent is not rotated, so the local position is a plain difference: 12 - (-5) =
        // 17.
        Near(new Vector3(17, 1, 0), child.Transform.LocalPosition);
    }
}
