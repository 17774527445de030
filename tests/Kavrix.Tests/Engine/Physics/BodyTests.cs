/*
 * Tests rigid bodies in small scenes: falling and sleeping, kinematic carrying, interpolation, and
 * the cost of a step in a crowded world. Each test starts a fresh engine, builds objects with
 * colliders and bodies, then advances time in steps of 0.02 s. Most go through whole engine
 * frames, while the performance test steps PhysicsWorld directly to leave the rest of the engine
 * out of the figures.
 */
using System.Diagnostics;
using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.Tests.Engine.Physics;

public class BodyTests
{
    /// <summary>
    /// The box is 1 high and centred at -0.5, so its top face lies at y = 0 and resting heights can
    /// be read directly.
    /// </summary>
    private static SceneObject Ground()
    {
        var ground = new SceneObject("Ground");
        ground.Transform.Position = new Vector3(0, -0.5f, 0);
        ground.Add(new BoxCollider { size = new Vector3(40, 1, 40) });
        return ground;
    }

    [Fact]
    public void A_dropped_box_comes_to_rest_on_the_ground_and_sleeps()
    {
        EngineFixture.Start();
        Ground();
        var crate = new SceneObject("Crate");
        crate.Transform.Position = new Vector3(0, 3, 0);
        crate.Add(new BoxCollider());
        var body = crate.Add(new Rigidbody { mass = 20 });
        // Six simulated seconds leave time for the fall, the settling and the move into sleep.
        EngineFixture.Frames(300, 0.02f);
        Assert.Equal(0.5f, crate.Transform.Position.Y, 1);
        Assert.True(body.Velocity.Length() < 0.05f);
        Assert.True(body.IsSleeping);
    }

    [Fact]
    public void A_kinematic_child_follows_its_parent_and_carries_what_rests_on_it()
    {
        EngineFixture.Start();
        var rig = new SceneObject("Rig");
        var deck = rig.Child("Deck");
        deck.Add(new BoxCollider { size = new Vector3(6, 0.5f, 6) });
        deck.Add(new Rigidbody { isKinematic = true });
        var crate = new SceneObject("Crate");
        // The deck's top is at 0.25 and the crate reaches 0.5 below its centre, so it would rest
        // at 0.75 and starts with a gap of 0.05.
        crate.Transform.Position = new Vector3(0, 0.8f, 0);
        crate.Add(new BoxCollider());
        crate.Add(new Rigidbody { mass = 5 });
        EngineFixture.Frames(50, 0.02f);

        for (var i = 0; i < 100; i++)
        {
            // The parent is moved, not the deck, so the kinematic body must pick up its pose
            // through the hierarchy. The 100 moves add up to 2 units, which the crate should
            // roughly share.
            rig.Transform.Position += new Vector3(0.02f, 0, 0);
            EngineFixture.Frames(1, 0.02f);
        }
        // Shot upwards from below near the deck's edge, at z = 2.9 of a half-width of 3, well
        // clear of the crate.
        Assert.True(Kavrix.Engine.Physics.Raycast(new Vector3(2, -5, 2.9f), Vector3.UnitY, out var hit, 10,
            LayerMask.Everything));
        Assert.Equal("Deck", hit.Collider.Name);
        Assert.InRange(crate.Transform.Position.X, 1.5f, 2.5f);
    }

    [Fact]
    public void An_interpolated_body_is_drawn_between_steps_while_its_real_pose_stays_simulated()
    {
        EngineFixture.Start();
        var ball = new SceneObject("Ball");
        ball.Add(new SphereCollider());
        var body = ball.Add(new Rigidbody { useGravity = false, interpolate = true });
        body.Velocity = new Vector3(10, 0, 0);
        EngineFixture.Frames(10, 0.02f);
        var real = body.Position.X;
        // Half a step passes, so no new simulation step is due and the body's position holds. A
        // full step covers 10 * 0.02 = 0.2, so the drawn position must lie strictly between real -
        // 0.2 and real.
        Application.Step(0.01f);
        Assert.Equal(real, body.Position.X, 4);
        Assert.InRange(ball.Transform.Position.X, real - 0.2f + 0.01f, real - 0.01f);

        // Writing the transform must move the body itself, not just its drawn pose. One step later
        // it should be near -49.8.
        ball.Transform.Position = new Vector3(-50, 0, 0);
        EngineFixture.Frames(1, 0.02f);
        Assert.InRange(body.Position.X, -50, -49);
    }

    [Fact]
    public void A_busy_steady_step_is_quick_and_allocates_nothing()
    {
        EngineFixture.Start();
        for (var i = 0; i < 3000; i++)
        {
            var building = new SceneObject("Building");
            // Lays the buildings out in 50 rows of 60, with 6 units between centres and so lanes 2
            // wide.
            building.Transform.Position = new Vector3(i % 60 * 6, 0, i / 60 * 6);
            building.Add(new BoxCollider { size = new Vector3(4, 8, 4) });
        }
        for (var i = 0; i < 8; i++)
        {
            var car = new SceneObject("Car");
            // Each car is as wide as its lane: the first spans x from 2 to 4, exactly between
            // buildings ending at 2 and starting at 4.
            car.Transform.Position = new Vector3(3 + i * 6, 1, -5);
            car.Add(new BoxCollider { size = new Vector3(2, 1, 4) });
            car.Add(new Rigidbody { useGravity = false }).Velocity = new Vector3(0, 0, 3);
        }
        var hits = new RaycastHit[4];
        void Tick()
        {
            for (var r = 0; r < 32; r++)
                Kavrix.Engine.Physics.Raycast(new Vector3(r * 3, 20, r * 2), -Vector3.UnitY, out _, 40,
                    LayerMask.Everything);
            Kavrix.Engine.Physics.RaycastAll(new Vector3(0, 4, -10), Vector3.UnitZ, hits, 100, LayerMask.Everything);
            PhysicsWorld.Step(0.02f);
        }
        // Warm-up, so that compilation and the first growth of buffers do not count in the time or
        // allocation figures.
        for (var i = 0; i < 50; i++) Tick();

        var clock = Stopwatch.StartNew();
        const int steps = 100;
        for (var i = 0; i < steps; i++) Tick();
        clock.Stop();
        Assert.True(clock.Elapsed.TotalMilliseconds / steps < 1, $"{clock.Elapsed.TotalMilliseconds / steps} ms");

        var before = GC.GetAllocatedBytesForCurrentThread();
        // Steps alone are measured here, without the ray queries. The limit is for the whole run,
        // about 40 bytes a step.
        for (var i = 0; i < steps; i++) PhysicsWorld.Step(0.02f);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.True(allocated < 4096, $"{allocated} bytes over {steps} steps");
    }
}
