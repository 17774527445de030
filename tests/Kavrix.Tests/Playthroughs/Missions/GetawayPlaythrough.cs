using System.Numerics;
using _Project.Scripts.Characters;
using _Project.Scripts.Mission;
using Kavrix.Content;
using Kavrix.Engine;
using Kavrix.HealthSystem;
using Kavrix.MissionSystem;
using Kavrix.Tests.Host;
using Kavrix.WeaponSystem;

namespace Kavrix.Tests.Playthroughs.Missions;

/// <summary>The officer on foot against a chased car's driver: out of the car, aim, and shoot by mouse.</summary>
internal static class DriverFight
{
    private const string Aim = "<Mouse>/rightButton";
    private const string Fire = "<Mouse>/leftButton";
    private const string MouseMove = "<Mouse>/delta";
    private const float ChestHeight = 1.3f;

    /// <summary>Gets out of the car by key and raises the gun.</summary>
    public static void GetOutAndAim(ChaseRun run)
    {
        var game = run.Game;
        game.Press(CityVisit.Interact, 0.1f);
        game.Until(() => run.Visit.Walker != null, 3, "the officer is out of the car");
        game.Seconds(0.5f);
        // The mouse looks and aims only while the view holds it: Tab takes it back from the interface.
        if (Cursor.IsFree) game.Press("<Keyboard>/tab", 0.1f);
        game.Press(Aim, 0.05f);
        game.Seconds(0.5f);
    }

    /// <summary>Sweeps the view onto the driver and fires until he is down.</summary>
    public static void ShootDown(ChaseRun run, Health driver, float withinSeconds = 30)
    {
        var game = run.Game;
        var character = run.Visit.Walker!.Character;
        var crosshair = character.GetComponentInChildren<WeaponCrosshair>(true)!;
        game.Until(() =>
        {
            if (!driver.IsAlive) return true;
            if (crosshair.hit?.Collider.GetComponent<DamageableCharacterCollider>()?.characterHealth == driver)
            {
                VirtualInput.Set(MouseMove, Vector2.Zero);
                game.Press(Fire, 0.05f);
                game.Seconds(0.1f);
                return !driver.IsAlive;
            }
            var view = Camera.Main!.transform;
            var toTarget = driver.transform.Position + Vector3.UnitY * ChestHeight - view.Position;
            var side = Vector3.Dot(Vector3.Cross(view.Forward with { Y = 0 }, toTarget with { Y = 0 }), Vector3.UnitY);
            // The mouse up raises the view; the look turns half a degree a count.
            var rise = Angles.ToDegrees(MathF.Asin(Vector3.Normalize(toTarget).Y) - MathF.Asin(view.Forward.Y));
            VirtualInput.Set(MouseMove, new Vector2(MathF.Sign(side) * MathF.Min(4, 1 + MathF.Abs(side)),
                Math.Clamp(rise * 2, -4, 4)));
            return false;
        }, withinSeconds, () =>
        {
            var magazine = character.GetComponentInChildren<GunMagazine>(true);
            return $"the driver is shot down (his health {driver.Value}, the officer's " +
                $"{character.GetComponentInChildren<Health>()!.Value}, officer {character.Transform.Position}, " +
                $"driver {driver.transform.Position}, aimed at {crosshair.hit?.Collider.sceneObject.Name ?? "nothing"}, " +
                $"rounds {magazine?.BulletCount}, reloading {magazine?.IsReloading()}, aiming {crosshair.Enabled})";
        });
        VirtualInput.Set(MouseMove, Vector2.Zero);
    }

    /// <summary>
    /// Plays a thief chase from its choice to Continue: the drive to the place, the chase to the arrest, and the
    /// driver, who gets out shooting, shot down.
    /// </summary>
    public static void ChaseAndStop(CityVisit visit, MissionBehaviour root, float chaseSeconds)
    {
        var run = ChaseRun.From(visit, root);
        run.DriveTo(run.Step<GoDestinationSubmission>());
        run.CatchAll(run.Step<CarChaseSubmission>(), withinSeconds: chaseSeconds);
        var stop = run.Step<KillTargetsSubmission>();
        run.Game.Until(() => stop.IsPlaying, 3, "the fight begins a second after the arrest");
        GetOutAndAim(run);
        ShootDown(run, stop.targets[0].health.Get()!);
        run.Completes();
    }
}

public class GetawayPlaythrough
{
    /// <summary>Plays the mission just chosen at the station to its end and presses Continue.</summary>
#pragma warning disable xUnit1013 // a step of the run through every mission, not a test of its own
    public static void Complete(CityVisit visit, MissionBehaviour root)
    {
        DriverFight.ChaseAndStop(visit, root, chaseSeconds: 120);
    }
#pragma warning restore xUnit1013

    private static (ChaseRun Run, KillTargetsSubmission Stop, Health Driver) CatchTheCar()
    {
        var run = ChaseRun.Start(5);
        run.ObjectiveReads("chase.getaway.go");
        run.DriveTo(run.Step<GoDestinationSubmission>());
        run.ObjectiveReads("chase.getaway.arrest");
        run.CatchAll(run.Step<CarChaseSubmission>(), withinSeconds: 120);
        var stop = run.Step<KillTargetsSubmission>();
        run.Game.Until(() => stop.IsPlaying, 3, "the fight begins a second after the arrest");
        run.ObjectiveReads("chase.getaway.fight");
        var driver = stop.targets[0].health.Get()!;
        Assert.True(driver.sceneObject.ActiveInHierarchy && stop.targets[0].marker.ActiveInHierarchy,
            "the driver stands marked beside his car");
        return (run, stop, driver);
    }

    [Fact]
    public void The_getaway_car_is_caught_and_its_driver_shot_down()
    {
        var (run, _, driver) = CatchTheCar();
        DriverFight.GetOutAndAim(run);
        DriverFight.ShootDown(run, driver);
        run.Completes();
        run.Game.Dispose();
    }

    [Fact]
    public void An_officer_who_stands_in_the_open_is_shot_down_and_the_restart_heals_him()
    {
        var (run, _, _) = CatchTheCar();
        run.Game.Press(CityVisit.Interact, 0.1f);
        run.Game.Until(() => run.Root.IsFailed, 90, "the driver brings the officer down");
        run.Fails("chase.down");
        run.Exit();
        run.Game.Dispose();
    }

    [Fact]
    public void Leaving_in_the_middle_of_the_fight_takes_the_driver_away()
    {
        var (run, _, _) = CatchTheCar();
        run.Exit();
        run.Game.Dispose();
    }
}
