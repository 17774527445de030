/*
 * Plays mission 6 through FightRun, which does the driving, waiting, shooting and checking.
 * Complete takes a city visit with the mission already chosen and leaves the visit open, so its
 * caller disposes it and can play on in the same city. The other two tests choose the mission
 * through FightRun and end it by defeat or by a restart and leaving.
 */
using Kavrix.Content;
using Kavrix.MissionSystem;
using Kavrix.Tests.Host;
using Kavrix.Vehicle.DriveSystem;

namespace Kavrix.Tests.Playthroughs.Missions;

public class BankJobPlaythrough
{
    /// <summary>
    /// Plays the bank job from its choice at the station to Continue on the complete menu: the lookouts out front are
    /// shot from the kerb, then the officer steps up to the lot's edge before each door.
    /// </summary>
    [System.Diagnostics.CodeAnalysis.SuppressMessage("xUnit", "xUnit1013", Justification = "A step that later runs chain, not a test.")]
    public static void Complete(CityVisit visit, MissionBehaviour root)
    {
        var run = new FightRun(visit, root);
        run.DriveToThePlace();
        // No key is pressed to get out here: arriving at the place already puts the officer on
        // foot.
        run.StandForTheFight(getOut: false);
        // An inward distance of 0 puts each stand on the lot's front edge; the officer walks there
        // only for a robber who is not already fighting him.
        run.ShootThemAllDown(FightRun.AlongTheFront(CityScene.Plan.Place(PlaceKind.Bank), inward: 0));
        run.AssertPaid();
    }

    [Fact]
    public void The_robbers_at_the_bank_are_stopped_by_keys_and_mouse_and_the_job_pays()
    {
        var visit = CityVisit.EnterOnFoot();
        MissionRun.UnlockUpTo(6);
        Complete(visit, MissionRun.Choose(visit, 6));
        visit.Dispose();
    }

    [Fact]
    public void Standing_at_the_kerb_without_firing_the_officer_is_shot_down_by_the_lookouts()
    {
        var run = FightRun.Choose(6);
        var game = run.game;
        run.DriveToThePlace();
        run.StandForTheFight(getOut: false);
        game.Until(() => !run.OfficerHealth.IsAlive, 90, "the lookouts bring the officer down");
        var fail = run.AssertFailed(FightTexts.ShotDown);
        game.Click(fail.continueButton);
        run.AssertLeftClean();
        run.Dispose();
    }

    [Fact]
    public void Restarting_in_the_middle_of_the_fight_starts_the_bank_job_again_with_the_officer_whole()
    {
        var run = FightRun.Choose(6);
        var game = run.game;
        run.DriveToThePlace();
        run.StandForTheFight(getOut: false);
        // Waiting for a wound first gives the full-health check after the restart something to
        // prove.
        game.Until(() => run.OfficerHealth.Value < run.OfficerHealth.MaxValue, 20, "the robbers open fire");
        run.PressOnTheBar<UIMissionRestartButton>();
        // This also points the run at the new mission, so Fight and Gang below read the fresh play
        // and not the old one.
        run.AwaitRestart();
        game.Until(() => run.Fight.IsPlaying, 5, "standing at the bank, the fight begins again");
        Assert.Equal(run.OfficerHealth.MaxValue, run.OfficerHealth.Value);
        Assert.All(run.Gang, g => Assert.True(g.IsAlive));
        run.PressOnTheBar<UIMissionExitButton>();
        run.AssertLeftClean();
        run.Dispose();
    }
}
