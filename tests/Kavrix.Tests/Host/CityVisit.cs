using System.Numerics;
using Kavrix.Content;
using Kavrix.Engine;
using Kavrix.KavGUI;
using Kavrix.Tests.Playthroughs;
using Kavrix.Vehicle.DriveSystem;
using Kavrix.WorldStreamer;

namespace Kavrix.Tests.Host;

/// <summary>
/// A player in the city: entered from the main menu by pointer, getting into the patrol car by key, driving by keys.
/// It reads where things are; everything it does goes through keys and the pointer.
/// </summary>
public sealed class CityVisit(TestGame game)
{
    public TestGame Game { get; private set; } = game;

    public CarPilot Pilot => new(Game, () => Controller);

    public DrivableVehicle Car => DrivableVehicleManager.Instance?.CurrentVehicle ??
                                  throw new InvalidOperationException("Nothing is being driven.");

    public VehicleController Controller => Car.GetComponent<VehicleController>()!;

    public FuelTank Tank => Car.GetComponent<FuelTank>()!;

    public Vector2 Ground => new(Car.transform.Position.X, Car.transform.Position.Z);

    public static CityPlan Plan => CityScene.Plan;

    /// <summary>Starts the game at the main menu and clicks Play.</summary>
    public static CityVisit Enter(string? dataDirectory = null)
    {
        var visit = new CityVisit(TestGame.Start(dataDirectory: dataDirectory));
        visit.FromMenu();
        return visit;
    }

    /// <summary>Opens the city from the menu and waits until the officer stands beside the parked car.</summary>
    public static CityVisit EnterOnFoot()
    {
        var visit = new CityVisit(TestGame.Start());
        var game = visit.Game;
        MainMenuPlaythrough.MenuReady(game);
        game.Click(game.FindAll<UISceneLoadButton>().Single(b => b.sceneObject.Name == "menu.play"));
        game.Until(() => SceneManager.GetOpen(CityScene.Name) != null, 5, "the city opens");
        game.Until(() => visit.Walker != null, 5, "the officer stands in the city");
        game.Until(() => game.FindAll<RegionLoader>().All(l => l.IsCurrentRegionsLoaded()), 5, "the regions load");
        game.Until(() => visit.PromptShown, 2, "the prompt to get in shows beside the car");
        game.Seconds(0.5f);
        return visit;
    }

    /// <summary>Quits, starts again on the same saves and drives back into the city.</summary>
    public CityVisit Restart()
    {
        Game = Game.Restart();
        FromMenu();
        return this;
    }

    private void FromMenu()
    {
        MainMenuPlaythrough.MenuReady(Game);
        Game.Click(Game.FindAll<UISceneLoadButton>().Single(b => b.sceneObject.Name == "menu.play"));
        Game.Until(() => SceneManager.GetOpen(CityScene.Name) != null, 5, "the city opens");
        MainMenuPlaythrough.MenuReady(Game);
        Game.Until(() => Game.FindAll<RegionLoader>().All(l => l.IsCurrentRegionsLoaded()), 5, "the regions round the car load");
        GetIn();
    }

    public const string Interact = "<Keyboard>/f";

    /// <summary>The player on foot now, or none while driving.</summary>
    public Kavrix.Player.Player? Walker => Kavrix.Player.Player.ActivePlayer is { sceneObject.ActiveInHierarchy: true } p ? p : null;

    /// <summary>Whether the prompt to get in shows.</summary>
    public bool PromptShown => SceneManager.GetOpen(CityScene.Name)?.FindRoot("On-foot canvas")?.Find("Get in prompt") is
    { ActiveInHierarchy: true };

    /// <summary>Waits for the prompt at the car, presses the interaction key once and waits to be at the wheel.</summary>
    public void GetIn()
    {
        Game.Until(() => PromptShown, 5, "the prompt to get in shows");
        Game.Press(Interact, 0.1f);
        Game.Until(() => DrivableVehicleManager.Instance?.CurrentVehicle != null, 2, "the player is at the wheel");
        Game.Until(() => Controller.IsInitialized, 2, "the car wakes");
    }

    /// <summary>
    /// Backs out of the parking slot, when the car stands in it, and drives out through the station's automatic gate
    /// to the road; a car already outside the yard sets off from where it is.
    /// </summary>
    public void LeaveStation()
    {
        var slot = Plan.Place(PlaceKind.PoliceStation).ParkingSlots[0];
        if (Vector2.Distance(Ground, slot.Position) < 4) BackOut();
        var gate = Plan.Place(PlaceKind.PoliceStation).AutomaticGate!.Value;
        if (Vector2.Dot(Ground - gate.Position, gate.Forward) > 0) return;
        var pilot = Pilot;
        pilot.cruise = 6;
        pilot.DriveStraightTo(gate.Position - gate.Forward * 8, stopWithin: 3);
        pilot.DriveStraightTo(gate.Position + gate.Forward * 12, stopWithin: 3);
    }

    /// <summary>
    /// Drives along the roads to the station and in through its gate, then turns into a slot of the yard's row and
    /// stops in it, nose in, as the patrol car stands at the start.
    /// </summary>
    public void ParkInYard(PlacePose slot)
    {
        var gate = Plan.Place(PlaceKind.PoliceStation).AutomaticGate!.Value;
        var pilot = Pilot;
        pilot.DriveTo(gate.Position + gate.Forward * 14, stopWithin: 5);
        pilot = Pilot;
        pilot.cruise = 4;
        pilot.DriveStraightTo(gate.Position + gate.Forward * 8, stopWithin: 2);
        pilot.DriveAlong([gate.Position - gate.Forward * 5, slot.Position - slot.Forward * 7, slot.Position - slot.Forward * 3,
            slot.Position], stopWithin: 0.8f);
    }

    /// <summary>Drives to the nearest fuel station, fills the tank at its first bay, and drives out again.</summary>
    public void FillUp()
    {
        var bay = Nearest(PlaceKind.FuelStation).FuelBays[0];
        var panel = Game.Find<Kavrix.Vehicle.UI.UIVehicleRefuelPanel>();
        DriveInto(bay, () => panel.panel!.IsShowing);
        Game.Until(() => panel.panel!.IsShowing && !panel.panel.IsAnimating, 3, "the refuel panel comes up");
        Game.PressOn(Game.Find<Kavrix.Vehicle.UI.VehicleRefuelButton>(), 10);
        Assert.Equal(Tank.capacity, Tank.Amount, 0.05f);
        DriveOut(bay);
        Game.Until(() => !panel.panel!.IsShowing, 3, "the panel goes once the car has left");
    }

    /// <summary>Backs out of a nose-in parking place by holding the brake.</summary>
    public void BackOut(float seconds = 2.2f)
    {
        Game.Hold(CarPilot.Brake);
        Game.Seconds(seconds);
        Game.Release(CarPilot.Brake);
        Pilot.Stop();
    }

    /// <summary>
    /// Drives along the roads to a bay and into it from behind, the way a car stands in it; a driver who ends up
    /// askew backs off and tries again, until the place takes the car.
    /// </summary>
    public void DriveInto(PlacePose bay, Func<bool> taken, float runUp = 10, bool byRoad = true)
    {
        var pilot = Pilot;
        if (byRoad) pilot.DriveTo(bay.Position - bay.Forward * runUp, stopWithin: 6);
        pilot.cruise = 4;
        pilot.DriveStraightTo(bay.Position - bay.Forward * runUp, stopWithin: 2);
        for (var attempt = 0; attempt < 4; attempt++)
        {
            pilot.TryDriveStraightTo(bay.Position, stopWithin: 1);
            Game.Frames(10);
            if (taken()) return;
            BackOut(1.6f);
        }
        Assert.Fail($"The car could not be put into the bay at {bay.Position}; it is at {Car.transform.Position}.");
    }

    /// <summary>Drives out of a bay along its heading and stops clear of it.</summary>
    public void DriveOut(PlacePose bay, float distance = 16)
    {
        var pilot = Pilot;
        pilot.cruise = 6;
        pilot.DriveStraightTo(bay.Position + bay.Forward * distance, stopWithin: 2);
    }

    public CityPlace Nearest(PlaceKind kind) =>
        Plan.Places.Where(p => p.Kind == kind).OrderBy(p => Vector2.Distance(p.Position, Ground)).First();

    public T Screen<T>() where T : class => Game.Find<T>();

    /// <summary>
    /// Holds the accelerator along a run-up and on at a point until something stops the car hard, then stands.
    /// </summary>
    public void RamInto(Vector2 runUp, Vector2 point, float speed = 18, float withinSeconds = 30)
    {
        var pilot = Pilot;
        pilot.cruise = speed;
        var fast = false;
        try
        {
            pilot.Watch = () =>
            {
                var now = MathF.Abs(Controller.Speed);
                if (now > 8) fast = true;
                else if (fast && now < 2) throw new Crashed();
            };
            pilot.DriveStraightTo(runUp, stopWithin: 2);
            pilot.DriveAlong([point], stopWithin: 0.5f, withinSeconds: withinSeconds, slowAtEnd: false);
        }
        catch (Crashed)
        {
            pilot.ReleaseAll();
        }
        pilot.Watch = null;
        pilot.Stop();
    }

    private sealed class Crashed : Exception;

    public void Dispose() => Game.Dispose();
}
