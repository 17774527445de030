using Kavrix.Content;
using Kavrix.MissionSystem;
using Kavrix.Tests.Host;

namespace Kavrix.Tests.Playthroughs.Missions;

/// <summary>The whole game's missions, one after another, as a first-time player plays them.</summary>
public class EveryMissionPlaythrough
{
    /// <summary>How each mission is played from the moment it is chosen until Continue on its result.</summary>
    internal static readonly Dictionary<int, Action<CityVisit, MissionBehaviour>> Plays = new()
    {
        [1] = FirstPatrolPlaythrough.Complete,
        [2] = FenderBenderPlaythrough.Complete,
        [3] = BreakInPlaythrough.Complete,
        [4] = MissingSedanPlaythrough.Complete,
        [5] = GetawayPlaythrough.Complete,
        [6] = BankJobPlaythrough.Complete,
        [7] = StreetRacePlaythrough.Complete,
        [8] = HillRoadPlaythrough.Complete,
        [9] = JoyridePlaythrough.Complete,
        [10] = WarehousePlaythrough.Complete,
    };

    /// <summary>
    /// Chooses and plays missions one after another in the same city, each from the station's yard; returns what
    /// was spent on the way, on fuel.
    /// </summary>
    internal static float PlayInTurn(CityVisit visit, IEnumerable<int> numbers)
    {
        var money = EconomyAssets.Current.Dollar;
        var spent = 0f;
        foreach (var number in numbers)
        {
            var before = money.GetValue();
            MissionRun.ReadyForNext(visit);
            spent += before - money.GetValue();
            var root = MissionRun.Choose(visit, number);
            Plays[number](visit, root);
            Assert.True(MissionAssets.Current.Missions[number - 1].Mission.IsCompleted(), $"mission {number} is kept as done");
        }
        return spent;
    }

    [Fact]
    public void From_an_empty_save_every_mission_is_played_in_order_by_keys_and_pointer_and_kept_after_a_restart()
    {
        var visit = CityVisit.EnterOnFoot();
        var assets = MissionAssets.Current;
        var start = EconomyAssets.Current.Dollar.GetValue();
        Assert.Equal(1, EconomyAssets.Current.Progress.GetLevel());

        var spent = PlayInTurn(visit, Enumerable.Range(1, assets.Missions.Length));

        var earned = assets.Missions.Sum(m => m.Pay);
        Assert.Equal(8100, earned);
        var end = start + earned - spent;
        Assert.Equal(end, EconomyAssets.Current.Dollar.GetValue(), 2);
        var game = visit.Game.Restart();
        game.Frames(5);
        Assert.Equal(end, EconomyAssets.Current.Dollar.GetValue(), 2);
        Assert.Equal(assets.Missions.Length + 1, EconomyAssets.Current.Progress.GetLevel());
        Assert.All(MissionAssets.Current.Missions, m => Assert.True(m.Mission.IsCompleted(), $"{m.NameKey} is kept as done"));
        Assert.Empty(game.Errors);
        game.Dispose();
    }
}
