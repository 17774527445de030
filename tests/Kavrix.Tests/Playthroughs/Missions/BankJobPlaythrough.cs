using Kavrix.MissionSystem;
using Kavrix.Tests.Host;
using Kavrix.Vehicle.DriveSystem;

namespace Kavrix.Tests.Playthroughs.Missions;

public class BankJobPlaythrough
{
    [Fact]
    public void Restarting_in_the_middle_of_the_fight_starts_the_bank_job_again_with_the_officer_whole()
    {
        var run = FightRun.Choose(6);
        var game = run.game;
        run.DriveToThePlace();
        run.StandForTheFight(getOut: false);
        game.Until(() => run.OfficerHealth.Value < run.OfficerHealth.MaxValue, 20, "the robbers open fire");
        run.PressOnTheBar<UIMissionRestartButton>();
        run.AwaitRestart();
        game.Until(() => run.Fight.IsPlaying, 5, "standing at the bank, the fight begins again");
        Assert.Equal(run.OfficerHealth.MaxValue, run.OfficerHealth.Value);
        Assert.All(run.Gang, g => Assert.True(g.IsAlive));
        run.PressOnTheBar<UIMissionExitButton>();
        run.AssertLeftClean();
        run.Dispose();
    }
}
