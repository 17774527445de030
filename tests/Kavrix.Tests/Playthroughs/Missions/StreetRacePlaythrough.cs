/*
 * Plays a chase mission that ends with the arrests, without a fight on foot, and also loses it by
 * driving away. ChaseRun carries the mission's current root and the balance from before it,
 * against which the pay is checked.
 */
using _Project.Scripts.Mission;
using Kavrix.Content;
using Kavrix.MissionSystem;
using Kavrix.Tests.Host;

namespace Kavrix.Tests.Playthroughs.Missions;

public class StreetRacePlaythrough
{
    /// <summary>Plays the mission just chosen at the station to its end and presses Continue.</summary>
#pragma warning disable xUnit1013 // a step of the run through every mission, not a test of its own
    public static void Complete(CityVisit visit, MissionBehaviour root)
    {
        var run = ChaseRun.From(visit, root);
        run.DriveTo(run.Step<GoDestinationSubmission>());
        run.CatchAll(run.Step<CarChaseSubmission>(), withinSeconds: 150);
        run.Completes();
    }
#pragma warning restore xUnit1013

    [Fact]
    public void Three_racers_on_the_ring_road_are_caught_one_after_another()
    {
        var run = ChaseRun.Start(7);
        run.ObjectiveReads("chase.streetRace.go");
        run.DriveTo(run.Step<GoDestinationSubmission>());
        run.ObjectiveReads("chase.streetRace.arrest");
        // The limit holds for each car in turn, nearest first, so three cars may take up to 450
        // seconds.
        run.CatchAll(run.Step<CarChaseSubmission>(), withinSeconds: 150);
        run.Completes();
        run.Game.Dispose();
    }

    [Fact]
    public void Driving_away_from_the_race_loses_it_with_its_own_reason()
    {
        var run = ChaseRun.Start(7);
        run.DriveTo(run.Step<GoDestinationSubmission>());
        // Back up to the north of the city, leaving the racers to the harbour.
        run.DriveUntil(new System.Numerics.Vector2(0, 300), () => run.Root.IsFailed);
        // Checks the reason and the unchanged balance, then presses Restart by default, so the
        // Exit below leaves the replayed mission.
        run.Fails("chase.lost");
        run.Exit();
        run.Game.Dispose();
    }
}
