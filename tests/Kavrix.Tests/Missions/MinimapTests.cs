/*
 * Checks which object the minimap follows, how its camera rig copies that object's pose, and how
 * often the map picture is redrawn. Targets register through the shared static Minimap, which the
 * rig reads as frames run. The drawing tests go through MapCamera, which builds a camera on a
 * small texture, and Pictures, which counts redraws by reading a pixel back.
 */
using System.Numerics;
using Kavrix.Engine;
using Kavrix.MinimapSystem;
using Kavrix.Tests.Engine;

namespace Kavrix.Tests.Missions;

public class MinimapTests
{
    [Fact]
    public void The_target_registered_last_is_followed_and_an_earlier_one_leaving_keeps_it()
    {
        EngineFixture.Start();
        var changes = 0;
        Minimap.OnTargetChanged += () => changes++;
        var car = new SceneObject("Car").Add(new MinimapCameraTarget());
        var officer = new SceneObject("Officer").Add(new MinimapCameraTarget());
        Assert.Same(officer.transform, Minimap.MinimapTarget);

        car.Enabled = false;
        Assert.Same(officer.transform, Minimap.MinimapTarget);
        officer.Enabled = false;
        Assert.Null(Minimap.MinimapTarget);
        car.Enabled = true;
        Assert.Same(car.transform, Minimap.MinimapTarget);
        // Two registrations, the officer leaving and the car returning make four. The car leaving
        // while the officer was followed changed nothing and raised no event.
        Assert.Equal(4, changes);

        // One that leaves only when destroyed stays the target while it is switched off.
        var held = new SceneObject("Held").Add(new MinimapCameraTarget
        {
            unregisterMethod = MinimapCameraTarget.UnregisterMethod.Destroy,
        });
        held.Enabled = false;
        Assert.Same(held.transform, Minimap.MinimapTarget);
        held.sceneObject.Destroy();
        // The frame gives the destruction time to take effect before the target is read.
        EngineFixture.Frames(1);
        Assert.Null(Minimap.MinimapTarget);
    }

    [Fact]
    public void The_rig_stands_on_the_target_and_turns_with_its_heading_only()
    {
        EngineFixture.Start();
        var rig = new SceneObject("Rig").Add(new MinimapCameraRoot());
        var car = new SceneObject("Car");
        car.Add(new MinimapCameraTarget());
        // Pitch 12 and roll -8 are there to be ignored; only the heading of 135 may reach the rig.
        car.Transform.SetPositionAndRotation(new Vector3(30, 2, -40), Angles.FromEuler(12, 135, -8));
        EngineFixture.Frames(1);

        Assert.Equal(new Vector3(30, 2, -40), rig.transform.Position);
        var euler = rig.transform.EulerAngles;
        Assert.Equal(135, euler.Y, 2);
        // Wrapping matters because a tiny negative angle may read as nearly 360; 359.999 becomes
        // -0.001 and passes as zero.
        Assert.Equal(0, Angles.Wrap180(euler.X), 2);
        Assert.Equal(0, Angles.Wrap180(euler.Z), 2);

        car.Transform.Rotation = Angles.FromEuler(0, 200, 0);
        EngineFixture.Frames(1);
        Assert.Equal(200, rig.transform.EulerAngles.Y, 2);

        // With no target the rig keeps its last pose.
        Minimap.SetTarget(null);
        car.Transform.Position = Vector3.Zero;
        EngineFixture.Frames(1);
        Assert.Equal(new Vector3(30, 2, -40), rig.transform.Position);
    }

    private static (MapRenderCamera Map, RenderTexture Target) MapCamera(int rate)
    {
        EngineFixture.Start();
        var o = new SceneObject("Map camera");
        // Built asleep so that the camera, its texture and the rate are all in place before
        // MapRenderCamera wakes.
        o.SetActive(false);
        var target = new RenderTexture(8, 8);
        o.Add(new Camera { targetTexture = target, orthographic = true, clearFlags = CameraClear.SolidColor });
        var map = o.Add(new MapRenderCamera { updateRate = rate });
        o.SetActive(true);
        return (map, target);
    }

    /// <summary>Steps frames, each with its own clear colour, and counts those whose colour was drawn.</summary>
    private static int Pictures(MapRenderCamera map, RenderTexture target, int frames, float dt = 1 / 60f)
    {
        var drawn = 0;
        for (var i = 1; i <= frames; i++)
        {
            // The frame number is the red level: on frame 7 the clear colour is 7/255, and reading
            // 7 back proves that this frame was drawn. A skipped frame leaves an older number in
            // the texture. Numbers must stay within 255, and counting from 1 keeps a red level of
            // 0 from matching.
            map.MapCamera!.backgroundColor = new Color(i / 255f, 0, 0);
            EngineFixture.Frames(1, dt);
            if ((int)MathF.Round(target.GetPixel(0, 0).R * 255) == i) drawn++;
        }
        return drawn;
    }

    [Theory]
    [InlineData(0, 10, 10)]
    [InlineData(-1, 10, 0)]
    public void A_rate_of_zero_draws_every_frame_and_a_negative_one_never(int rate, int frames, int pictures)
    {
        var (map, target) = MapCamera(rate);
        // The camera component itself stays off, so pictures come from MapRenderCamera asking for
        // them.
        Assert.False(map.MapCamera!.Enabled);
        Assert.Equal(pictures, Pictures(map, target, frames));
    }

    [Fact]
    public void A_rate_of_one_draws_once_a_real_second_while_the_game_is_paused()
    {
        var (map, target) = MapCamera(1);
        Time.Scale = 0;
        // 50 frames of 0.1 s are five real seconds. Four or five pictures are accepted, since the
        // count depends on where the first one falls. A scale of 0 stops game time, so the rate
        // has to run on unscaled time.
        Assert.InRange(Pictures(map, target, 50, 0.1f), 4, 5);

        map.Enabled = false;
        Assert.Equal(0, Pictures(map, target, 30, 0.1f));
    }
}
