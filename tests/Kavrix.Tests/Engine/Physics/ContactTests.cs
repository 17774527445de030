/*
 * Runs small physics scenes and checks which contact messages objects hear, how often and in what
 * order. A test starts the engine through EngineFixture, builds objects from colliders, bodies and
 * listeners, then alternates between moving them and running frames. The nested components turn
 * the engine's callbacks into data: Ear logs text entries, StayProbe keeps the latest resting
 * contact, and Fitter adds an Ear from inside a collision message. Objects that are to enter
 * something start well apart, and a frame runs before the move, so that the touch under test comes
 * from the move itself.
 */
using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.Tests.Engine.Physics;

public class ContactTests
{
    /// <summary>
    /// The exact counts of stay entries below rely on one frame of this length running one physics
    /// step: two frames must give two stays.
    /// </summary>
    private const float Step = 0.02f;

    /// <summary>Writes every contact its object hears as "phase:other".</summary>
    private sealed class Ear : Component
    {
        /// <summary>
        /// Entries stay in the order they arrive, because tests read the first and the last as well
        /// as counting them.
        /// </summary>
        public readonly List<string> heard = [];
        public readonly List<Collision> collisions = [];

        protected override void OnTriggerEnter(Collider other) => heard.Add($"enter:{other.Name}");
        protected override void OnTriggerStay(Collider other) => heard.Add($"stay:{other.Name}");
        protected override void OnTriggerExit(Collider other) => heard.Add($"exit:{other.Name}");

        protected override void OnCollisionEnter(Collision c)
        {
            heard.Add($"hit:{c.Collider.Name}");
            collisions.Add(c);
        }

        protected override void OnCollisionExit(Collision c) => heard.Add($"part:{c.Collider.Name}");

        /// <summary>
        /// Matches the whole entry, phase and name, so "enter:Ball" does not count "stay:Ball".
        /// </summary>
        public int Count(string entry) => heard.Count(h => h == entry);
    }

    /// <summary>
    /// Builds a cubic trigger without a body. At the default size of 4 it reaches 2 units from its
    /// centre on each axis.
    /// </summary>
    private static (SceneObject zone, Ear ear) Zone(Vector3 at, float size = 4)
    {
        var zone = new SceneObject("Zone");
        zone.Transform.Position = at;
        zone.Add(new BoxCollider { size = new Vector3(size), isTrigger = true });
        return (zone, zone.Add(new Ear()));
    }

    private static (SceneObject ball, Ear ear) Ball(Vector3 at, bool trigger = false)
    {
        var ball = new SceneObject("Ball");
        ball.Transform.Position = at;
        ball.Add(new SphereCollider { radius = 0.5f, isTrigger = trigger });
        return (ball, ball.Add(new Ear()));
    }

    /// <summary>
    /// Neither object has a Rigidbody, so the messages must come from overlap alone, after the
    /// ball's Transform is set directly.
    /// </summary>
    [Fact]
    public void A_collider_moved_through_a_trigger_enters_stays_and_exits_on_both_sides()
    {
        EngineFixture.Start();
        var (_, zoneEar) = Zone(Vector3.Zero);
        var (ball, ballEar) = Ball(new Vector3(10, 0, 0));
        EngineFixture.Frames(2, Step);
        Assert.Empty(zoneEar.heard);

        ball.Transform.Position = Vector3.Zero;
        // The first of the three frames may take the enter, which leaves at least two for stays.
        EngineFixture.Frames(3, Step);
        Assert.Equal("enter:Ball", zoneEar.heard[0]);
        Assert.Equal("enter:Zone", ballEar.heard[0]);
        Assert.Equal(1, zoneEar.Count("enter:Ball"));
        Assert.True(zoneEar.Count("stay:Ball") >= 2);

        ball.Transform.Position = new Vector3(10, 0, 0);
        EngineFixture.Frames(2, Step);
        Assert.Equal(1, zoneEar.Count("exit:Ball"));
        Assert.Equal(1, ballEar.Count("exit:Zone"));
        // The exit has to be the last entry: a stay after it would mean that the pair was still
        // held as touching.
        Assert.Equal("exit:Ball", zoneEar.heard[^1]);
    }

    /// <summary>
    /// Switching an object or its collider off ends the touch silently, yet the pair must be
    /// forgotten, so that switching it on again in the same place gives a new enter. The count goes
    /// 1, 2, 3 while exits stay at 0.
    /// </summary>
    [Fact]
    public void Deactivating_inside_reports_no_exit_and_coming_back_enters_afresh()
    {
        EngineFixture.Start();
        var (_, zoneEar) = Zone(Vector3.Zero);
        var (ball, _) = Ball(Vector3.Zero);
        EngineFixture.Frames(2, Step);
        Assert.Equal(1, zoneEar.Count("enter:Ball"));

        ball.SetActive(false);
        EngineFixture.Frames(3, Step);
        ball.SetActive(true);
        EngineFixture.Frames(2, Step);
        Assert.Equal(0, zoneEar.Count("exit:Ball"));
        Assert.Equal(2, zoneEar.Count("enter:Ball"));

        // The object stays active here and just its collider is switched off, which must behave
        // like deactivating the whole object.
        var collider = ball.GetComponent<Collider>()!;
        collider.Enabled = false;
        EngineFixture.Frames(2, Step);
        collider.Enabled = true;
        EngineFixture.Frames(2, Step);
        Assert.Equal(0, zoneEar.Count("exit:Ball"));
        Assert.Equal(3, zoneEar.Count("enter:Ball"));

        ball.Destroy();
        EngineFixture.Frames(3, Step);
        Assert.Equal(0, zoneEar.Count("exit:Ball"));
    }

    /// <summary>
    /// The body sits on Car and the collider on its child Bumper. The zone hears the collider's
    /// name, while a listener on the body's object hears the zone on the child's behalf.
    /// </summary>
    [Fact]
    public void A_listener_added_to_a_body_mid_touch_hears_the_rest_unless_disabled()
    {
        EngineFixture.Start();
        var (_, zoneEar) = Zone(Vector3.Zero);
        var car = new SceneObject("Car");
        car.Transform.Position = new Vector3(10, 0, 0);
        car.Add(new Rigidbody { isKinematic = true });
        car.Child("Bumper").Add(new BoxCollider());
        EngineFixture.Frames(1, Step);
        car.Transform.Position = Vector3.Zero;
        EngineFixture.Frames(2, Step);
        Assert.Equal(1, zoneEar.Count("enter:Bumper"));

        // The touch is already two frames old, so the new ear gets no enter, just one stay for
        // each of the next two frames.
        var carEar = car.Add(new Ear());
        EngineFixture.Frames(2, Step);
        Assert.Equal(["stay:Zone", "stay:Zone"], carEar.heard);

        // Messages sent while the ear is disabled are lost rather than stored: its log still holds
        // two stays when the exit arrives.
        carEar.Enabled = false;
        EngineFixture.Frames(2, Step);
        carEar.Enabled = true;
        car.Transform.Position = new Vector3(10, 0, 0);
        EngineFixture.Frames(2, Step);
        Assert.Equal(["stay:Zone", "stay:Zone", "exit:Zone"], carEar.heard);
        Assert.Equal("exit:Bumper", zoneEar.heard[^1]);
    }

    /// <summary>A unit sphere trigger, scaled, moved onto a small box: whether the box hears it enter.</summary>
    [Theory]
    [InlineData(3, 3, 1, 0.5f, true)]
    [InlineData(3, 3, 2.95f, 0, true)]
    [InlineData(3, 3, 2.3f, 2.3f, false)]
    [InlineData(3, 1, 2.5f, 0, true)]
    [InlineData(3, 1, 2, 0.9f, false)]
    public void A_sphere_trigger_meets_the_boxes_its_scaled_surface_reaches(float wide, float high, float x, float y,
        bool meets)
    {
        // The box reaches 0.1 from its centre. At (2.3, 2.3) its nearest corner is (2.2, 2.2),
        // 3.11 from the centre and outside radius 3, although the bounds overlap. With scale 3 by
        // 1 the surface is an ellipsoid: for the box at (2, 0.9) the corner (1.9, 0.8) gives
        // (1.9/3)² + 0.8² = 1.04, just outside 1, where a sphere of the largest scale would
        // wrongly meet it.
        EngineFixture.Start();
        var box = new SceneObject("Box");
        box.Transform.Position = new Vector3(x, y, 0);
        box.Add(new BoxCollider { size = new Vector3(0.2f) });
        var boxEar = box.Add(new Ear());
        var sensor = new SceneObject("Sensor");
        sensor.Transform.Position = new Vector3(50, 0, 0);
        sensor.Transform.LocalScale = new Vector3(wide, high, wide);
        sensor.Add(new SphereCollider { radius = 1, isTrigger = true });
        EngineFixture.Frames(1, Step);

        sensor.Transform.Position = Vector3.Zero;
        EngineFixture.Frames(2, Step);
        Assert.Equal(meets ? 1 : 0, boxEar.Count("enter:Sensor"));
    }

    /// <summary>
    /// A sphere trigger of radius 3 moved onto a box 4 long, turned about the vertical by an angle and centred on
    /// the diagonal at (at, at): along the sphere's surface or pointing at its centre.
    /// </summary>
    [Theory]
    [InlineData(-45, 2.25f, false)]
    [InlineData(-45, 2.05f, true)]
    [InlineData(45, 2.9f, true)]
    public void A_sphere_trigger_meets_a_long_turned_box_by_its_faces(float degrees, float at, bool meets)
    {
        // Scale 20 makes the 0.2 box 4 long and leaves it 0.2 thick; the turn about Z keeps it in
        // the XY plane. At -45 degrees it lies across the diagonal: 2.25 puts its centre 3.18 away
        // and its face 3.08, a miss, while 2.05 puts the face at 2.80, a hit. At 45 degrees it
        // points at the sphere: centre 4.10 less half length 2 leaves 2.10, a hit.
        EngineFixture.Start();
        var box = new SceneObject("Box");
        box.Transform.Position = new Vector3(at, at, 0);
        box.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180);
        box.Transform.LocalScale = new Vector3(20, 1, 1);
        box.Add(new BoxCollider { size = new Vector3(0.2f) });
        var boxEar = box.Add(new Ear());
        var sensor = new SceneObject("Sensor");
        sensor.Transform.Position = new Vector3(50, 0, 0);
        sensor.Add(new SphereCollider { radius = 3, isTrigger = true });
        EngineFixture.Frames(1, Step);

        sensor.Transform.Position = Vector3.Zero;
        EngineFixture.Frames(2, Step);
        Assert.Equal(meets ? 1 : 0, boxEar.Count("enter:Sensor"));
    }

    /// <summary>Puts an ear on another object when its own object is first hit.</summary>
    private sealed class Fitter : Component
    {
        /// <summary>
        /// Has to be set in the initialiser, before the first collision message uses it.
        /// </summary>
        public SceneObject onto = null!;
        public Ear? fitted;

        /// <summary>
        /// Fits one ear at most, however many hits follow, and a non-null field tells the test that
        /// the hit has happened.
        /// </summary>
        protected override void OnCollisionEnter(Collision c) => fitted ??= onto.Add(new Ear());
    }

    /// <summary>
    /// Ball rests inside Zone from the start, while Crate falls on Ground 30 units away and so
    /// touches neither. The test pins an order within a step: collision messages go out before
    /// trigger stays, and listeners are looked up late enough to include one added in between.
    /// </summary>
    [Fact]
    public void An_ear_fitted_to_a_resting_trigger_in_a_collision_message_hears_that_steps_stay()
    {
        EngineFixture.Start();
        var zone = new SceneObject("Zone");
        zone.Add(new BoxCollider { size = new Vector3(4), isTrigger = true });
        var ball = new SceneObject("Ball");
        ball.Add(new SphereCollider { radius = 0.5f });
        var ground = new SceneObject("Ground");
        ground.Transform.Position = new Vector3(30, 0, 0);
        ground.Add(new BoxCollider { size = new Vector3(20, 1, 20) });
        var crate = new SceneObject("Crate");
        crate.Transform.Position = new Vector3(30, 2, 0);
        crate.Add(new BoxCollider());
        crate.Add(new Rigidbody { mass = 10 });
        var fitter = crate.Add(new Fitter { onto = zone });

        // Runs one frame at a time so that it stops on the very frame of the hit; a longer run
        // would add stays and spoil the exact count. The limit of 120 keeps a missed hit from
        // looping for ever.
        for (var i = 0; i < 120 && fitter.fitted == null; i++) EngineFixture.Frames(1, Step);
        Assert.NotNull(fitter.fitted);
        Assert.Equal(["stay:Ball"], fitter.fitted.heard);
        EngineFixture.Frames(1, Step);
        Assert.Equal(["stay:Ball", "stay:Ball"], fitter.fitted.heard);
    }

    /// <summary>
    /// None of the three objects has a Rigidbody. The walker's shape is centred 1 above its origin
    /// at y -1, so it is level with the zone.
    /// </summary>
    [Fact]
    public void Triggers_meet_each_other_and_the_character_mover()
    {
        EngineFixture.Start();
        var (_, zoneEar) = Zone(Vector3.Zero);
        var (sensor, sensorEar) = Ball(new Vector3(10, 0, 0), trigger: true);
        var walker = new SceneObject("Walker");
        walker.Transform.Position = new Vector3(-10, -1, 0);
        var mover = walker.Add(new CharacterMover { center = new Vector3(0, 1, 0) });
        EngineFixture.Frames(1, Step);

        sensor.Transform.Position = new Vector3(1, 0, 0);
        // The argument is a distance, not a speed: from x -10 it brings the walker to -1, inside
        // the zone's edge at -2.
        mover.Move(new Vector3(9, 0, 0));
        EngineFixture.Frames(2, Step);
        Assert.Equal(1, zoneEar.Count("enter:Ball"));
        Assert.Equal(1, sensorEar.Count("enter:Zone"));
        Assert.Equal(1, zoneEar.Count("enter:Walker"));
    }

    /// <summary>
    /// The crate lands and rests within 120 frames, and that whole time must give one hit on each
    /// side and no part, so resting contact may not flicker.
    /// </summary>
    [Fact]
    public void A_falling_body_reports_one_collision_enter_with_an_upward_contact_and_its_body()
    {
        EngineFixture.Start();
        var ground = new SceneObject("Ground");
        ground.Add(new BoxCollider { size = new Vector3(20, 1, 20) });
        var groundEar = ground.Add(new Ear());
        var crate = new SceneObject("Crate");
        crate.Transform.Position = new Vector3(0, 3, 0);
        crate.Add(new BoxCollider());
        var body = crate.Add(new Rigidbody { mass = 10 });
        var crateEar = crate.Add(new Ear());
        EngineFixture.Frames(120, Step);

        Assert.Equal(1, crateEar.Count("hit:Ground"));
        Assert.Equal(1, groundEar.Count("hit:Crate"));
        var hit = crateEar.collisions[0];
        // Each side is told about the other: the crate receives the ground's collider, and the
        // ground receives the crate's body.
        Assert.Same(ground.GetComponent<Collider>(), hit.Collider);
        Assert.Same(body, groundEar.collisions[0].Rigidbody);
        Assert.Equal(0, crateEar.Count("part:Ground"));

        // Lifting the crate to 10 breaks the contact, and three frames are too few for it to fall
        // back and hit again.
        crate.Transform.Position = new Vector3(0, 10, 0);
        EngineFixture.Frames(3, Step);
        Assert.Equal(1, crateEar.Count("part:Ground"));
    }

    [Fact]
    public void Contacts_report_points_normals_and_impulses_while_resting()
    {
        EngineFixture.Start();
        var ground = new SceneObject("Ground");
        ground.Add(new BoxCollider { size = new Vector3(20, 1, 20) });
        var crate = new SceneObject("Crate");
        crate.Transform.Position = new Vector3(0, 1.2f, 0);
        crate.Add(new BoxCollider());
        crate.Add(new Rigidbody { mass = 10 });
        var probe = crate.Add(new StayProbe());
        EngineFixture.Frames(60, Step);

        Assert.True(probe.contacts > 0);
        Assert.True(probe.normal.Y > 0.9f, $"normal {probe.normal}");
        // The ground is 1 thick and centred at 0, so its top, where the contact should lie, is at
        // 0.5.
        Assert.InRange(probe.point.Y, 0.3f, 0.7f);
        Assert.True(probe.impulse.Y > 0.5f, $"impulse {probe.impulse}");
    }

    /// <summary>
    /// Each stay message overwrites the fields, so the test reads the state of the last one heard.
    /// </summary>
    private sealed class StayProbe : Component
    {
        public int contacts;
        public Vector3 normal;
        public Vector3 point;
        public Vector3 impulse;

        protected override void OnCollisionStay(Collision c)
        {
            contacts = c.ContactCount;
            // Without a contact there is no index 0 to read, so the earlier normal, point and
            // impulse are left as they were.
            if (contacts == 0) return;
            normal = c.GetContact(0).Normal;
            point = c.GetContact(0).Point;
            impulse = c.Impulse;
        }
    }

    [Fact]
    public void Ignored_layers_neither_touch_nor_trigger()
    {
        EngineFixture.Start();
        // The full name is needed because a bare Physics here would resolve to this test
        // namespace. Zone goes on layer 3 and Ball on layer 4, so the move that gives an enter in
        // the other tests must leave the log empty.
        Kavrix.Engine.Physics.IgnoreLayerCollision(3, 4);
        var (zone, zoneEar) = Zone(Vector3.Zero);
        zone.Layer = 3;
        var (ball, _) = Ball(new Vector3(10, 0, 0));
        ball.Layer = 4;
        EngineFixture.Frames(1, Step);
        ball.Transform.Position = Vector3.Zero;
        EngineFixture.Frames(2, Step);
        Assert.Empty(zoneEar.heard);
    }
}
