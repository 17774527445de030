/*
 * Plays a three-step chase mission to its pay, and restarts it in mid-chase. Drive, chase and
 * fight on foot follow in that order, with DriverFight handling the fight. Complete works in a
 * city its caller opened and leaves it open, while each test opens and disposes its own.
 */
using _Project.Scripts.Mission;
using Kavrix.MissionSystem;
using Kavrix.Tests.Host;

namespace Kavrix.Tests.Playthroughs.Missions;

public class JoyridePlaythrough
{
    /// <summary>Plays the mission just chosen at the station to its end and presses Continue.</summary>
#pragma warning disable xUnit1013 // a step of the run through every mission, not a test of its own
    public static void Complete(CityVisit visit, MissionBehaviour root)
    {
        DriverFight.ChaseAndStop(visit, root, chaseSeconds: 150);
    }
#pragma warning restore xUnit1013

    [Fact]
    public void The_joyrider_is_chased_through_the_old_town_and_stopped()
    {
        var run = ChaseRun.Start(9);
        run.ObjectiveReads("chase.joyride.go");
        run.DriveTo(run.Step<GoDestinationSubmission>());
        run.ObjectiveReads("chase.joyride.arrest");
        run.CatchAll(run.Step<CarChaseSubmission>(), withinSeconds: 150);
        var stop = run.Step<KillTargetsSubmission>();
        run.Game.Until(() => stop.IsPlaying, 3, "the fight begins a second after the arrest");
        run.ObjectiveReads("chase.joyride.fight");
        // Must come before ShootDown, which reads the officer from Visit.Walker, and that is null
        // until he is out of the car.
        DriverFight.GetOutAndAim(run);
        DriverFight.ShootDown(run, stop.targets[0].health.Get()!);
        run.Completes();
        run.Game.Dispose();
    }

    [Fact]
    public void Restarting_in_the_middle_of_the_chase_puts_the_joyrider_back_at_the_start()
    {
        var run = ChaseRun.Start(9);
        run.DriveTo(run.Step<GoDestinationSubmission>());
        run.Game.Seconds(4);
        run.Visit.Pilot.DriveTo(new System.Numerics.Vector2(-300, -200));
        // Restart points run.Root at the new play, so steps fetched earlier belong to the old
        // scene.
        run.Restart();
        run.ObjectiveReads("chase.joyride.go");
        run.Game.Dispose();
    }
}
