/*
 * Plays gun fights on foot at the station: aiming, shooting thieves down, reloading, being shot
 * down, and losing the aim on getting into the car. Each test starts from ArmedOfficer, which
 * waits for the gun, and then works through the Officer wrapper, which finds components on the
 * character and turns the view with mouse deltas. The fights follow a fixed order: raise the aim,
 * turn to open ground, then place the thieves relative to the settled view. Outcomes are read from
 * health, ragdoll blend, magazine and camera state.
 */
using System.Numerics;
using _Project;
using _Project.Scripts.Characters;
using _Project.Scripts.Enemy;
using Kavrix.CharacterControllerKit;
using Kavrix.Content;
using Kavrix.Engine;
using Kavrix.HealthSystem;
using Kavrix.Tests.Host;
using Kavrix.WeaponSystem;

namespace Kavrix.Tests.Playthroughs.City;

public class FightPlaythrough
{
    /// <summary>
    /// Aiming is a toggle: a short press raises the gun, and it stays up after the button is
    /// released.
    /// </summary>
    private const string Aim = "<Mouse>/rightButton";
    private const string Fire = "<Mouse>/leftButton";
    private const string Reload = "<Keyboard>/r";
    private const string MouseMove = "<Mouse>/delta";

    /// <summary>How far ahead of the officer the set-up stands the thieves.</summary>
    private const float ThiefDistance = 9;

    /// <summary>The officer on foot at the station with what the fight reads of him.</summary>
    private sealed class Officer(CityVisit visit)
    {
        public readonly CityVisit visit = visit;
        public readonly TestGame game = visit.Game;
        /// <summary>
        /// Taken once, so the wrapper must be made while he is on foot, as Walker is null while he
        /// drives. The same object is read again after he gets out.
        /// </summary>
        public readonly SceneObject character = visit.Walker!.Character;

        public CharacterCameraManager Cameras => character.GetComponentInChildren<CharacterCameraManager>(true)!;
        public CharacterCameraPivot Pivot => character.GetComponentInChildren<CharacterCameraPivot>()!;
        public WeaponCrosshair Crosshair => character.GetComponentInChildren<WeaponCrosshair>(true)!;
        public PlayerGunManager Guns => character.GetComponent<PlayerGunManager>()!;
        public Health Health => character.GetComponentInChildren<Health>()!;
        public Ragdoll Ragdoll => character.GetComponentInChildren<Ragdoll>()!;
        /// <summary>
        /// Finds the object by name even while it is hidden, which is why callers go on to check
        /// ActiveSelf; null means nothing has that name.
        /// </summary>
        public SceneObject? Shown(string name) => game.FindAll<RectTransform>().FirstOrDefault(r => r.sceneObject.Name == name)?.sceneObject;

        /// <summary>Turns the view with the mouse, a little each frame, until it has turned by the angle.</summary>
        public void Turn(float degrees)
        {
            // Progress is measured from this starting yaw and not summed from the deltas sent. The
            // difference wraps at 180, so a request beyond that would run into the time limit; the
            // turn may overshoot by part of a step.
            var from = Pivot.TargetYaw;
            var step = MathF.Sign(degrees) * 4;
            game.Until(() =>
            {
                var turned = Angles.DeltaAngle(from, Pivot.TargetYaw);
                if (MathF.Abs(turned) >= MathF.Abs(degrees)) return true;
                VirtualInput.Set(MouseMove, new Vector2(step, 0));
                return false;
            }, 5, $"the view turns by {degrees}");
            // The delta stays set until it is replaced, so without this zero the view would go on
            // turning.
            VirtualInput.Set(MouseMove, Vector2.Zero);
            // Gives the camera time to catch up with the target yaw before anyone reads its
            // direction.
            game.Frames(20);
        }

        /// <summary>Sweeps the view slowly with the mouse until the crosshair rests on a person.</summary>
        public void SweepOnto(Health target, float direction)
        {
            game.Until(() =>
            {
                // Any missing link, such as no hit or a collider that is not part of a character,
                // gives null and the sweep goes on. Comparing with the target stops it from
                // settling on the other thief.
                if (Crosshair.hit?.Collider.GetComponent<DamageableCharacterCollider>()?.characterHealth == target) return true;
                // Towards the target, as a player would move the mouse: the way it stands from the view's centre.
                var view = Camera.Main!.transform;
                var toTarget = target.transform.Position - view.Position;
                // The Y of the cross product tells the side: looking along +Z at a target towards
                // +X gives a positive value, hence a move to the right. Both vectors are flattened
                // so that height plays no part.
                var side = Vector3.Dot(Vector3.Cross(view.Forward with { Y = 0 }, toTarget with { Y = 0 }), Vector3.UnitY);
                // The magnitude of direction is the sweep speed and is kept; just the sign is
                // corrected. Within 0.05 of the centre line the last sign stands, so the view does
                // not flip back and forth there.
                if (MathF.Abs(side) > 0.05f) direction = MathF.Abs(direction) * MathF.Sign(side);
                VirtualInput.Set(MouseMove, new Vector2(direction, 0));
                return false;
            }, 8, "the crosshair comes onto the thief");
            VirtualInput.Set(MouseMove, Vector2.Zero);
            game.Frames(2);
        }

        /// <summary>One pull of the trigger, then the gap a player leaves before the next.</summary>
        public void Shoot()
        {
            game.Press(Fire, 0.05f);
            game.Seconds(0.1f);
        }

        /// <summary>Looks round until nothing stands close ahead, where the fight can be set.</summary>
        public void FaceOpenGround()
        {
            // Twelve turns of 30 degrees make a full circle. The clear 25 is well beyond
            // ThiefDistance, and no hit at all also counts as open.
            for (var i = 0; i < 12 && Crosshair.hit is { Distance: < 25 }; i++) Turn(30);
            // Checked again because the loop also ends when its turns run out.
            Assert.True(Crosshair.hit is not { Distance: < 25 }, "open ground all round the station's lot");
        }

        /// <summary>A point on the ground under the view's centre line, some distance ahead and turned aside.</summary>
        public Vector3 Ahead(float distance, float turn)
        {
            // Flattened here and normalised below, so a view tilted up or down does not shorten
            // the distance along the ground.
            var forward = Camera.Main!.transform.Forward with { Y = 0 };
            var aside = Vector3.Transform(Vector3.Normalize(forward), Angles.FromEuler(0, turn, 0));
            var eye = Camera.Main.transform.Position;
            // Starts from the camera's X and Z, so a turn of 0 lands on the view's centre line,
            // but takes the height of the officer's feet. The distance therefore counts from the
            // camera, not from him.
            return new Vector3(eye.X, character.Transform.Position.Y, eye.Z) + aside * distance;
        }
    }

    /// <summary>The scene's set-up: an armed thief standing at a spot, facing the officer.</summary>
    private static Health ThiefAt(Vector3 at, Vector3 facing) =>
        Enemies.Thief(GunKind.Pistol).Instantiate(at, Angles.LookRotation((facing - at) with { Y = 0 }))
            .GetComponent<AIEnemyBehaviour>()!.sceneObject.GetComponent<Health>()!;

    /// <summary>
    /// The gun is not in hand at once on entering, and the tests use ActiveGun straight after this
    /// without a null check.
    /// </summary>
    private static Officer ArmedOfficer()
    {
        var officer = new Officer(CityVisit.EnterOnFoot());
        officer.game.Until(() => officer.Guns.HasActiveGun, 2, "the pistol is in his hand");
        return officer;
    }

    [Fact]
    public void Getting_into_the_car_lets_the_aim_go_so_that_he_gets_out_walking()
    {
        var officer = ArmedOfficer();
        var game = officer.game;
        game.Press(Aim, 0.05f);
        game.Seconds(0.5f);
        Assert.True(officer.Cameras.IsAimCameraActive);
        // Gets in with the gun still raised, the state that must not survive the ride.
        officer.visit.GetIn();
        game.Seconds(1.5f);
        game.Press(CityVisit.Interact, 0.1f);
        game.Until(() => officer.visit.Walker != null, 3, "the officer is out of the car");
        game.Seconds(0.5f);
        Assert.False(officer.Cameras.IsAimCameraActive, "out of the car he walks");
        Assert.False(officer.Shown("Crosshair")!.ActiveSelf);
        // As aiming toggles, one press raising the gun also shows that no hidden aim state was
        // left; otherwise it would have lowered it.
        game.Press(Aim, 0.05f);
        Assert.True(officer.Cameras.IsAimCameraActive, "one press raises the gun again");
        game.Dispose();
    }

    [Fact]
    public void The_officers_own_shots_never_hurt_him()
    {
        var officer = ArmedOfficer();
        var game = officer.game;
        game.Press(Aim, 0.05f);
        game.Seconds(0.5f);
        var full = officer.Health.Value;
        var rounds = 0;
        // Counting the rounds keeps the health check from passing just because nothing was fired.
        officer.Guns.ActiveGun!.Barrel.OnBulletFire += _ => rounds++;
        for (var i = 0; i < 4; i++) officer.Shoot();
        Assert.True(rounds > 0, "the gun fires");
        Assert.Equal(full, officer.Health.Value);
    }

    [Fact]
    public void The_officer_aims_over_the_shoulder_shoots_two_thieves_down_and_reloads()
    {
        var officer = ArmedOfficer();
        var game = officer.game;
        var gun = officer.Guns.ActiveGun!;
        Assert.False(officer.Shown("Crosshair")!.ActiveSelf);

        game.Press(Aim, 0.05f);
        Assert.True(officer.Cameras.IsAimCameraActive);
        Assert.True(gun.IsActive);
        game.Seconds(0.5f);
        Assert.True(officer.Shown("Crosshair")!.ActiveSelf, "the crosshair shows while aiming");
        officer.FaceOpenGround();

        var feet = officer.character.Transform.Position;
        var first = ThiefAt(officer.Ahead(ThiefDistance, 0), feet);
        // Twenty degrees aside at a distance of 9 puts the thieves about 3.1 apart, so the first
        // does not cover the second.
        var second = ThiefAt(officer.Ahead(ThiefDistance, 20), feet);
        game.Frames(3);

        var rounds = 0;
        gun.Barrel.OnBulletFire += _ => rounds++;
        foreach (var (thief, sweep) in new[] { (first, -1f), (second, 1f) })
        {
            officer.SweepOnto(thief, sweep);
            // Eight shots at most for each thief, which gives the upper bound of 16 checked below;
            // the lower bound of 2 is one round each.
            for (var shot = 0; shot < 8 && thief.IsAlive; shot++)
            {
                // Aims anew before each shot, because the crosshair may have left the thief since
                // the last one.
                officer.SweepOnto(thief, sweep);
                officer.Shoot();
            }
            Assert.False(thief.IsAlive, "the thief is shot down");
            game.Seconds(0.6f);
            var fallen = thief.sceneObject.GetComponent<Ragdoll>()!;
            Assert.True(fallen.Blend > 0.9f, "the thief falls as a ragdoll");
        }
        Assert.InRange(rounds, 2, 16);
        Assert.True(officer.Health.IsAlive, $"the officer wins the fight with {officer.Health.Value} health left");

        var left = gun.Magazine.BulletCount;
        var animator = officer.character.GetComponentInChildren<Animator>()!;
        game.Press(Reload, 0.05f);
        Assert.True(gun.Magazine.IsReloading(), $"R reloads with {left} left");
        Assert.True(animator.GetBool(Animator.StringToHash(PersonAnimation.Reload)), "the reload is seen");
        game.Until(() => gun.GetComponent<GunReloadAudio>()!.source.IsPlaying, 0.5f, "the reload is heard");
        game.Until(() => !gun.Magazine.IsReloading(), 2, "the reload ends");
        game.Until(() => gun.Barrel.HasBullet(), 0.5f, "a round is chambered from the full magazine");
        // One round has moved from the full magazine into the barrel, hence one less than the
        // capacity.
        Assert.Equal(GunStats.Pistol.Capacity - 1, gun.Magazine.BulletCount);
        game.Dispose();
    }

    [Fact]
    public void Standing_in_the_open_before_two_thieves_the_officer_falls_and_aiming_stays_off()
    {
        var officer = ArmedOfficer();
        var game = officer.game;
        officer.game.Press(Aim, 0.05f);
        game.Seconds(0.3f);
        officer.FaceOpenGround();
        var feet = officer.character.Transform.Position;
        // The returned health is not needed: these thieves are there to shoot, and the officer
        // never fires back.
        ThiefAt(officer.Ahead(ThiefDistance, -10), feet);
        ThiefAt(officer.Ahead(ThiefDistance, 10), feet);

        var bar = game.Find<UIHealthBar>();
        var hurt = false;
        game.Until(() =>
        {
            // Set when health is seen below full while he still lives, so a fall from full health
            // in a single blow would fail the test.
            hurt |= officer.Health.Value < officer.Health.MaxValue && officer.Health.IsAlive;
            return !officer.Health.IsAlive;
        }, 60, "the thieves bring the officer down");
        Assert.True(hurt, "the health fell shot by shot");
        Assert.False(officer.Cameras.IsAimCameraActive);
        Assert.False(officer.Shown("Crosshair")!.ActiveSelf);

        game.Seconds(2);
        Assert.True(officer.Ragdoll.Blend > 0.9f, "he falls as a ragdoll");
        // Measured against the height of his feet before the fight, so the level of the ground
        // does not matter.
        var head = officer.Ragdoll.animator!.GetBoneTransform(HumanBone.Head)!.Position;
        Assert.True(head.Y - feet.Y < 0.7f, $"he lies on the ground: head at {head.Y - feet.Y:0.00} m");
        Assert.Equal(0, bar.healthBar.GetValue(), 3);

        game.Press(Aim, 0.05f);
        Assert.False(officer.Cameras.IsAimCameraActive, "a fallen officer does not aim");
        var at = officer.character.Transform.Position;
        // Holds the walk key for a full second; a shift of 0.05 or more would mean he still obeys
        // it.
        game.Hold("<Keyboard>/w");
        game.Seconds(1);
        game.Release("<Keyboard>/w");
        Assert.True(Vector3.Distance(at, officer.character.Transform.Position) < 0.05f, "he stays where he fell");
        game.Dispose();
    }
}
