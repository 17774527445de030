/*
 * Covers health from its own rules to the ways it is lost: listeners and shared references first,
 * then hit zones and crashes, and last a body that falls limp. The rule tests use Make, whose
 * journal notes the value and the alive flag at the moment an event is raised. The damage tests
 * use the nested Range, which sets one damager against a person and a car and records where
 * particles appear. Each test starts EngineFixture before it creates objects.
 */
using System.Numerics;
using _Project.Scripts.Characters;
using Kavrix.DamageSystem;
using Kavrix.Engine;
using Kavrix.HealthSystem;
using Kavrix.SOArchitecture;
using Kavrix.Tests.Engine;
using Kavrix.Vehicle.HealthIntegration;

namespace Kavrix.Tests.Characters;

public class HealthTests
{
    /// <summary>
    /// The journal entries are written inside the events, so they also show that value and alive
    /// flag are already up to date when a listener hears of the change.
    /// </summary>
    private static (Health health, List<string> journal) Make(float value = 100, bool clamp = true)
    {
        var health = new SceneObject("Body").Add(new Health { Value = value, clamp = clamp });
        var journal = new List<string>();
        health.OnHealthZero += () => journal.Add($"zero {health.Value} {health.IsAlive}");
        health.OnRevive += () => journal.Add($"revive {health.Value} {health.IsAlive}");
        return (health, journal);
    }

    /// <summary>
    /// Start value, clamp, steps, end value and journal. For "set 0; increase 10" the value drops
    /// to 0 and raises zero, then climbs to 10 and raises revive. Without clamping, 100 less 200
    /// stays at -100 and 150 may stand above the maximum. Negative amounts change nothing, and a
    /// body that starts at 0 is already dead, so reaching 0 again is silent.
    /// </summary>
    public static TheoryData<float, bool, string, float, string> Rules => new()
    {
        { 100, true, "decrease 30", 70, "" },
        { 100, true, "decrease 200; decrease 5; decrease -1", 0, "zero 0 False" },
        { 100, false, "decrease 200", -100, "zero -100 False" },
        { 100, false, "set 150", 150, "" },
        { 100, true, "set 150", 100, "" },
        { 100, true, "set 0; increase 10", 10, "zero 0 False|revive 10 True" },
        { 100, true, "set 0; set 0; revive", 100, "zero 0 False|revive 100 True" },
        { 40, true, "revive; set 5; increase -3", 5, "" },
        { 0, true, "decrease 10; set 0", 0, "" },
        { 0, true, "increase 1", 1, "revive 1 True" },
    };

    [Theory]
    [MemberData(nameof(Rules))]
    public void Health_follows_its_rules_and_raises_each_change_of_state_once(float start, bool clamp, string steps,
        float end, string events)
    {
        EngineFixture.Start();
        var (health, journal) = Make(start, clamp);
        Assert.Equal(start > 0, health.IsAlive);
        foreach (var step in steps.Split("; "))
        {
            var parts = step.Split(' ');
            // A step such as "revive" carries no number and gets an unused 0. The invariant
            // culture keeps the parsing the same on machines that write decimals with a comma.
            var amount = parts.Length > 1 ? float.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture) : 0;
            switch (parts[0])
            {
                case "decrease": health.Decrease(amount); break;
                case "increase": health.Increase(amount); break;
                case "set": health.Set(amount); break;
                case "revive": health.Revive(); break;
            }
        }
        Assert.Equal(end, health.Get());
        Assert.Equal(events, string.Join("|", journal));
    }

    [Fact]
    public void A_group_reports_when_its_last_member_dies_and_again_after_a_revival()
    {
        EngineFixture.Start();
        var members = Enumerable.Range(0, 3).Select(_ => Make().health).ToArray();
        // The group hears all three members, while the single listener below hears only the first.
        var group = new SceneObject("Group").Add(new HealthGroupListener
        {
            healths = [.. members.Select(m => new Reference<Health> { main = m })],
        });
        var single = new SceneObject("One").Add(new HealthListener { health = new() { main = members[0] } });
        var reports = 0;
        var singleEvents = new List<string>();
        group.onGroupHealthZero += () => reports++;
        single.onHealthZero += () => singleEvents.Add("zero");
        single.onRevive += () => singleEvents.Add("revive");

        members[0].Decrease(100);
        members[1].Decrease(100);
        // Two of three are dead, which is not yet a dead group.
        Assert.Equal(0, reports);
        members[2].Decrease(100);
        Assert.Equal(1, reports);
        // The other two stay dead, so killing the revived one completes the group a second time.
        members[0].Revive();
        members[0].Decrease(100);
        Assert.Equal(2, reports);
        Assert.Equal(["zero", "revive", "zero"], singleEvents);

        // A disabled listener must be deaf: the revival adds no fourth entry.
        single.Enabled = false;
        members[0].Revive();
        Assert.Equal(3, singleEvents.Count);
    }

    [Fact]
    public void A_health_ref_works_the_health_behind_a_shared_reference()
    {
        EngineFixture.Start();
        var (health, _) = Make();
        var shared = new ObjectReferenceSO();
        // The register puts this health behind the shared object, and the remote ref on another
        // object reaches it through that alone.
        health.sceneObject.Add(new HealthRefRegister { main = health, referenceSO = shared });
        var remote = new SceneObject("Elsewhere").Add(new HealthRef
        {
            health = new() { type = ReferenceType.Reference, reference = shared },
        });
        // 100 less 150 stops at 0 and kills, then 20 more revives, so both sides must read 20 and
        // alive. Without the clamp the result would be -30.
        remote.Decrease(150);
        remote.Increase(20);
        Assert.Equal((20f, 20f, true), (health.Value, remote.Get(), health.IsAlive));
    }

    /// <summary>A damager, a person with a head zone, and a car with a body zone, each on its own surface.</summary>
    private sealed class Range
    {
        public readonly DamageableType person = new() { name = "Person" };
        public readonly DamageableType vehicle = new() { name = "Vehicle" };
        public readonly SurfaceType flesh = new() { name = "Flesh" };
        public readonly SurfaceType metal = new() { name = "Metal" };
        /// <summary>
        /// One "x,y" entry for each spark, with at most two decimals.
        /// </summary>
        public readonly List<string> particles = [];
        public readonly Damager damager;
        public readonly Health personHealth;
        public readonly DamageableCharacterCollider head;
        public readonly Health carHealth;
        public readonly DamageableVehicleCollider carBody;

        /// <summary>
        /// Takes a more specific damager to test in the same setting, or makes a plain one when
        /// given none.
        /// </summary>
        public Range(Damager? kind = null)
        {
            // The builder runs as a spark is instantiated and notes its position, so the list
            // tells both how many appeared and where.
            var spark = new Template("Spark", root =>
            {
                root.Add(new ParticleSystem { playOnEnable = false });
                particles.Add($"{root.Transform.Position.X:0.##},{root.Transform.Position.Y:0.##}");
            });
            // Flesh is listed without a particle and metal with one, so a hit on the head leaves
            // the list empty.
            var settings = new SurfaceParticleSettings
            {
                surfaceParticles = [new SurfaceData { surface = flesh }, new SurfaceData { surface = metal, particle = spark }],
            };
            damager = new SceneObject("Damager").Add(kind ?? new Damager());
            damager.surfaceParticles = settings;
            // The damager starts out hurting people only; tests swap this list to change whom it
            // hurts.
            damager.damageableTypes = [person];
            personHealth = new SceneObject("Person").Add(new Health());
            head = personHealth.sceneObject.Add(new DamageableCharacterCollider
            {
                Type = person,
                SurfaceType = flesh,
                damageMultiplier = 2,
                characterHealth = personHealth,
            });
            carHealth = new SceneObject("Car").Add(new Health());
            carBody = carHealth.sceneObject.Add(new DamageableVehicleCollider
            {
                Type = vehicle,
                SurfaceType = metal,
                vehicleHealth = carHealth,
            });
        }
    }

    [Fact]
    public void A_hit_zone_takes_its_multiple_after_its_own_event_and_other_types_only_get_the_particle()
    {
        EngineFixture.Start();
        var range = new Range();
        var seen = new List<float>();
        // The handler reads health during the zone's own event and sees 100, so the loss is taken
        // only afterwards.
        range.head.OnDamage += (_, d) => seen.Add(range.personHealth.Value);
        range.damager.Damage(range.head, new Damage(Vector3.Zero, Vector3.UnitY, 20));
        Assert.Equal([100f], seen);
        // 20 times the zone's multiplier of 2 takes 40 from 100.
        Assert.Equal(60, range.personHealth.Value);
        Assert.Empty(range.particles);

        range.damager.Damage(range.carBody, new Damage(new Vector3(3, 1, 0), Vector3.UnitY, 20));
        Assert.Equal(100, range.carHealth.Value);
        // The car's type is not on the list, so it loses no health but still sparks. The spark
        // sits 0.01 along the hit normal, which lifts y from 1 to 1.01.
        Assert.Equal(["3,1.01"], range.particles);

        // An empty list means nobody is hurt, so the same hit on the head now leaves health at 60.
        range.damager.damageableTypes = [];
        range.damager.Damage(range.head, new Damage(Vector3.Zero, Vector3.UnitY, 20));
        Assert.Equal(60, range.personHealth.Value);
    }

    [Fact]
    public void A_crash_deals_its_impulse_over_the_softening()
    {
        EngineFixture.Start();
        var range = new Range(new CollisionTypeDamager { damageSoftening = 2 });
        range.damager.damageableTypes = [range.vehicle];
        // The collider sits on the car's own object, next to its damageable zone, which is how the
        // hit finds the car.
        var crash = new Collision { Collider = range.carHealth.sceneObject.Add(new BoxCollider()) };
        crash.AddContact(new Vector3(0, 0.5f, 2), Vector3.UnitZ, 300);
        // The contact is sent by hand and not simulated, so the impulse is exactly the number
        // given.
        Contacts.SendCollision(range.damager.sceneObject, Contacts.Phase.Enter, crash);
        Assert.Equal(0, range.carHealth.Value);
        // The normal points along z here, so the small offset does not show in x or y.
        Assert.Equal(["0,0.5"], range.particles);

        range.carHealth.Revive();
        var light = new Collision { Collider = crash.Collider };
        light.AddContact(Vector3.Zero, Vector3.UnitZ, 60);
        Contacts.SendCollision(range.damager.sceneObject, Contacts.Phase.Enter, light);
        // With a softening of 2, an impulse of 60 costs 20, a third of it and not a half. The same
        // ratio turns the earlier 300 into 100, just enough to empty a full health.
        Assert.Equal(80, range.carHealth.Value);
    }

    [Fact]
    public void A_person_falls_limp_on_death_and_gets_up_on_revival()
    {
        EngineFixture.Start();
        var ground = new SceneObject("Ground");
        // One metre thick and centred half a metre down, the ground has its top at y = 0, where
        // the person stands.
        ground.Transform.Position = new Vector3(0, -0.5f, 0);
        ground.Add(new BoxCollider { size = new Vector3(40, 1, 40) });
        var stand = new AnimationClip("Stand", 1, loop: true);
        var controller = new AnimatorController();
        controller.AddLayer("Base").AddState("Stand", stand);
        var person = new SceneObject("Person");
        // The skeleton comes first, so the bones exist when the Animator and the Ragdoll are
        // added.
        HumanSkeleton.Build(person, new HumanProportions());
        var animator = person.Add(new Animator { controller = controller });
        var health = person.Add(new Health());
        var ragdoll = person.Add(new Ragdoll { animator = animator });
        // This component joins the two: the test only changes health, and the ragdoll has to
        // follow.
        person.Add(new RagdollManager { health = health, ragdoll = ragdoll });
        EngineFixture.Frames(3, 0.02f);

        health.Decrease(100);
        // Free within a fifth of a second, the muscles gone within three quarters.
        EngineFixture.Frames(11, 0.02f);
        // Eleven frames of 0.02 s are 0.22 s, by which time the pose must be fully given over to
        // the ragdoll.
        Assert.Equal(1, ragdoll.Blend, 3);
        // Thirty more frames bring the time since death to 0.82 s.
        EngineFixture.Frames(30, 0.02f);
        Assert.Equal(0, ragdoll.MusclePower, 3);

        health.Revive();
        EngineFixture.Frames(60, 0.02f);
        // After 1.2 s the return must be complete, since both values are compared exactly: no
        // ragdoll in the pose, and muscle power at 0.85, not at 1.
        Assert.Equal((0f, 0.85f), (ragdoll.Blend, ragdoll.MusclePower));
        Assert.Equal(RagdollState.Animated, ragdoll.State);
    }
}
