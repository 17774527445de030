using Kavrix.Content;
using Kavrix.MissionSystem;
using Kavrix.Tests.Host;
using Kavrix.Vehicle.DriveSystem;

namespace Kavrix.Tests.Playthroughs.Missions;

public class WarehousePlaythrough
{
    /// <summary>
    /// Plays the warehouse from its choice at the station to Continue on the complete menu: the three lookouts are
    /// shot from the kerb, then the officer goes along the street to stand before each stack in turn.
    /// </summary>
    [System.Diagnostics.CodeAnalysis.SuppressMessage("xUnit", "xUnit1013", Justification = "A step that later runs chain, not a test.")]
    public static void Complete(CityVisit visit, MissionBehaviour root)
    {
        var run = new FightRun(visit, root);
        run.DriveToThePlace();
        run.StandForTheFight(getOut: false);
        run.ShootThemAllDown(FightRun.AlongTheFront(CityScene.Plan.Place(PlaceKind.Warehouse), inward: -5));
        run.AssertPaid();
    }

    [Fact]
    public void The_six_robbers_among_the_crates_are_stopped_by_keys_and_mouse_and_the_job_pays()
    {
        var visit = CityVisit.EnterOnFoot();
        MissionRun.UnlockUpTo(10);
        Complete(visit, MissionRun.Choose(visit, 10));
        visit.Dispose();
    }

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
