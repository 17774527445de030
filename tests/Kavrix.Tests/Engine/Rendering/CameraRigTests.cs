/*
 * Checks which virtual camera a CameraBrain shows, how it blends between two of them, and where
 * ThirdPersonFollow puts the view near obstacles. StartRig builds the brain and two cameras for
 * the blend tests, which then change priority or enabled state and run frames of chosen lengths.
 * The follow tests build their own rig and replace the static ThirdPersonFollow.Cast with a
 * function that computes hits on an imaginary wall, so no colliders are needed. Changes take
 * effect in the frame run after them, so the asserts follow a call to Frames.
 */
using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.Tests.Engine.Rendering;

public class CameraRigTests
{
    /// <summary>
    /// A starts live, as its priority of 10 beats 5. The cameras differ in X (0 and 10) and field
    /// of view (40 and 80), so progress through a blend can be read from either. Null settings
    /// leave just the default blend of 2 seconds.
    /// </summary>
    private static (CameraBrain Brain, VirtualCamera A, VirtualCamera B) StartRig(CameraBlendSettings? settings)
    {
        CameraBrain brain = null!;
        VirtualCamera a = null!, b = null!;
        EngineFixture.Start(_ =>
        {
            var main = new SceneObject("Main") { Tag = Camera.MainTag };
            main.Add(new Camera());
            brain = main.Add(new CameraBrain
            {
                defaultBlend = new(CameraBlendStyle.EaseInOut, 2),
                customBlends = settings,
            });
            var oa = new SceneObject("A");
            oa.Transform.Position = new(0, 0, 0);
            a = oa.Add(new VirtualCamera { priority = 10, fieldOfView = 40 });
            var ob = new SceneObject("B");
            ob.Transform.Position = new(10, 0, 0);
            b = ob.Add(new VirtualCamera { priority = 5, fieldOfView = 80 });
        });
        return (brain, a, b);
    }

    [Fact]
    public void The_first_live_camera_cuts_and_a_named_blend_beats_the_default_only_for_its_own_pair()
    {
        var settings = new CameraBlendSettings
        {
            customBlends = [new CustomBlend("A", "B", new(CameraBlendStyle.Linear, 1))],
        };
        var (brain, a, b) = StartRig(settings);
        EngineFixture.Frames(1);
        Assert.Same(a, brain.ActiveVirtualCamera);
        Assert.False(brain.IsBlending);
        Assert.Equal(Vector3.Zero, brain.transform.Position);

        Assert.Equal(new CameraBlendDefinition(CameraBlendStyle.Linear, 1), brain.BlendBetween(a, b));
        // The pair has a direction: the entry for A to B does not serve B to A.
        Assert.Equal(brain.defaultBlend, brain.BlendBetween(b, a));

        b.priority = 20;
        // This frame switches to B and starts the blend, but its half second does not count
        // towards it. The next 0.25 alone gives X 2.5 and field of view 40 + 40 × 0.25 = 50.
        EngineFixture.Frames(1, 0.5f);
        Assert.Same(b, brain.ActiveVirtualCamera);
        Assert.True(brain.IsBlending);
        EngineFixture.Frames(1, 0.25f);
        // Linear over one second, a quarter of the way in.
        Assert.Equal(2.5f, brain.transform.Position.X, 0.01f);
        Assert.Equal(50, brain.GetComponent<Camera>()!.fieldOfView, 0.01f);
        // Another full second takes the one-second blend past its end.
        EngineFixture.Frames(4, 0.25f);
        Assert.False(brain.IsBlending);
        Assert.Equal(10, brain.transform.Position.X, 0.001f);
    }

    [Fact]
    public void Equal_priorities_go_to_the_last_enabled_and_a_change_mid_blend_starts_from_the_current_view()
    {
        var (brain, a, b) = StartRig(null);
        EngineFixture.Frames(1);
        b.priority = 10;
        // With equal priorities the most recent camera wins, and this call makes B the most
        // recent.
        b.Prioritize();
        EngineFixture.Frames(1, 0.001f);
        Assert.Same(b, brain.ActiveVirtualCamera);
        // One second of the two-second default blend, so the view is well away from both ends when
        // the next change comes.
        EngineFixture.Frames(4, 0.25f);
        var midway = brain.transform.Position;
        Assert.InRange(midway.X, 1, 9);

        // Both changes happen between frames, so the brain sees just the result: A is now the last
        // enabled.
        a.Enabled = false;
        a.Enabled = true; // back to A: enabled last
        EngineFixture.Frames(1, 0.001f);
        Assert.Same(a, brain.ActiveVirtualCamera);
        // The frame is a thousandth of a second long, so a view that had jumped to either camera
        // would show as a gap of at least 1.
        Assert.True(Vector3.Distance(midway, brain.transform.Position) < 0.01f);
    }

    [Fact]
    public void The_follow_stage_is_pulled_in_by_a_wall_at_once_and_eases_out_when_it_is_gone()
    {
        ThirdPersonFollow follow = null!;
        Transform target = null!;
        EngineFixture.Start(_ =>
        {
            new SceneObject("Main").Add(new CameraBrain());
            target = new SceneObject("Player").Transform;
            var rig = new SceneObject("Follow");
            rig.Add(new VirtualCamera { follow = target });
            follow = rig.Add(new ThirdPersonFollow
            {
                pivotOffset = Vector3.Zero,
                armHeight = 1,
                cameraDistance = 4,
                followSeconds = 0,
                clearance = 0.25f,
            });
        });
        // The cast function below captures this variable, so setting it to null later takes the
        // wall away without replacing Cast.
        float? wallZ = -2; // a wall across the world at this depth, behind the target
        ThirdPersonFollow.Cast = (Vector3 origin, float radius, Vector3 direction, out RaycastHit hit, float max,
            LayerMask mask, QueryTriggers triggers) =>
        {
            hit = default;
            // Just casts heading towards negative Z can meet the wall; this also keeps the
            // division below from dividing by zero.
            if (wallZ is not { } z || direction.Z >= 0) return false;
            // The sphere's centre stops one radius before the wall: from z 0 with radius 0.25 that
            // is at -1.75, after 1.75 units.
            var distance = (origin.Z - (z + radius)) / -direction.Z;
            if (distance < 0 || distance > max) return false;
            // The hit carries no collider, so code under test can use just its point, normal and
            // distance.
            hit = new RaycastHit(null!, origin + direction * distance, Vector3.UnitZ, distance);
            return true;
        };
        EngineFixture.Frames(1);
        var view = follow.transform.Position;
        // Holds after a single frame, so the pull towards the target is not eased.
        Assert.Equal(-1.75f, view.Z, 0.001f);
        Assert.Equal(1, view.Y, 0.001f);

        wallZ = null;
        EngineFixture.Frames(1, 0.05f);
        var easing = follow.transform.Position.Z;
        // With the wall gone, the view must have started outwards but not yet reached the full
        // distance of 4.
        Assert.InRange(easing, -3.99f, -1.76f);
        EngineFixture.Frames(60, 0.05f);
        Assert.Equal(-4, follow.transform.Position.Z, 0.01f);

        // The stage reads the target after it moved: the view keeps its place behind it.
        target.Position = new(5, 0, 10);
        target.EulerAngles = new(0, 90, 0);
        EngineFixture.Frames(1);
        // The target now faces +X, so 4 behind it is x 5 - 4 = 1, with the arm height of 1 kept.
        Assert.True(Vector3.Distance(new(1, 1, 10), follow.transform.Position) < 0.01f);
    }

    /// <summary>
    /// The shoulder at 0.6 lies beyond the fence at 0.4. A cast that began at the shoulder would
    /// start past the fence and miss it, so the sideways step from the target has to be checked
    /// too.
    /// </summary>
    [Fact]
    public void An_over_the_shoulder_view_stays_on_the_near_side_of_a_fence_beside_its_target()
    {
        ThirdPersonFollow follow = null!;
        EngineFixture.Start(_ =>
        {
            new SceneObject("Main").Add(new CameraBrain());
            var target = new SceneObject("Player").Transform;
            var rig = new SceneObject("Follow");
            rig.Add(new VirtualCamera { follow = target });
            follow = rig.Add(new ThirdPersonFollow
            {
                pivotOffset = new Vector3(0.6f, 0, 0),
                armHeight = 0.2f,
                cameraDistance = 2,
                followSeconds = 0,
                clearance = 0.2f,
            });
        });
        const float fence = 0.4f; // a thin fence along the target's right, closer than the shoulder
        ThirdPersonFollow.Cast = (Vector3 origin, float radius, Vector3 direction, out RaycastHit hit, float max,
            LayerMask mask, QueryTriggers triggers) =>
        {
            hit = default;
            // The fence is met just from its left side by casts heading right. A cast straight
            // back has no X part and passes freely.
            if (origin.X >= fence || direction.X <= 0) return false;
            var distance = (fence - radius - origin.X) / direction.X;
            if (distance < 0 || distance > max) return false;
            hit = new RaycastHit(null!, origin + direction * distance, -Vector3.UnitX, distance);
            return true;
        };
        EngineFixture.Frames(1);
        var view = follow.transform.Position;
        // The sphere stops at 0.4 - 0.2 = 0.2, and the limit of 0.21 leaves a little room for
        // rounding.
        Assert.InRange(view.X, 0, fence - 0.19f);
        // The fence limits the sideways step alone, so the full distance of 2 behind the target
        // remains.
        Assert.Equal(-2, view.Z, 0.001f);
    }
}
