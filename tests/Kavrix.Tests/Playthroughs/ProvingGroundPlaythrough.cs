/*
 * Tries the proving ground scene through simulated input: one test walks the capsule with the keys
 * past crates, ramp, gate and streamed regions, one watches the parked car, and one drives by two
 * pointers on the on-screen controls. The walking test is a single route, so each leg starts where
 * the last one ended. WalkTo steers that route frame by frame from the capsule's position and
 * heading, and fails if the target is not reached.
 */
using System.Numerics;
using Kavrix.Content;
using Kavrix.Engine;
using Kavrix.Tests.Host;
using Kavrix.WorldStreamer;

namespace Kavrix.Tests.Playthroughs;

/// <summary>A player tries the proving ground with the keyboard alone.</summary>
public class ProvingGroundPlaythrough
{
    private const string Forward = "<Keyboard>/w";
    private const string Left = "<Keyboard>/a";
    private const string Right = "<Keyboard>/d";

    [Fact]
    public void The_capsule_pushes_crates_climbs_the_ramp_trips_the_gate_and_streams_regions()
    {
        using var game = TestGame.Start(SceneNames.ProvingGround);
        game.Frames(10);
        var probe = game.Find<ProbeDriver>().transform;
        var lamp = game.Find<AreaLamp>();
        var loader = game.Find<RegionLoader>();
        var crates = game.FindAll<Rigidbody>();
        var crateStarts = crates.Select(c => c.transform.Position).ToArray();
        Assert.True(loader.IsCurrentRegionsLoaded(), "nothing streams at the start");

        // Straight on into the crate pile: the crates give way.
        game.Press(Forward, 3.5f);
        // The largest shift counts, so one body pushed more than half a metre is enough.
        var moved = crates.Select((c, i) => Vector3.Distance(c.transform.Position, crateStarts[i])).Max();
        Assert.True(moved > 0.5f, $"the crates moved only {moved:0.00} m");

        // Up the ramp onto the deck.
        WalkTo(game, probe, ProvingGround.RampFoot + new Vector3(3, 0, 0));
        // The leg before ends near 3 m on the +X side of the ramp's foot, so this one runs about
        // 12.5 m straight along -X and meets the ramp head on.
        WalkTo(game, probe, ProvingGround.RampFoot + new Vector3(-9.5f, 0, 0));
        Assert.True(probe.Position.Y > 1.4f, $"the capsule stands at {probe.Position.Y:0.00} m, not on the deck");

        // Down again and through the detector gate.
        WalkTo(game, probe, ProvingGround.Gate + new Vector3(-6, 0, 0), stopWithin: 1.5f);
        // The tighter stop of 0.4 m makes the capsule halt in the gate itself; the default 0.8 m
        // could leave it further short.
        WalkTo(game, probe, ProvingGround.Gate, stopWithin: 0.4f);
        game.Frames(5);
        Assert.True(lamp.IsLit, "the lamp lights while the capsule stands in the gate");
        WalkTo(game, probe, ProvingGround.Gate + new Vector3(6, 0, 0));
        game.Frames(5);
        Assert.False(lamp.IsLit, "the lamp goes out once the capsule has left");

        // East along the road: regions stream in ahead and out behind.
        var first = ProvingGround.RegionScene(0);
        WalkTo(game, probe, new Vector3(ProvingGround.RegionSpacing, 0, 0));
        game.Until(() => loader.IsCurrentRegionsLoaded(), 2, "the first region loads");
        Assert.NotNull(SceneManager.GetOpen(first));
        WalkTo(game, probe, new Vector3(ProvingGround.RegionSpacing * 2.3f, 0, 0));
        // Unloading may take some frames after the walk, so it is polled. The second region must
        // still be open then, which shows that only the one left behind went.
        game.Until(() => SceneManager.GetOpen(first) == null, 2, "the first region unloads behind");
        Assert.NotNull(SceneManager.GetOpen(ProvingGround.RegionScene(1)));
    }

    [Fact]
    public void The_parked_patrol_car_stands_still_on_its_wheels_with_its_engine_off()
    {
        using var game = TestGame.Start(SceneNames.ProvingGround);
        game.Frames(120);
        var car = PhysicalCarBuilder.PartsOf(game.Find<PhysicalCarParts>().sceneObject);
        Assert.All(car.Wheels, w => Assert.True(w.IsGrounded));
        Assert.False(car.Controller.IsEngineRunning);
        var at = car.Body.Position;
        // The first 120 frames let the car settle; over the next 120 it may drift less than 5 mm.
        // The last check, against its parking place, catches a car that slid away while settling.
        game.Frames(120);
        Assert.True(Vector3.Distance(at, car.Body.Position) < 0.005f);
        Assert.True(Vector3.Distance(car.Body.Position, ProvingGround.ParkedCar) < 1);
    }

    [Fact]
    public void The_on_screen_pedal_and_wheel_drive_the_capsule_by_pointer()
    {
        using var game = TestGame.Start(SceneNames.ProvingGround);
        MainMenuPlaythrough.MenuReady(game);
        var probe = game.Find<ProbeDriver>();
        var controls = DrivingControls.PartsOf(game.FindAll<Canvas>().First(c => c.sceneObject.Name == "DrivingControls")
            .sceneObject);
        var start = probe.transform.Position;
        var yaw = probe.transform.EulerAngles.Y;

        // A finger on the throttle and another turning the wheel a quarter to the right.
        var pedal = controls.Throttle.GetComponent<RectTransform>()!.WorldBounds.Center;
        var wheel = controls.Wheel.GetComponent<RectTransform>()!.WorldBounds;
        PointerInput.Set(1, pedal, true);
        // The grip starts straight above the wheel's centre at 0.4 of its height, which keeps it
        // inside the rim at 0.5.
        var grip = new Vector2(wheel.Center.X, wheel.Center.Y + wheel.Height * 0.4f);
        PointerInput.Set(2, grip, true);
        game.Frames(2);
        for (var i = 1; i <= 10; i++)
        {
            // Ten steps of 9 degrees, one per frame, carry the finger clockwise: at i = 5 it
            // stands at 45 degrees, at i = 10 the sine is 1 and the cosine 0, so it is level with
            // the centre on the right.
            var angle = MathF.PI / 2 * i / 10;
            var r = wheel.Height * 0.4f;
            PointerInput.Set(2, wheel.Center + new Vector2(MathF.Sin(angle), MathF.Cos(angle)) * r, true);
            game.Frames(1);
        }
        game.Seconds(1);
        Assert.True(probe.GroundSpeed > 2, $"the pedal drives the capsule: {probe.GroundSpeed:0.0} m/s");
        Assert.True(Vector3.Distance(start, probe.transform.Position) > 2);
        var turned = Angles.DeltaAngle(yaw, probe.transform.EulerAngles.Y);
        Assert.True(turned > 8, $"the wheel turned right: {turned:0} degrees");
        PointerInput.Lift(1);
        PointerInput.Lift(2);
        game.Seconds(0.5f);
        Assert.True(probe.GroundSpeed < 0.1f, "letting go stops it");
    }

    /// <summary>Steers with the keys as a player would: turn towards the point, walk while facing it.</summary>
    private static void WalkTo(TestGame game, Transform probe, Vector3 target, float stopWithin = 0.8f,
        float withinSeconds = 30)
    {
        // The time limit is counted in frames. Running out of them raises nothing here; the
        // distance check at the end decides.
        for (var frame = 0; frame < withinSeconds / TestGame.FrameSeconds; frame++)
        {
            var to = target - probe.Position;
            // Height is left out, so a target counts as reached by its ground distance even on the
            // ramp or deck.
            to.Y = 0;
            if (to.Length() < stopWithin) break;
            var forward = probe.Forward;
            forward.Y = 0;
            var angle = Angles.SignedBetween(forward, to, Vector3.UnitY);
            // All three keys are set anew each frame. At 50 degrees off only the turn key is down,
            // at 20 the capsule turns while walking, and within 4 it just walks, which stops it
            // from swinging between left and right.
            Set(game, Right, angle > 4);
            Set(game, Left, angle < -4);
            Set(game, Forward, MathF.Abs(angle) < 35);
            game.Frames(1);
        }
        // A key still held would go on moving the capsule during the caller's next checks.
        foreach (var key in new[] { Forward, Left, Right }) game.Release(key);
        game.Frames(2);
        var left = target - probe.Position;
        left.Y = 0;
        // The extra half metre allows for movement after the loop stops, so a stop within 0.8 m
        // passes up to 1.3 m.
        Assert.True(left.Length() < stopWithin + 0.5f, $"could not walk to {target}: stopped at {probe.Position}");
    }

    private static void Set(TestGame game, string key, bool down)
    {
        if (down) game.Hold(key);
        else game.Release(key);
    }
}
