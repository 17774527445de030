using System.Numerics;
using Kavrix.Content;
using Kavrix.Engine;
using Kavrix.KavGUI;
using Kavrix.MissionSystem;

namespace Kavrix.Tests.Host;

/// <summary>Chooses a mission the way a player does: on foot into the station's ring, then its Start button.</summary>
public static class MissionRun
{
    private const string Back = "<Keyboard>/s";

    /// <summary>
    /// Walks the officer (on foot at the start, as the city opens) back into the ring, waits for the list and presses
    /// the mission's Start; returns once its scene plays. The mission must be unlocked.
    /// </summary>
    public static MissionBehaviour Choose(CityVisit visit, int number)
    {
        var game = visit.Game;
        var menu = UILevelSelectionMenu.Instance!.menu!;
        var entry = MissionAssets.Current.Missions[number - 1];
        game.Hold(Back);
        game.Until(() => Vector2.Distance(Feet(visit), StationMissionArea.Centre) < 0.6f, 8, "the officer is in the ring");
        game.Release(Back);
        game.Until(() => menu.IsShowing, 1.5f, "the mission list opens");
        game.Until(() => !menu.IsAnimating && Cursor.IsFree, 2, "the list settles with the pointer free");
        var start = game.FindAll<UIMissionSelectButton>().Single(b => ReferenceEquals(b.mission, entry.Mission));
        game.Click(start);
        game.Until(() => entry.Mission.GetLoader().IsLoaded, 3, "the mission's scene is added");
        return game.FindAll<MissionBehaviour>().Single(m => ReferenceEquals(m.missionData, entry.Mission));
    }

    /// <summary>Opens the missions up to the given one, as earlier completions would have.</summary>
    public static void UnlockUpTo(int number) => EconomyAssets.Current.Progress.SetLevel(number);

    private static Vector2 Feet(CityVisit visit)
    {
        var p = visit.Walker!.Character.Transform.Position;
        return new Vector2(p.X, p.Z);
    }
}
