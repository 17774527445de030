/*
 * Follows the officer on foot around the station: restoring his stats, using the map, getting in
 * and out of the car, and working the yard's hand gate. Each test enters on foot and then checks
 * the walker, the driving state, the cursor capture or the prompts as control passes between him
 * and the car. Walker exists just while he is on foot, so his position can be read only then.
 */
using System.Numerics;
using Kavrix.CharacterControllerKit;
using Kavrix.CharacterStatsSystem;
using Kavrix.Content;
using Kavrix.Engine;
using Kavrix.KavGUI;
using Kavrix.OndrelKit;
using Kavrix.Tests.Host;
using Kavrix.Vehicle.DriveSystem;
using Kavrix.WorldStreamer;

namespace Kavrix.Tests.Playthroughs.City;

public class OnFootPlaythrough
{
    private const string Forward = "<Keyboard>/w";
    private const string Back = "<Keyboard>/s";

    /// <summary>
    /// Comparing with true makes a missing manager count as not driving.
    /// </summary>
    private static bool Driving => DrivableVehicleManager.Instance?.IsDrivingAnyVehicle == true;

    private static CityVisit OnFootAtTheStation() => CityVisit.EnterOnFoot();

    /// <summary>
    /// Needs the officer on foot, since Walker is null while he drives.
    /// </summary>
    private static Vector3 Feet(CityVisit visit) => visit.Walker!.Character.Transform.Position;

    [Theory]
    [InlineData(PlaceKind.Diner, PlayerStatKind.Hunger)]
    [InlineData(PlaceKind.Kiosk, PlayerStatKind.Thirst)]
    [InlineData(PlaceKind.Motel, PlayerStatKind.Insomnia)]
    public void The_players_own_officer_gets_a_stat_back_at_its_place(PlaceKind kind, PlayerStatKind stat)
    {
        var visit = OnFootAtTheStation();
        var game = visit.Game;
        CharacterStatBase value = stat switch
        {
            PlayerStatKind.Hunger => PlayerHungerStat.Instance!,
            PlayerStatKind.Thirst => PlayerThirstStat.Instance!,
            _ => PlayerInsomniaStat.Instance!,
        };
        // Starts the stat low, so that it has room to rise.
        value.SetValue(30);
        var door = StatPlaces.DoorOf(CityScene.Plan.Place(kind));
        // He is moved there directly instead of walking, so the region around the place may still
        // have to load; the wait below covers that.
        visit.Walker!.Character.Transform.Position = door + new Vector3(0, 0.05f, 0);
        game.Until(() => game.FindAll<PlayerStatArea>().Any(a => a.stat == stat && a.detector.HasDetection()), 10,
            "the place's area finds the officer once its region has loaded");
        // Read after detection, so loading time does not count towards the rate.
        var before = value.Value;
        game.Seconds(2);
        // Two seconds at the full rate add twice RestoreSpeed; the range accepts from 1.5 to 2.2
        // times.
        Assert.InRange(value.Value - before, StatPlaces.RestoreSpeed * 1.5f, StatPlaces.RestoreSpeed * 2.2f);
        game.Dispose();
    }

    [Fact]
    public void An_open_map_frees_the_mouse_for_its_own_dragging_and_closing_it_takes_the_mouse_back()
    {
        var visit = OnFootAtTheStation();
        var game = visit.Game;
        Assert.True(Cursor.IsCaptured);

        game.Press("<Keyboard>/m", 0.1f);
        game.Until(() => UIMapMenu.Instance!.menu!.IsShowing, 1, "M opens the map");
        // Gives the cursor state a moment to follow the menu before it is checked.
        game.Frames(2);
        Assert.True(Cursor.IsFree, "the pointer is free while the map shows");

        game.Press("<Keyboard>/m", 0.1f);
        game.Until(() => !UIMapMenu.Instance!.menu!.IsShowing, 1, "M closes the map");
        game.Frames(2);
        Assert.True(Cursor.IsCaptured, "walking about takes the mouse again");
        game.Dispose();
    }

    [Fact]
    public void The_officer_walks_away_from_the_car_and_back_gets_in_drives_off_and_gets_out_beside_it()
    {
        var visit = OnFootAtTheStation();
        var game = visit.Game;
        Assert.False(Driving);
        Assert.True(Cursor.IsCaptured);
        var start = Feet(visit);

        game.Hold(Back);
        game.Seconds(2);
        game.Release(Back);
        game.Until(() => !visit.PromptShown, 1, "the prompt goes once the car is out of reach");
        // Two seconds of walking over 2.5 to 4.5 means a pace of 1.25 to 2.25 a second.
        Assert.InRange(Vector3.Distance(start, Feet(visit)), 2.5f, 4.5f);
        Assert.InRange(Feet(visit).Y, start.Y - 0.05f, start.Y + 0.05f);

        game.Hold(Forward);
        game.Until(() => visit.PromptShown, 4, "walking back brings the prompt at the car");
        game.Release(Forward);
        visit.GetIn();
        Assert.Null(visit.Walker);
        Assert.False(Cursor.IsCaptured);

        // Moves the car away from where he got in, so that standing at its door later cannot be
        // mistaken for being put back at the old spot.
        visit.BackOut(1.5f);
        var car = visit.Car;
        Assert.True(Vector2.Distance(new(start.X, start.Z), visit.Ground) > 2, "the car has moved off");
        game.Seconds(1);
        game.Press(CityVisit.Interact, 0.1f);
        game.Until(() => !Driving, 1, "the interaction key gets out");
        var exit = car.GetComponent<VehicleExitPointContainer>()!.GetExitPoint(0).Position;
        Assert.True(Vector3.Distance(Feet(visit), exit) < 0.3f, $"the officer stands at the left door: {Feet(visit)}, {exit}");
        Assert.True(Cursor.IsCaptured);
        // The region loaders must keep their regions when the player changes from car to officer.
        Assert.True(game.FindAll<RegionLoader>().All(l => l.IsCurrentRegionsLoaded()), "nothing unloaded in the hand-over");
        game.Until(() => visit.PromptShown, 1, "the prompt shows again beside the car");
        game.Dispose();
    }

    [Fact]
    public void A_blocked_door_side_lets_the_officer_out_on_the_other_and_one_press_never_does_both()
    {
        var visit = OnFootAtTheStation();
        var game = visit.Game;
        // Held long past the moment the get-out key is armed, one press still only gets in.
        game.Hold(CityVisit.Interact);
        // The key stays down through getting in and for two seconds more; had the hold counted as
        // a second press, he would be out again by the check below.
        game.Until(() => Driving, 1, "the key gets in");
        game.Seconds(2);
        game.Release(CityVisit.Interact);
        game.Frames(2);
        Assert.True(Driving);

        var exits = visit.Car.GetComponent<VehicleExitPointContainer>()!;
        var left = exits.GetExitPoint(0);
        var crate = new SceneObject("Crate by the door");
        // The box is 2 high and centred 1 above the exit point, so it fills the space from the
        // ground up to 2.
        crate.Transform.Position = left.Position + Vector3.UnitY;
        crate.Add(new BoxCollider { size = new Vector3(1, 2, 1) });
        // Lets the new collider take effect before the exit is tried.
        game.Frames(5);

        game.Hold(CityVisit.Interact);
        game.Until(() => !Driving, 1, "the key gets out");
        // The same long hold in the other direction: it must not put him back into the car.
        game.Seconds(2);
        game.Release(CityVisit.Interact);
        game.Frames(2);
        Assert.False(Driving);
        var right = exits.GetExitPoint(1);
        Assert.True(Vector3.Distance(right.Position, Feet(visit)) < 0.1f, $"out on the right: {Feet(visit)}, {right.Position}");
        // He also faces the way the exit point does, not just stands on it.
        Assert.Equal(right.EulerAngles.Y, visit.Walker!.Character.Transform.EulerAngles.Y, 2);
        game.Dispose();
    }

    [Fact]
    public void The_officer_on_foot_swings_the_yards_hand_gate_open_with_F_walks_out_and_shuts_it_again()
    {
        var visit = OnFootAtTheStation();
        var game = visit.Game;
        var gate = game.FindAll<Kavrix.GateSystem.Gate>().Single(g => g.sceneObject.Name == "Manual gate");
        Assert.False(gate.IsOpened);
        // The walk out includes opening the gate, which is why it is checked shut before and open
        // after.
        MissionRun.WalkOutOfTheYard(visit);
        Assert.True(gate.IsOpened);
        Assert.False(MissionRun.InTheYard(Feet(visit)), $"out of the yard: {Feet(visit)}");
        game.Until(() => MissionRun.GatePromptShown, 1, "the prompt shows at the handle from outside too");
        var prompt = SceneManager.GetOpen(CityScene.Name)!.FindRoot("On-foot canvas")!.Find("Gate prompt")!;
        var label = prompt.GetComponentInChildren<Text>()!;
        var room = prompt.GetComponent<RectTransform>()!.Rect.Width;
        // The bold face is stored under its own name, so the text is measured in the face it is
        // drawn with.
        var face = Fonts.Get(label.bold ? label.font + " Bold" : label.font)!;
        // Measures a Turkish wording as well as the current one, each with 16 to spare in the
        // prompt's width.
        foreach (var line in (string[])[label.Value, "F  Kapıyı aç ya da kapat"])
            Assert.True(face.Measure(line, label.FontSize) < room - 16, $"\"{line}\" fits its prompt of {room}");
        // The same key works the gate from outside, so this press shuts it.
        game.Press(CityVisit.Interact, 0.1f);
        game.Frames(2);
        Assert.False(gate.IsOpened);
        game.Dispose();
    }
}
