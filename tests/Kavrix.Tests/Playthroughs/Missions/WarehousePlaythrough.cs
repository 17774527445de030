using Kavrix.MissionSystem;
using Kavrix.Tests.Host;
using Kavrix.Vehicle.DriveSystem;

namespace Kavrix.Tests.Playthroughs.Missions;

public class WarehousePlaythrough
{
    [Fact]
    public void Leaving_in_the_middle_of_the_fight_clears_the_harbour_and_gives_the_car_back()
    {
        var run = FightRun.Choose(10);
        var game = run.game;
        run.DriveToThePlace();
        run.StandForTheFight(getOut: false);
        game.Until(() => run.OfficerHealth.Value < run.OfficerHealth.MaxValue, 20, "the robbers open fire");
        run.PressOnTheBar<UIMissionExitButton>();
        run.AssertLeftClean();
        run.visit.GetIn();
        Assert.NotNull(DrivableVehicleManager.Instance!.CurrentVehicle);
        run.Dispose();
    }
}
