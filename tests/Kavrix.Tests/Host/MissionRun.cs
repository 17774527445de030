using System.Numerics;
using Kavrix.Content;
using Kavrix.Engine;
using Kavrix.KavGUI;
using Kavrix.MissionSystem;
using Kavrix.RateUsSystem;

namespace Kavrix.Tests.Host;

/// <summary>Chooses a mission the way a player does: on foot into the station's ring, then its Start button.</summary>
public static class MissionRun
{
    /// <summary>
    /// Walks the officer (on foot in the station's yard) into the ring, waits for the list and presses the mission's
    /// Start; returns once its scene plays. The mission must be unlocked.
    /// </summary>
    public static MissionBehaviour Choose(CityVisit visit, int number)
    {
        var game = visit.Game;
        var menu = UILevelSelectionMenu.Instance!.menu!;
        var entry = MissionAssets.Current.Missions[number - 1];
        new WalkPilot(game, () => visit.Walker!.Character.Transform).WalkTo(StationMissionArea.Centre, 0.5f);
        game.Until(() => menu.IsShowing, 1.5f, "the mission list opens");
        game.Until(() => !menu.IsAnimating && Cursor.IsFree, 2, "the list settles with the pointer free");
        // The list glides to the player's level for half a second as it opens.
        game.Seconds(0.6f);
        var start = game.FindAll<UIMissionSelectButton>().Single(b => ReferenceEquals(b.mission, entry.Mission));
        ScrollIntoView(game, start);
        game.Click(start);
        game.Until(() => entry.Mission.GetLoader().IsLoaded, 3, "the mission's scene is added");
        return game.FindAll<MissionBehaviour>().Single(m => ReferenceEquals(m.missionData, entry.Mission));
    }

    /// <summary>Turns the mouse wheel over the list, as a player would, until the button lies inside its view.</summary>
    private static void ScrollIntoView(TestGame game, Component button)
    {
        var list = game.Find<_Project.Scripts.UI.UIMissionScrollManager>();
        var view = list.scrollRect!.WorldBounds;
        for (var i = 0; i < 60; i++)
        {
            var at = button.GetComponent<RectTransform>()!.WorldBounds.Center;
            if (at.Y > view.Min.Y + 30 && at.Y < view.Max.Y - 30) return;
            PointerInput.Set(TestGame.MousePointer, view.Center, false);
            PointerInput.Scroll(TestGame.MousePointer, new Vector2(0, at.Y < view.Center.Y ? -1 : 1));
            game.Frames(3);
        }
        throw new Xunit.Sdk.XunitException("The mission's button could not be scrolled into view.");
    }

    /// <summary>
    /// After a mission's result: the rating prompt answered if it came, the tank filled if it is under half, back to
    /// the station's yard on foot, wherever it ended, and Leave pressed so that the ring takes the next choice.
    /// </summary>
    public static void ReadyForNext(CityVisit visit)
    {
        var game = visit.Game;
        AnswerRating(game);
        if (visit.Walker is { } walker)
        {
            var feet = walker.Character.Transform.Position;
            var car = Kavrix.Player.PlayerVehicle.ActiveVehicle!.transform.Position;
            if (InTheYard(feet) && !InTheYard(car)) WalkOutOfTheYard(visit);
            if (InTheImpoundLot(feet) && !InTheImpoundLot(car)) WalkOutOfTheImpoundLot(visit);
            if (Vector2.Distance(new Vector2(feet.X, feet.Z), StationMissionArea.Centre) > 40 || !InTheYard(car))
                BackToTheCar(visit);
        }
        if (visit.Walker == null && visit.Tank.Amount < visit.Tank.capacity / 2) visit.FillUp();
        BackToStation(visit);
        if (!MissionSelectManager.HasSelection) return;
        if (Cursor.IsCaptured) game.Press("<Keyboard>/tab", 0.1f);
        game.Until(() => Cursor.IsFree, 1, "Tab frees the pointer");
        game.Click(game.Find<UIMissionExitButton>());
        game.Until(() => !MissionSelectManager.HasSelection, 1, "Leave clears the choice");
    }

    /// <summary>Whether a point lies inside the impound lot's railing.</summary>
    public static bool InTheImpoundLot(Vector3 point)
    {
        var lot = CityScene.Plan.Place(PlaceKind.ImpoundLot);
        var (along, inward) = lot.Axes;
        var front = lot.Position - inward * (lot.LotSize.Y / 2);
        var offset = new Vector2(point.X, point.Z) - front;
        var depth = Vector2.Dot(offset, inward);
        return depth > 0 && depth < lot.LotSize.Y && MathF.Abs(Vector2.Dot(offset, along)) < lot.LotSize.X / 2;
    }

    /// <summary>Walks out of the impound lot on foot by the opening in the middle of its front railing.</summary>
    public static void WalkOutOfTheImpoundLot(CityVisit visit)
    {
        var lot = CityScene.Plan.Place(PlaceKind.ImpoundLot);
        var inward = lot.Axes.Inward;
        var front = lot.Position - inward * (lot.LotSize.Y / 2);
        var walker = new WalkPilot(visit.Game, () => visit.Walker!.Character.Transform);
        walker.WalkTo(front + inward * 3, 0.8f);
        walker.WalkTo(front - inward * 2, 0.8f);
    }

    /// <summary>Whether a point lies inside the station's yard, behind the line of its gates.</summary>
    public static bool InTheYard(Vector3 point)
    {
        var gate = CityScene.Plan.Place(PlaceKind.PoliceStation).AutomaticGate!.Value;
        return Vector2.Dot(new Vector2(point.X, point.Z) - gate.Position, gate.Forward) < 0;
    }

    /// <summary>
    /// Walks out of the station's yard on foot by its hand gate: up to its handle until the prompt shows, F to swing
    /// it open, and out through it to the pavement.
    /// </summary>
    public static void WalkOutOfTheYard(CityVisit visit)
    {
        var game = visit.Game;
        var gate = CityScene.Plan.Place(PlaceKind.PoliceStation).ManualGate!.Value;
        var walker = new WalkPilot(game, () => visit.Walker!.Character.Transform);
        var handle = game.FindAll<Kavrix.GateSystem.InteractableGate>().Single().transform.Position;
        walker.WalkTo(new Vector2(handle.X, handle.Z) - gate.Forward * 1.2f, 0.6f, 40, () => GatePromptShown);
        Assert.True(GatePromptShown, "the prompt to open the gate shows at its handle");
        game.Press(CityVisit.Interact, 0.1f);
        var opened = game.FindAll<Kavrix.GateSystem.Gate>().Any(g => g.IsOpened && g.sceneObject.Name == "Manual gate");
        Assert.True(opened, "F swings the gate open");
        game.Seconds(2.5f);
        walker.WalkTo(gate.Position + gate.Forward * 1.2f, 0.6f);
    }

    /// <summary>Whether the prompt to open or shut a gate shows on the on-foot screen.</summary>
    public static bool GatePromptShown =>
        SceneManager.GetOpen(CityScene.Name)?.FindRoot("On-foot canvas")?.Find("Gate prompt") is { ActiveInHierarchy: true };

    /// <summary>Answers the rating prompt with "later" when it shows, as a player who wants to play on would.</summary>
    public static void AnswerRating(TestGame game)
    {
        if (RateUsManager.Instance?.dialog is not { IsShowing: true } dialog) return;
        game.Until(() => !dialog.IsAnimating, 2, "the rating prompt settles");
        game.Click(game.FindAll<UIRateUsActionButton>().Single(b => b.action == RateUsStatus.Later));
        game.Until(() => !dialog.IsShowing, 1, "the prompt goes");
    }

    /// <summary>Frees the pointer with Tab if the look holds it, and clicks a button on the mission bar.</summary>
    public static void PressOnTheBar<T>(TestGame game) where T : Component
    {
        if (!Cursor.IsFree) game.Press("<Keyboard>/tab", 0.1f);
        game.Until(() => Cursor.IsFree, 1, "the pointer is free");
        game.Click(game.Find<T>());
    }

    /// <summary>
    /// Once a mission is done: waits for its complete menu, checks the pay shown and banked on a balance and the time,
    /// and that the completion is saved, then presses Continue and waits for the mission to go.
    /// </summary>
    public static void ContinueFromResult(TestGame game, MissionEntry entry, float balance, bool pointerFree = false)
    {
        var complete = game.Find<_Project.Scripts.Mission.UserInterface.UIMissionCompleteMenu>();
        game.Until(() => complete.menu!.IsShowing && !complete.menu.IsAnimating && (!pointerFree || Cursor.IsFree), 3,
            "the result shows");
        Assert.Equal($"{entry.Pay}$", complete.incomeText.Value);
        Assert.Matches(@"^\d\d:\d\d$", complete.timeText.Value);
        Assert.Equal(balance + entry.Pay, EconomyAssets.Current.Dollar.GetValue());
        Assert.True(entry.Mission.IsCompleted(), "the completion is saved");
        game.Click(complete.continueButton);
        game.Until(() => !entry.Mission.GetLoader().IsLoaded, 3, "Continue lets the mission go");
    }

    /// <summary>Opens the missions up to the given one, as earlier completions would have.</summary>
    public static void UnlockUpTo(int number) => EconomyAssets.Current.Progress.SetLevel(number);

    /// <summary>Walks the officer back to his car until the prompt to get in shows, and gets in.</summary>
    public static void BackToTheCar(CityVisit visit)
    {
        // To the driver's door, where the prompt shows, rather than at the car's middle round whatever corner.
        var car = Kavrix.Player.PlayerVehicle.ActiveVehicle!.sceneObject;
        var door = car.GetComponentInChildren<Kavrix.Vehicle.DriveSystem.VehicleExitPointContainer>()!.GetExitPoint(0).Position;
        new WalkPilot(visit.Game, () => visit.Walker!.Character.Transform)
            .WalkTo(new Vector2(door.X, door.Z), 0.8f, 30, () => visit.PromptShown);
        visit.Game.Until(() => visit.PromptShown, 5, () =>
            $"the prompt to get in shows (officer at {visit.Walker!.Character.Transform.Position}, door at {door}, " +
            $"car at {car.Transform.Position}, in the yard {InTheYard(car.Transform.Position)})");
        visit.GetIn();
    }

    /// <summary>
    /// Brings the officer back to the station's yard on foot from wherever a mission left him: driving, along the
    /// roads and in through the automatic gate to the patrol car's own slot, then out of the car and a few steps
    /// clear of its door.
    /// </summary>
    public static void BackToStation(CityVisit visit)
    {
        var game = visit.Game;
        if (visit.Walker != null) return;
        visit.ParkInYard(CityScene.Plan.Place(PlaceKind.PoliceStation).ParkingSlots[0]);
        game.Press(CityVisit.Interact, 0.1f);
        game.Until(() => visit.Walker != null, 2, "the officer gets out in the yard");
        var car = Kavrix.Player.PlayerVehicle.ActiveVehicle!.transform;
        var feet = visit.Walker!.Character.Transform.Position;
        var side = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, car.Forward)) * 2.5f;
        var clear = feet + (Vector3.Dot(feet - car.Position, side) >= 0 ? side : -side);
        new WalkPilot(game, () => visit.Walker!.Character.Transform).WalkTo(new Vector2(clear.X, clear.Z), 0.6f);
    }
}
