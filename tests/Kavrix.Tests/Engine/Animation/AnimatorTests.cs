/*
 * Tests the animation system by its effect on a small skeleton: state transitions, triggers,
 * layers, blend trees, clip events, look-at IK, bone lookup and constraints. Character builds a
 * bone chain with an Animator on its root, and HoldX and HoldYaw give clips that hold one value,
 * so a measured position or angle shows the blend weights directly. The usual path is to build a
 * controller, create the character, set parameters, run frames and read the bones. Frames have
 * fixed lengths, and the expected numbers depend on them.
 */
using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.Tests.Engine.Animation;

public class AnimatorTests
{
    private const string HipsPath = "Hips";
    /// <summary>
    /// Paths start below the character root, and must match the chain that Character builds.
    /// </summary>
    private const string HeadPath = "Hips/Spine/Chest/Neck/Head";
    /// <summary>
    /// Seconds in a frame; the crossfade steps follow from it, so changing it changes the expected
    /// values.
    /// </summary>
    private const float Dt = 0.1f;

    /// <summary>A character root with a chain of bones named after their humanoid bones.</summary>
    private static Animator Character(AnimatorController controller, Action<SceneObject>? extra = null)
    {
        var root = new SceneObject("Character");
        var parent = root.Transform;
        foreach (var bone in (string[])["Hips", "Spine", "Chest", "Neck", "Head"])
        {
            var child = new SceneObject(bone, parent);
            // The hips stand 1 above the root and the other bones 0.2 above their parent, so the
            // chain is a straight upright line.
            child.Transform.LocalPosition = new Vector3(0, bone == "Hips" ? 1 : 0.2f, 0);
            parent = child.Transform;
        }
        // Runs before the Animator is added, so extra bones and event receivers are in place when
        // it is created.
        extra?.Invoke(root);
        return root.Add(new Animator { controller = controller });
    }

    /// <summary>
    /// Holds the hips at a constant x, with y at 1 and z at 0. Mixing two such clips gives an x
    /// that reveals their weights: 0 and 10 at equal shares give 5.
    /// </summary>
    private static AnimationClip HoldX(string name, float x, float length = 1, bool loop = true) =>
        new AnimationClip(name, length, loop).SetPosition(HipsPath, Curve.Constant(x), Curve.Constant(1), Curve.Constant(0));

    /// <summary>
    /// A single key keeps the head at one yaw for the whole clip, so playback time doesn't affect
    /// it.
    /// </summary>
    private static AnimationClip HoldYaw(string name, float degrees) =>
        new AnimationClip(name, 1, true).SetRotation(HeadPath, new RotationKey(0, Angles.FromEuler(0, degrees, 0)));

    private static float HipsX(Animator animator) => animator.transform.Find("Hips")!.LocalPosition.X;

    /// <summary>
    /// Euler angles may come back as 0 to 360; wrapping them lets a small left turn read as a small
    /// negative number.
    /// </summary>
    private static float HeadYaw(Animator animator) =>
        Angles.Wrap180(animator.GetBoneTransform(HumanBone.Head)!.LocalEulerAngles.Y);

    [Fact]
    public void A_transition_crossfades_two_clips_by_the_share_of_its_duration_that_has_passed()
    {
        EngineFixture.Start();
        var controller = new AnimatorController().AddParameter("Go", AnimatorParameterType.Bool);
        var layer = controller.AddLayer("Base");
        var walk = layer.AddState("Walk", HoldX("walk", 0));
        var run = layer.AddState("Run", HoldX("run", 10));
        walk.AddTransition(run).When("Go", AnimatorConditionMode.If).duration = 0.5f;
        var animator = Character(controller);

        // Lets Walk settle first, which shows that the transition doesn't start without its
        // condition.
        EngineFixture.Frames(2, Dt);
        Assert.Equal(0, HipsX(animator), 4);
        animator.SetBool("Go", true);
        var seen = new List<float>();
        for (var i = 0; i < 5; i++)
        {
            EngineFixture.Frames(1, Dt);
            seen.Add(HipsX(animator));
            // After the third frame 0.3 of the 0.5 seconds has passed, so both clips are still
            // mixed.
            if (i == 2) Assert.True(animator.IsInTransition(0));
        }

        // Each frame passes 0.1 / 0.5 = 0.2 of the transition, which moves the hips by 2 of the 10
        // units. The fifth frame reaches the full share, and there Run becomes the current state.
        Assert.Equal([2, 4, 6, 8, 10], seen.Select(x => MathF.Round(x, 3)));
        Assert.False(animator.IsInTransition(0));
        Assert.True(animator.GetCurrentStateInfo(0).IsName("Run"));
    }

    [Fact]
    public void A_trigger_is_used_up_by_the_transition_it_starts_and_starts_it_only_once()
    {
        EngineFixture.Start();
        var controller = new AnimatorController().AddParameter("Jump", AnimatorParameterType.Trigger);
        var layer = controller.AddLayer("Base");
        var idle = layer.AddState("Idle", HoldX("idle", 0));
        var jump = layer.AddState("Jump", HoldX("jump", 3, length: 0.3f, loop: false));
        idle.AddTransition(jump).When("Jump", AnimatorConditionMode.If).duration = 0;
        // Has no condition, so the exit time alone brings the character back to Idle.
        var back = jump.AddTransition(idle);
        back.hasExitTime = true;
        back.duration = 0;
        var animator = Character(controller);
        EngineFixture.Frames(1, Dt);

        var jumps = 0;
        var wasJumping = false;
        animator.SetTrigger("Jump");
        // Twenty frames are 2 seconds, much longer than the 0.3 second jump, so a trigger left set
        // would start another jump within the loop.
        for (var i = 0; i < 20; i++)
        {
            EngineFixture.Frames(1, Dt);
            var jumping = animator.GetCurrentStateInfo(0).IsName("Jump");
            // Counts only the step from not jumping to jumping, since one jump lasts several
            // frames.
            if (jumping && !wasJumping) jumps++;
            wasJumping = jumping;
        }

        Assert.Equal(1, jumps);
        Assert.False(animator.GetBool("Jump"));
        Assert.True(animator.GetCurrentStateInfo(0).IsName("Idle"));
    }

    [Fact]
    public void A_layer_blends_by_its_weight_only_the_bones_of_its_mask_and_an_additive_layer_adds_its_motion()
    {
        EngineFixture.Start();
        var controller = new AnimatorController();
        // The base pose has zero yaw and hips at x 0, so anything else measured comes from the
        // layers above.
        controller.AddLayer("Base").AddState("Stand", HoldYaw("stand", 0).SetPosition(HipsPath,
            Curve.Constant(0), Curve.Constant(1), Curve.Constant(0)));
        var car = controller.AddLayer("Car Layer");
        car.defaultWeight = 0;
        // Covers the spine and the bones below it, the head among them, but not the hips, which
        // are its parent.
        car.mask = new AvatarMask("Hips/Spine");
        // The hips position of 5 is a probe: it would move the character if the mask let it
        // through.
        car.AddState("Sit", HoldYaw("sit", 90).SetPosition(HipsPath, Curve.Constant(5), Curve.Constant(1), Curve.Constant(0)));
        var nod = controller.AddLayer("Nod");
        nod.blending = AnimatorLayerBlending.Additive;
        // Turns from no rotation to 20 degrees over one second, so the amount added depends on the
        // time in the clip.
        nod.AddState("Nod", new AnimationClip("nod", 1, true).SetRotation(HeadPath,
            new RotationKey(0, Quaternion.Identity), new RotationKey(1, Angles.FromEuler(0, 20, 0))));
        var animator = Character(controller);
        var layer = animator.GetLayerIndex("Car Layer");

        // Silences the additive layer, so the first checks see the masked layer alone.
        animator.SetLayerWeight(animator.GetLayerIndex("Nod"), 0);
        animator.SetLayerWeight(layer, 0.5f);
        EngineFixture.Frames(1, Dt);
        // Half the weight between yaw 0 and yaw 90 gives 45.
        Assert.Equal(45, HeadYaw(animator), 2);
        Assert.Equal(0, HipsX(animator), 4); // the hips lie outside the mask
        animator.SetLayerWeight(layer, 1);
        EngineFixture.Frames(1, Dt);
        Assert.Equal(90, HeadYaw(animator), 2);

        // The additive key at this time adds a share of its 20 degrees on top of the pose below it.
        animator.SetLayerWeight(animator.GetLayerIndex("Nod"), 1);
        EngineFixture.Frames(3, Dt);
        // Layer 2 is Nod, the third one added. Reading its own time avoids guessing how far it has
        // run: at 0.5, for example, the head would be at 90 + 10 = 100 degrees.
        var nodTime = animator.GetCurrentStateInfo(2).NormalizedTime;
        Assert.Equal(90 + 20 * nodTime, HeadYaw(animator), 1);
        Assert.Equal(1, animator.GetLayerWeight(0));
    }

    /// <summary>
    /// The motions sit at 0 and 1, so between them x is ten times the speed. Outside that range the
    /// nearest motion plays alone: -1 gives 0 and 4 gives 10.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0.25f, 2.5f)]
    [InlineData(0.75f, 7.5f)]
    [InlineData(4, 10)]
    public void A_one_dimensional_blend_tree_mixes_the_two_nearest_motions(float speed, float x)
    {
        EngineFixture.Start();
        var tree = new BlendTree { parameterX = "Speed" }.Add1D(HoldX("idle", 0), 0).Add1D(HoldX("run", 10), 1);
        var controller = new AnimatorController().AddParameter("Speed", AnimatorParameterType.Float);
        controller.AddLayer("Base").AddState("Move", tree);
        var animator = Character(controller);
        animator.SetFloat("Speed", speed);
        EngineFixture.Frames(1, Dt);
        Assert.Equal(x, HipsX(animator), 3);
    }

    [Fact]
    public void A_two_dimensional_blend_tree_plays_the_motion_at_the_point_and_blends_between_points()
    {
        EngineFixture.Start();
        // Places idle at the origin, right at (1, 0) and forward at (0, 1). Their x values of 0,
        // 10 and -10 tell which motion has weight.
        var tree = new BlendTree { type = BlendTreeType.Freeform2D, parameterX = "X", parameterY = "Z" }
            .Add2D(HoldX("idle", 0), Vector2.Zero).Add2D(HoldX("right", 10), Vector2.UnitX)
            .Add2D(HoldX("forward", -10), Vector2.UnitY);
        var controller = new AnimatorController()
            .AddParameter("X", AnimatorParameterType.Float).AddParameter("Z", AnimatorParameterType.Float);
        controller.AddLayer("Base").AddState("Move", tree);
        var animator = Character(controller);

        animator.SetFloat("X", 1);
        EngineFixture.Frames(1, Dt);
        Assert.Equal(10, HipsX(animator), 3);
        animator.SetFloat("X", 0.5f);
        EngineFixture.Frames(1, Dt);
        // Halfway between idle and right gives 5. Any weight on forward would pull the value
        // lower.
        Assert.Equal(5, HipsX(animator), 3);
    }

    /// <summary>
    /// Collects the events delivered to it; it sits on the root, beside the Animator.
    /// </summary>
    private sealed class Steps : Component, IAnimationEventReceiver
    {
        public readonly List<AnimationEventInfo> heard = [];
        public void OnAnimationEvent(AnimationEventInfo info) => heard.Add(info);
    }

    [Fact]
    public void An_event_fires_once_in_each_loop_of_its_clip_and_carries_the_clip_weight()
    {
        EngineFixture.Start();
        var clip = HoldX("walk", 0).AddEvent(0, "Footstep").AddEvent(0.5f, "Land");
        var controller = new AnimatorController();
        controller.AddLayer("Base").AddState("Walk", clip);
        Steps steps = null!;
        var animator = Character(controller, root => steps = root.Add(new Steps()));
        var fired = 0;
        animator.EventFired += _ => fired++;

        // At 60 frames a second, footsteps fall at 0, 1 and 2 seconds and landings at 0.5 and 1.5.
        // The next landing would be at 2.5, which isn't reached, so there are five events.
        EngineFixture.Frames(135, 1 / 60f); // 2.25 seconds: the clip starts three loops
        Assert.Equal(3, steps.heard.Count(e => e.FunctionName == "Footstep"));
        Assert.Equal(2, steps.heard.Count(e => e.FunctionName == "Land"));
        // One clip plays with nothing mixed in, so its weight is full.
        Assert.All(steps.heard, e => Assert.Equal(1, e.ClipWeight));
        Assert.Equal(5, fired);

        // A further second would pass the landing at 2.5 and the footstep at 3, so an unchanged
        // count shows that a disabled animator fires nothing.
        animator.Enabled = false;
        EngineFixture.Frames(60, 1 / 60f);
        Assert.Equal(5, fired);
    }

    private sealed class LookAtTarget : Component
    {
        public required Animator animator;
        public Vector3 target;
        public float weight = 1;
        public float bodyWeight;

        /// <summary>
        /// Gives the target and weights again on every IK call, so a weight changed by the test
        /// takes effect in the next frame.
        /// </summary>
        protected override void OnIK(int layer)
        {
            animator.SetLookAtPosition(target);
            animator.SetLookAtWeight(weight, bodyWeight);
        }
    }

    [Fact]
    public void Look_at_IK_turns_the_head_toward_the_point_by_its_weight_without_adding_up_over_frames()
    {
        EngineFixture.Start();
        var controller = new AnimatorController();
        var layer = controller.AddLayer("Base");
        // LookAtTarget acts only from OnIK, so the layer needs its IK pass.
        layer.ikPass = true;
        layer.AddState("Stand", HoldX("stand", 0));
        var animator = Character(controller);
        var head = animator.GetBoneTransform(HumanBone.Head)!;
        // At the height of the head and straight along x, which is exactly 90 degrees from the
        // forward direction z.
        var target = head.Position + new Vector3(5, 0, 0); // straight to the right
        var look = animator.sceneObject.Add(new LookAtTarget { animator = animator, target = target });

        EngineFixture.Frames(3, Dt);
        Assert.Equal(0, Angles.Between(head.Forward, target - head.Position), 1);

        look.weight = 0.5f;
        // Half of 90 degrees is 45. Running five frames matters: if each turn began from the last
        // result and not from the animated pose, the head would creep on toward 90.
        EngineFixture.Frames(5, Dt);
        Assert.Equal(45, Angles.Between(head.Forward, Vector3.UnitZ), 1);

        // With a body share the spine takes part of the turn and the head still ends on the point.
        look.weight = 1;
        look.bodyWeight = 0.5f;
        EngineFixture.Frames(1, Dt);
        var spine = animator.GetBoneTransform(HumanBone.Spine)!;
        // A wide range is enough, as only a share of the turn must reach the spine; the next check
        // demands that the head makes up the rest exactly.
        Assert.InRange(Angles.Between(spine.Forward, Vector3.UnitZ), 10, 40);
        Assert.Equal(0, Angles.Between(head.Forward, target - head.Position), 1);
    }

    [Fact]
    public void Humanoid_bones_are_found_by_name_or_by_the_bone_map_and_a_missing_one_is_none()
    {
        EngineFixture.Start();
        var controller = new AnimatorController();
        controller.AddLayer("Base");
        var animator = Character(controller, root => new SceneObject("EyeL", root.Transform));
        // The map is set after the Animator was added, so Rebind has to look the bones up again.
        // "EyeL" isn't the name of the humanoid bone and is found through the map only.
        animator.boneNames = new() { [HumanBone.LeftEye] = "EyeL" };
        animator.Rebind();
        Assert.Equal("Chest", animator.GetBoneTransform(HumanBone.Chest)!.SceneObject.Name);
        // The chain has no upper chest; the lookup gives null and doesn't fall back to the chest.
        Assert.Null(animator.GetBoneTransform(HumanBone.UpperChest));
        Assert.Equal("EyeL", animator.GetBoneTransform(HumanBone.LeftEye)!.SceneObject.Name);
    }

    [Fact]
    public void Constraints_follow_their_weighted_sources_after_animation()
    {
        EngineFixture.Start();
        var a = new SceneObject("A").Transform;
        var b = new SceneObject("B").Transform;
        a.Position = new Vector3(0, 0, 10);
        b.Position = new Vector3(10, 0, 10);
        // Weights of 3 and 1 are shares of 4: x is (0 * 3 + 10 * 1) / 4 = 2.5, z is 10 from both,
        // and the offset adds 1 to y.
        var follower = new SceneObject("Follower").Add(new PositionConstraint
        {
            sources = [new(a, 3), new(b, 1)],
            offset = Vector3.UnitY,
        });
        // From the origin, B lies 45 degrees to the side of forward, and half the weight turns the
        // aimer by 22.5.
        var aimer = new SceneObject("Aimer").Add(new AimConstraint { sources = [new(b)], weight = 0.5f });

        EngineFixture.Frames(1);
        Assert.Equal(new Vector3(2.5f, 1, 10), follower.transform.Position);
        Assert.Equal(22.5f, Angles.Between(aimer.transform.Forward, Vector3.UnitZ), 1);
    }
}
