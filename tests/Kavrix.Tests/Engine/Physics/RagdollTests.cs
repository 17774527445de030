/*
 * Drops an animated human figure as a ragdoll and checks how it falls, rests and gets up again.
 * Figure builds the ground, the skeleton, an Animator holding one pose and a Ragdoll driven by
 * that Animator, then runs a few frames. The tests free the body, fade its muscles and push the
 * chest, in that order, before letting time run. They read the outcome from the ragdoll's own
 * state and from the bone transforms, through Pose and Bend.
 */
using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.Tests.Engine.Physics;

public class RagdollTests
{
    private const float Step = 0.02f;

    /// <summary>A figure on flat ground, standing in a pose with its elbows a little bent and its head turned.</summary>
    private static (Ragdoll Ragdoll, Animator Animator) Figure()
    {
        EngineFixture.Start();
        var ground = new SceneObject("Ground");
        // Puts the top of the 1 thick ground at height 0, so bone heights below read directly as
        // height above it.
        ground.Transform.Position = new Vector3(0, -0.5f, 0);
        ground.Add(new BoxCollider { size = new Vector3(40, 1, 40) });

        var stand = new AnimationClip("Stand", 1, loop: true)
            .SetRotation(HumanSkeleton.PathOf(HumanBone.LeftLowerArm), new RotationKey(0, Angles.FromEuler(-30, 0, 0)))
            .SetRotation(HumanSkeleton.PathOf(HumanBone.RightLowerArm), new RotationKey(0, Angles.FromEuler(-30, 0, 0)))
            .SetRotation(HumanSkeleton.PathOf(HumanBone.Head), new RotationKey(0, Angles.FromEuler(0, 20, 0)));
        var controller = new AnimatorController();
        controller.AddLayer("Base").AddState("Stand", stand);
        var figure = new SceneObject("Figure");
        HumanSkeleton.Build(figure, new HumanProportions());
        var animator = figure.Add(new Animator { controller = controller });
        var ragdoll = figure.Add(new Ragdoll { animator = animator });
        // Lets the animator write the pose to the bones before a test records it or frees the
        // body.
        EngineFixture.Frames(3, Step);
        return (ragdoll, animator);
    }

    /// <summary>
    /// Uses local values, so two poses compare equal even when the figure has moved or turned as a
    /// whole.
    /// </summary>
    private static Dictionary<HumanBone, (Vector3 Position, Quaternion Rotation)> Pose(Animator animator) =>
        HumanSkeleton.Bones.ToDictionary(b => b.Bone, b =>
        {
            var t = animator.GetBoneTransform(b.Bone)!;
            return (t.LocalPosition, t.LocalRotation);
        });

    /// <summary>
    /// Gives the signed turn about the bone's local X axis in degrees. A quaternion and its
    /// negative are the same rotation, so W is made non-negative first, which keeps the angle
    /// within -180 to 180. The stand pose's elbow has X -0.259 and W 0.966, giving -30.
    /// </summary>
    private static float Bend(Animator animator, HumanBone bone)
    {
        var q = animator.GetBoneTransform(bone)!.LocalRotation;
        if (q.W < 0) q = -q;
        return Angles.ToDegrees(2 * MathF.Atan2(q.X, q.W));
    }

    [Fact]
    public void A_figure_let_fall_limp_comes_to_rest_on_the_ground_with_its_joints_whole_and_within_their_limits()
    {
        var (ragdoll, animator) = Figure();
        ragdoll.GoFree(1, 0.2f);
        ragdoll.FadeMuscles(0, 0.75f, 0);
        // A push, so that the body topples rather than folding straight down.
        ragdoll.BodyOf(HumanBone.Chest)!.AddImpulse(new Vector3(0, 0, 60));

        var widestGap = 0f;
        // Covers 5 seconds one frame at a time, so that a joint pulled apart for a moment, or a
        // position that is not finite, is caught when it happens and not just at the end.
        for (var i = 0; i < 250; i++)
        {
            EngineFixture.Frames(1, Step);
            widestGap = MathF.Max(widestGap, ragdoll.LargestJointGap());
            foreach (var (bone, _) in HumanSkeleton.Bones)
            {
                var p = animator.GetBoneTransform(bone)!.Position;
                Assert.True(float.IsFinite(p.X) && float.IsFinite(p.Y) && float.IsFinite(p.Z), $"{bone} at {p}");
            }
        }

        Assert.Equal(RagdollState.Resting, ragdoll.State);
        Assert.Equal(1, ragdoll.Blend);
        Assert.Equal(0, ragdoll.MusclePower);
        Assert.InRange(ragdoll.FastestLimbSpeed(), 0, 0.08f);
        Assert.InRange(widestGap, 0, 0.05f);
        Assert.InRange(animator.GetBoneTransform(HumanBone.Hips)!.Position.Y, 0, 0.4f);
        Assert.InRange(animator.GetBoneTransform(HumanBone.Head)!.Position.Y, 0, 0.4f);
        // Knees bend towards positive X and elbows towards negative, so the two ranges mirror each
        // other. The cast gives the bracketed list a type, which foreach cannot infer.
        foreach (var knee in (HumanBone[])[HumanBone.LeftLowerLeg, HumanBone.RightLowerLeg])
            Assert.InRange(Bend(animator, knee), -8, 148);
        foreach (var elbow in (HumanBone[])[HumanBone.LeftLowerArm, HumanBone.RightLowerArm])
            Assert.InRange(Bend(animator, elbow), -148, 8);
    }

    [Fact]
    public void Getting_up_blends_from_where_the_body_lies_back_to_the_animated_pose_under_the_body()
    {
        var (ragdoll, animator) = Figure();
        var standing = Pose(animator);
        ragdoll.GoFree(1, 0.2f);
        ragdoll.FadeMuscles(0, 0.75f, 0);
        ragdoll.BodyOf(HumanBone.Chest)!.AddImpulse(new Vector3(0, 0, 60));
        EngineFixture.Frames(200, Step);
        // Taken before GetUp, since the later checks compare against where the body lay.
        var lyingHips = animator.GetBoneTransform(HumanBone.Hips)!.Position;

        ragdoll.GetUp(0, 0.85f, 1.1f);
        Assert.Equal(RagdollState.GettingUp, ragdoll.State);
        EngineFixture.Frames(1, Step);
        // One frame in, the blend has barely begun, so the hips must still be near their lying
        // height rather than jump to standing.
        Assert.Equal(lyingHips.Y, animator.GetBoneTransform(HumanBone.Hips)!.Position.Y, 1);
        EngineFixture.Frames(27, Step);
        // 28 frames are 0.56 of the 1.1 seconds, about half way; the next 30 bring it to 1.16,
        // past the end.
        Assert.InRange(ragdoll.Blend, 0.4f, 0.6f);
        EngineFixture.Frames(30, Step);

        Assert.Equal(RagdollState.Animated, ragdoll.State);
        Assert.Equal(0, ragdoll.Blend);
        Assert.Equal(0.85f, ragdoll.MusclePower, 3);
        // The figure's root has moved under the place where the hips lay, so it stands up there
        // and not where it fell from.
        Assert.Equal(lyingHips.X, ragdoll.transform.Position.X, 3);
        Assert.Equal(lyingHips.Z, ragdoll.transform.Position.Z, 3);
        foreach (var (bone, (position, rotation)) in Pose(animator))
        {
            Assert.True(Vector3.Distance(standing[bone].Position, position) < 1e-4f, $"{bone} at {position}");
            Assert.True(Angles.Between(standing[bone].Rotation, rotation) < 0.1f, $"{bone} turned");
        }
    }
}
