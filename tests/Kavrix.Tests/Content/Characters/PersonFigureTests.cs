/*
 * Tests how a person figure moves and looks once PersonFigure has built it and the engine's
 * Animator drives it. Each test starts the engine through EngineFixture before it calls Person,
 * sets animator parameters or layer weights, steps frames, and then reads bone transforms back.
 * PoseAt freezes the movement blend at a chosen moment, while the other tests let frames run at
 * Dt. Two small components feed the tests from inside the engine: StepListener records the feet at
 * each footstep event, and Looker sets the look-at goal during the IK pass.
 */
using System.Numerics;
using Kavrix.Content;
using Kavrix.Engine;
using Kavrix.Tests.Engine;
using static Kavrix.Engine.HumanBone;

namespace Kavrix.Tests.Content.Characters;

public class PersonFigureTests
{
    private const float Dt = 1 / 60f;

    /// <summary>
    /// Spawns with no rotation, so the figure faces +Z; the tests rely on this when they read Z as
    /// forward and X as sideways.
    /// </summary>
    private static Animator Person(float x = 0, PersonLook? look = null) =>
        PersonFigure.Template(look ?? PersonLooks.PatrolOfficer)
            .Instantiate(new Vector3(x, 0, 0), Quaternion.Identity).GetComponent<Animator>()!;

    private static Quaternion Local(Animator a, HumanBone bone) => a.GetBoneTransform(bone)!.LocalRotation;

    /// <summary>
    /// Takes off the root's position but not its rotation, which is enough while figures keep the
    /// identity rotation Person gives them.
    /// </summary>
    private static Vector3 Local(Animator a, Vector3 world) => world - a.transform.Position;

    /// <summary>Holds the locomotion blend at a point and a normalized time, and poses the figure there.</summary>
    private static void PoseAt(Animator a, float speedX, float speedZ, float normalizedTime)
    {
        a.SetFloat(PersonAnimation.SpeedX, speedX);
        a.SetFloat(PersonAnimation.SpeedZ, speedZ);
        a.Play(PersonAnimation.Locomotion, 0, normalizedTime);
        // One microsecond makes the engine evaluate the pose while the clip time stays practically
        // at normalizedTime.
        Application.Step(1e-6f);
    }

    [Fact]
    public void The_movement_blend_plays_each_clip_at_its_point_and_mixes_neighbours_between_them()
    {
        EngineFixture.Start();
        var a = Person();
        HumanBone[] legs = [RightUpperLeg, RightLowerLeg, LeftUpperLeg, LeftLowerLeg, RightUpperArm];
        // The rotations are copied into an array at once, because the next PoseAt moves the same
        // bones.
        Quaternion[] Sample(float x, float z)
        {
            PoseAt(a, x, z, 0.3f);
            return [.. legs.Select(b => Local(a, b))];
        }
        var walk = Sample(0, 1);
        var sprint = Sample(0, 2);
        var halfway = Sample(0, 1.5f);
        for (var i = 0; i < legs.Length; i++)
        {
            // Speed 1.5 lies midway between the walk at 1 and the sprint at 2, so both clips
            // should weigh one half.
            var even = Quaternion.Normalize(Quaternion.Lerp(walk[i], sprint[i], 0.5f));
            Assert.True(Angles.Between(even, halfway[i]) < 0.5f, $"{legs[i]} strays from the even blend");
            // Without a clear difference between the two clips, the blend check above would pass
            // whatever the weights were.
            Assert.True(Angles.Between(walk[i], sprint[i]) > 5, $"{legs[i]} moves alike walking and sprinting");
        }

        // Strafing right opens the right leg away from the body, strafing left the left one; standing keeps both in.
        float Roll(HumanBone bone) => Angles.Wrap180(a.GetBoneTransform(bone)!.LocalEulerAngles.Z);
        PoseAt(a, 1, 0, 0.25f);
        Assert.True(Roll(RightUpperLeg) > 12);
        PoseAt(a, -1, 0, 0.25f);
        Assert.True(Roll(LeftUpperLeg) < -12);
        PoseAt(a, 0, 0, 0.25f);
        Assert.InRange(Roll(RightUpperLeg), 0, 6);
    }

    [Fact]
    public void The_weapon_layer_raises_the_arms_to_aim_and_leaves_the_walking_legs_alone()
    {
        EngineFixture.Start();
        var bare = Person(-2);
        var armed = Person(2);
        armed.SetLayerWeight(armed.GetLayerIndex(PersonAnimation.WeaponLayer), 1);
        // Both figures get the same speed before the first frame, so they walk in phase and can be
        // compared bone by bone.
        foreach (var a in (Animator[])[bare, armed]) a.SetFloat(PersonAnimation.SpeedZ, 1);

        // Fifty frames last about 0.83 s, longer than the 0.64 s walk cycle, so the legs are
        // compared through a whole stride.
        for (var frame = 0; frame < 50; frame++)
        {
            EngineFixture.Frames(1, Dt);
            foreach (var bone in (HumanBone[])[Hips, LeftUpperLeg, LeftLowerLeg, LeftFoot, RightUpperLeg, RightLowerLeg,
                         RightFoot, Spine])
                Assert.True(Angles.Between(Local(bare, bone), Local(armed, bone)) < 0.01f, $"{bone} moved by the arms");
            Assert.Equal(bare.GetBoneTransform(Hips)!.LocalPosition, armed.GetBoneTransform(Hips)!.LocalPosition);
        }

        var hand = Local(armed, armed.GetBoneTransform(RightHand)!.Position);
        var head = Local(armed, armed.GetBoneTransform(Head)!.Position);
        // Aiming puts the hand well ahead of the body and at most 0.35 below the head; the unarmed
        // hand, checked last, hangs near the hip.
        Assert.InRange(hand.Z, 0.4f, 0.7f);
        Assert.InRange(hand.Y, head.Y - 0.35f, head.Y);
        Assert.InRange(Local(bare, bare.GetBoneTransform(RightHand)!.Position).Y, 0.6f, 1.0f);
    }

    private sealed class StepListener : Component, IAnimationEventReceiver
    {
        /// <summary>
        /// Foot positions are stored when the event arrives, since the bones have moved on by the
        /// time the test reads the list.
        /// </summary>
        public readonly List<(string Foot, Vector3 Left, Vector3 Right)> steps = [];
        public required Animator animator;

        public void OnAnimationEvent(AnimationEventInfo info)
        {
            // Events from a clip with less than half the weight are dropped, so a faint neighbour
            // in the blend adds no extra steps.
            if (info.FunctionName != PersonClips.Footstep || info.ClipWeight < 0.5f) return;
            steps.Add((info.Event.stringParameter, Local(animator, animator.GetBoneTransform(LeftFoot)!.Position),
                Local(animator, animator.GetBoneTransform(RightFoot)!.Position)));
        }
    }

    [Theory]
    [InlineData(1f, 0.64f)]
    [InlineData(2f, 0.5f)]
    public void A_footstep_fires_once_a_step_naming_the_foot_that_comes_down_in_front(float speedZ, float cycle)
    {
        EngineFixture.Start();
        var a = Person();
        var listener = a.sceneObject.Add(new StepListener { animator = a });
        a.SetFloat(PersonAnimation.SpeedZ, speedZ);
        const float seconds = 3;
        EngineFixture.Frames((int)(seconds / Dt), Dt);

        // Two steps a cycle: walking gives 3 / 0.64 * 2 = 9.4, cut to 9, and sprinting 12. One
        // step either way is allowed for where in the cycle the run starts and ends.
        var expected = (int)(seconds / cycle * 2);
        Assert.InRange(listener.steps.Count, expected - 1, expected + 1);
        for (var i = 0; i < listener.steps.Count; i++)
        {
            var (foot, left, right) = listener.steps[i];
            var (down, up) = foot == PersonClips.LeftStep ? (left, right) : (right, left);
            // Even steps must name the same foot as step 0 and odd steps the other, so a doubled
            // or missed step fails.
            Assert.Equal(i % 2 == 0, foot == listener.steps[0].Foot);
            Assert.True(down.Z > up.Z + 0.2f, $"step {i}: the {foot} foot is not in front");
            Assert.True(down.Y < up.Y + 0.01f, $"step {i}: the {foot} foot is not the lower");
            Assert.InRange(down.Y, 0.04f, 0.12f);
        }
    }

    private sealed class Looker : Component
    {
        public Vector3 point;
        public float bodyWeight = 0.5f;

        /// <summary>
        /// Reads the fields on each IK pass, so a test can change point or bodyWeight between
        /// frames.
        /// </summary>
        protected override void OnIK(int layer)
        {
            var animator = GetComponent<Animator>()!;
            animator.SetLookAtPosition(point);
            animator.SetLookAtWeight(1, bodyWeight, 1);
        }
    }

    [Fact]
    public void Look_at_turns_the_head_to_a_point_it_can_reach_and_only_as_far_as_its_limit_beyond()
    {
        EngineFixture.Start();
        var a = Person();
        var looker = a.sceneObject.Add(new Looker());
        var head = a.GetBoneTransform(Head)!;
        var chest = a.GetBoneTransform(UpperChest)!;
        // The head needs one animated frame before its height is worth reading as the eye.
        EngineFixture.Frames(1, Dt);
        var eye = head.Position;

        // This is 45 degrees to the side and about 10 up, well within reach.
        looker.point = eye + new Vector3(2, 0.5f, 2);
        EngineFixture.Frames(5, Dt);
        Assert.True(Angles.Between(head.Forward, looker.point - head.Position) < 2);
        Assert.True(Angles.SignedBetween(Vector3.UnitZ, chest.Forward, Vector3.UnitY) > 5, "the body takes no share");

        // About 162 degrees round, past the limit. The sideways 1 makes one way round shorter,
        // which settles the sign of the turn, and a body weight of 0 leaves the turning to the
        // head.
        looker.point = eye + new Vector3(1, 0, -3);
        looker.bodyWeight = 0;
        EngineFixture.Frames(5, Dt);
        var turn = Angles.SignedBetween(chest.Forward, head.Forward, Vector3.UnitY);
        // A quarter turn at the default clamp, measured from the head's own animated pose, which idles a little.
        Assert.InRange(turn, 80, 96);
        Assert.True(float.IsFinite(head.Position.X));
    }

    [Fact]
    public void Every_figure_draws_with_one_material_and_few_triangles_and_stands_on_the_ground()
    {
        EngineFixture.Start();
        foreach (var look in PersonLooks.All)
        {
            var a = Person(look: look);
            var renderers = new List<MeshRenderer>();
            a.sceneObject.GetComponentsInChildren(renderers);
            // The patch of shade at the feet is the ground's, drawn blended; the body is one material.
            Assert.True(renderers.Remove(a.sceneObject.GetComponent<GroundShade>()!.patch));
            Assert.True(renderers.Count >= 15, look.Name);
            Assert.Single(renderers.Select(r => r.material).Distinct());
            Assert.InRange(PersonFigure.TriangleCount(look), 500, 2500);
            EngineFixture.Frames(2, Dt);
            // The foot bone sits above the sole by 0.08 at model height, scaled with the figure:
            // one a tenth taller has 0.088 taken off.
            var sole = a.GetBoneTransform(LeftFoot)!.Position.Y - look.Height / PersonMeshes.ModelHeight * 0.08f;
            Assert.InRange(sole, -0.02f, 0.02f);
            Assert.InRange(a.GetBoneTransform(Head)!.Position.Y, look.Height - 0.3f, look.Height - 0.15f);
        }
    }
}
