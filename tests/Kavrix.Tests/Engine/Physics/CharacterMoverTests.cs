/*
 * Tests how CharacterMover handles ground, walls, kerbs, slopes and moving platforms. Block builds
 * box obstacles, Walker lays a floor with its top at y = 0 and lands a mover on it, and Walk
 * repeats a horizontal move with a small downward part. Tests start the engine first, since these
 * helpers put objects into the current scene. Expected positions follow from the obstacle's faces,
 * the mover's radius and the total distance asked for.
 */
using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.Tests.Engine.Physics;

public class CharacterMoverTests
{
    private static void Block(Vector3 at, Vector3 size, float pitch = 0)
    {
        var block = new SceneObject("Block");
        block.Transform.Position = at;
        // The angle is negated so that a positive pitch lifts the block's +Z end; a positive turn
        // about X would lower it.
        block.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -Angles.ToRadians(pitch));
        block.Add(new BoxCollider { size = size });
    }

    private static CharacterMover Walker()
    {
        Block(new Vector3(0, -0.5f, 0), new Vector3(60, 1, 60));
        var walker = new SceneObject("Walker");
        // Starts slightly above the floor; the downward move of 0.2 below is longer than the gap
        // of 0.05, so the mover is grounded when returned.
        walker.Transform.Position = new Vector3(0, 0.05f, 0);
        var mover = walker.Add(new CharacterMover { center = new Vector3(0, 1, 0), radius = 0.4f });
        EngineFixture.Frames(1, 0.02f);
        mover.Move(new Vector3(0, -0.2f, 0));
        return mover;
    }

    private static void Walk(CharacterMover mover, Vector3 perMove, int moves)
    {
        // The downward part keeps the mover pressed to the ground, so that it follows steps and
        // slopes down and IsGrounded stays meaningful.
        for (var i = 0; i < moves; i++) mover.Move(perMove + new Vector3(0, -0.1f, 0));
    }

    [Fact]
    public void It_stands_on_the_ground_and_slides_along_a_wall_it_walks_into()
    {
        EngineFixture.Start();
        var mover = Walker();
        Assert.True(mover.IsGrounded);
        Assert.InRange(mover.transform.Position.Y, 0, 0.05f);

        Block(new Vector3(0, 1, 3), new Vector3(20, 2, 1));
        Walk(mover, new Vector3(0.1f, 0, 0.1f), 40);
        var at = mover.transform.Position;
        // The wall's near face is at z = 2.5 and the radius is 0.4, so the centre can come no
        // further than about 2.1.
        Assert.InRange(at.Z, 2.0f, 2.1f);
        // The 40 moves ask for 4 units along X; losing less than 0.5 shows that the wall blocks Z
        // alone.
        Assert.True(at.X > 3.5f, $"slid only to {at.X}");
        Assert.True(mover.Flags.HasFlag(CollisionFlags.Sides));
        Assert.True(mover.IsGrounded);
    }

    [Fact]
    public void A_mover_whose_ground_appears_round_its_feet_climbs_back_on_top_and_walks_on()
    {
        // A streamed region's lot can come into being a little above where a falling officer's feet already are.
        EngineFixture.Start();
        var mover = Walker();
        // The new slab's top is at 0.12, above the feet, so the mover starts out overlapping it
        // and has to be lifted before it can walk.
        Block(new Vector3(0, 0.06f, 0), new Vector3(20, 0.12f, 20));
        EngineFixture.Frames(1, 0.02f);
        Walk(mover, new Vector3(0, 0, 0.1f), 20);
        var at = mover.transform.Position;
        Assert.InRange(at.Y, 0.12f, 0.17f);
        // The 20 moves ask for 2 units, so nearly all of the distance must be covered.
        Assert.True(at.Z > 1.8f, $"held fast at {at.Z}");
        Assert.True(mover.IsGrounded);
    }

    [Theory]
    [InlineData(0.2f, true)]
    [InlineData(0.6f, false)]
    public void It_climbs_a_kerb_below_its_step_offset_and_not_a_wall_above_it(float rise, bool climbs)
    {
        EngineFixture.Start();
        var mover = Walker();
        // The block's near face is at z = 2 and its top at the given rise. Forty moves of 0.1
        // would reach z = 4 if nothing stopped them.
        Block(new Vector3(0, rise / 2, 5), new Vector3(20, rise, 6));
        Walk(mover, new Vector3(0, 0, 0.1f), 40);
        var at = mover.transform.Position;
        if (climbs)
        {
            Assert.True(at.Z > 3, $"stopped at {at.Z}");
            Assert.Equal(rise, at.Y, 1);
        }
        else
        {
            // Blocked by the face at 2 with a radius of 0.4, the mover stops at about 1.6.
            Assert.InRange(at.Z, 1.4f, 1.6f);
            Assert.Equal(0, at.Y, 1);
        }
        Assert.True(mover.IsGrounded);
    }

    [Fact]
    public void At_walking_pace_it_steps_up_a_kerb_it_stands_against_with_its_rounded_foot_over_the_edge()
    {
        // As a walking figure moves it: the stride level, then the fall, one move each a frame.
        EngineFixture.Start();
        Block(new Vector3(0, -0.5f, 0), new Vector3(60, 1, 60));
        Block(new Vector3(0, 0.08f, 5), new Vector3(20, 0.16f, 6));
        var walker = new SceneObject("Officer");
        walker.Transform.Position = new Vector3(0, 0.02f, 0);
        // The centre is at half the height, so the transform's position is at the feet and can be
        // compared with the kerb's top directly.
        var mover = walker.Add(new CharacterMover
        {
            center = new Vector3(0, 0.9f, 0),
            radius = 0.3f,
            height = 1.8f,
            stepOffset = 0.35f,
        });
        EngineFixture.Frames(1, 0.02f);
        for (var i = 0; i < 120; i++)
        {
            // The stride has no downward part and is only 0.033 long, a small fraction of the
            // radius, so the step up has to work while little of the rounded foot is over the
            // edge.
            mover.Move(new Vector3(0, 0, 0.033f));
            mover.Move(new Vector3(0, -0.04f, 0));
        }
        var at = mover.transform.Position;
        // The kerb begins at z = 2 and the strides add up to 3.96, so passing 2.5 means the whole
        // foot is on top.
        Assert.True(at.Z > 2.5f, $"held at the kerb at {at.Z}");
        Assert.InRange(at.Y, 0.15f, 0.2f);
        Assert.True(mover.IsGrounded);
    }

    [Theory]
    [InlineData(30f, true)]
    [InlineData(60f, false)]
    public void It_walks_up_a_slope_under_its_limit_and_not_over_it(float pitch, bool climbs)
    {
        EngineFixture.Start();
        var mover = Walker();
        // A long ramp rising towards +Z, its foot at z = 2.
        var length = 10f;
        var rad = Angles.ToRadians(pitch);
        // Half the ramp's length, split along the slope, puts its lower end at z = 2, y = 0. At 30
        // degrees the centre is at y = 2.5 and z of about 6.33.
        var centre = new Vector3(0, MathF.Sin(rad) * length / 2, 2 + MathF.Cos(rad) * length / 2);
        Block(centre, new Vector3(20, 0.02f, length), pitch);
        Walk(mover, new Vector3(0, 0, 0.1f), 40);
        var at = mover.transform.Position;
        // Walking 4 units would end 2 past the ramp's foot, which at 30 degrees is a rise of about
        // 1.15; 0.8 leaves room for some loss.
        if (climbs) Assert.True(at.Y > 0.8f, $"only rose to {at.Y} at z {at.Z}");
        else Assert.True(at.Y < 0.35f, $"rose to {at.Y} at z {at.Z}");
    }

    [Fact]
    public void It_rides_a_moving_platform_it_stands_on()
    {
        EngineFixture.Start();
        var mover = Walker();
        var lift = new SceneObject("Lift");
        // The lift spans z from 4 to 8 with its top at 0.2, and the 60 moves of 0.1 bring the
        // mover to about its middle.
        lift.Transform.Position = new Vector3(0, 0.1f, 6);
        lift.Add(new BoxCollider { size = new Vector3(4, 0.2f, 4) });
        lift.Add(new Rigidbody { isKinematic = true });
        EngineFixture.Frames(1, 0.02f);
        Walk(mover, new Vector3(0, 0, 0.1f), 60);
        Assert.True(mover.IsGrounded);
        var start = mover.transform.Position;
        for (var i = 0; i < 20; i++)
        {
            lift.Transform.Position += new Vector3(0.05f, 0, 0);
            EngineFixture.Frames(1, 0.02f);
            // The mover asks for downward movement alone, so any gain in X comes from the lift,
            // whose 20 shifts of 0.05 add up to 1.
            mover.Move(new Vector3(0, -0.1f, 0));
        }
        Assert.Equal(start.X + 1, mover.transform.Position.X, 1);
    }
}
