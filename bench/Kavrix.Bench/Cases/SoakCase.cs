using System.Numerics;
using _Project.Scripts.ArrestSystem;
using _Project.Scripts.Mission;
using Kavrix.ChatSystem;
using Kavrix.Content;
using Kavrix.Engine;
using Kavrix.InGameCameraSystem;
using Kavrix.KavGUI;
using Kavrix.MissionSystem;
using Kavrix.Utilities;
using Kavrix.Vehicle.DriveSystem;

namespace Kavrix.Bench;

/// <summary>
/// Two hours of game time played by a seeded, careless player: keys, mouse looks and clicks on whatever button
/// shows, through the menu, the shops, the garage and the city, with now and then a purposeful stretch (walking to
/// the car or the station's mission ring, driving to a place, to a mission's mark or after its chased car, back to
/// the menu once a while has passed, from there to the garage or the city, and in the garage through the tuning
/// shops) so that the missions and the garage are played too. It counts the errors logged, the times the player
/// fell out of the world or a loading panel never went, and how the managed heap at the menu grew from ten minutes
/// in to the end, and tells which scenes and garage panels the run reached.
/// </summary>
public sealed class SoakCase : IBenchCase
{
    private const int Seed = 11;
    private const float PlaySeconds = 2 * 60 * 60;
    private const float BaselineSeconds = 10 * 60;

    /// <summary>Below this height the player has fallen out of the world.</summary>
    private const float FloorHeight = -30;

    /// <summary>A loading panel up for longer than this has hung.</summary>
    private const float LoadingLimitSeconds = 30;

    /// <summary>The longest purposeful stretch, in game seconds.</summary>
    private const float StretchSeconds = 90;

    /// <summary>After this long away from the main menu, a purposeful stretch in the city leads back to it.</summary>
    private const float MenuEverySeconds = 15 * 60;

    /// <summary>The share of the purposeful stretches at the main menu that go to the garage rather than the city.</summary>
    private const double GarageShare = 0.6;

    private static readonly string[] Keys =
    [
        "<Keyboard>/w", "<Keyboard>/a", "<Keyboard>/s", "<Keyboard>/d", "<Keyboard>/space", "<Keyboard>/leftShift",
        "<Keyboard>/f", "<Keyboard>/c", "<Keyboard>/tab", "<Keyboard>/escape", "<Keyboard>/m", "<Keyboard>/p",
        "<Keyboard>/r", "<Keyboard>/upArrow", "<Keyboard>/leftArrow", "<Mouse>/leftButton", "<Mouse>/rightButton",
    ];

    private const string MouseMove = "<Mouse>/delta";

    private readonly Random random = new(Seed);
    private BenchGame game = null!;
    private int stuck;
    private float loadingFor;
    private bool fallen;
    private readonly Dictionary<string, int> visits = [];
    private readonly Dictionary<string, int> entries = [];
    private readonly HashSet<string> open = [];
    private readonly SortedSet<string> panels = [];
    private double lastMenuAt;
    private float drivenSeconds;

    public IEnumerable<(string name, double value)> Run()
    {
        game = new BenchGame(Seed);
        game.AfterFrame = (_, _) => Watch();
        Log.Written += OnError;
        game.MenuReady();
        // As on a save that has played through: every mission is open to choose.
        EconomyAssets.Current.Progress.SetLevel(MissionAssets.Current.Missions.Length);

        PlayUntil(BaselineSeconds);
        ToMenu();
        var baseline = Heap();
        var photosBefore = PhotoBytes();
        PlayUntil(PlaySeconds);
        ToMenu();
        var end = Heap();
        var photos = PhotoBytes();
        var errors = game.Errors.Count;
        foreach (var error in game.Errors.Take(20)) Console.Error.WriteLine(error);
        foreach (var (place, count) in entries.OrderBy(v => v.Key))
            Console.Error.WriteLine($"reached {place} {count} times, {visits.GetValueOrDefault(place) / 6.0:0.0} min");
        Console.Error.WriteLine($"garage panels shown: {string.Join(", ", panels)}");
        Log.Written -= OnError;
        game.Dispose();
        return
        [
            ("errors", errors),
            ("stuck", stuck),
            ("heap_growth", end / baseline),
            ("heap_mb", end / 1e6),
            ("photos", PhoneChat.Current.Room.messages.OfType<ImageMessage>().Count()),
            ("heap_growth_without_photos", (end - photos) / (baseline - photosBefore)),
            ("driven_minutes", drivenSeconds / 60),
            ("mission_minutes", visits.Where(v => v.Key.StartsWith("mission", StringComparison.Ordinal)).Sum(v => v.Value) / 6.0),
            ("missions_reached", entries.Keys.Count(k => k.StartsWith("mission", StringComparison.Ordinal))),
            ("garage_visits", entries.GetValueOrDefault(GarageScene.Name)),
            ("garage_panels", panels.Count),
        ];
    }

    /// <summary>Tells when and where an error came, as it comes, so that the run can be followed up to it.</summary>
    private static void OnError(LogEntry entry)
    {
        if (entry.Level != LogLevel.Error) return;
        var scenes = string.Join(", ", SceneManager.OpenScenes.Select(s => s.Name));
        var state = DrivableVehicleManager.Instance?.CurrentVehicle != null ? "driving" : Walker != null ? "on foot" : "neither";
        Console.Error.WriteLine($"error at {Time.Now:0.00} s (frame {Time.Frame}) in {scenes}, {state}");
    }

    /// <summary>The bytes of the photos kept in the phone's chat, which keeps every one for the run.</summary>
    private static double PhotoBytes() =>
        PhoneChat.Current.Room.messages.OfType<ImageMessage>().Sum(m => (double)m.Image.Data.Length);

    private static double Heap()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return GC.GetTotalMemory(forceFullCollection: true);
    }

    /// <summary>After every frame: a loading panel that stays up, a player under the world, and the scenes seen.</summary>
    private void Watch()
    {
        if (UILoadingManager.Instance?.LoadingPanel is { IsShowing: true })
        {
            loadingFor += BenchGame.FrameSeconds;
            if (loadingFor >= LoadingLimitSeconds && loadingFor < LoadingLimitSeconds + BenchGame.FrameSeconds)
            {
                stuck++;
                Console.Error.WriteLine($"loading panel up for {LoadingLimitSeconds} s at {Time.Now:0} s");
            }
        }
        else loadingFor = 0;
        var height = PlayerPosition()?.Y ?? 0;
        if (height < FloorHeight && !fallen)
        {
            stuck++;
            Console.Error.WriteLine($"fell out of the world at {PlayerPosition()} at {Time.Now:0} s");
        }
        fallen = height < FloorHeight;
        if (DrivableVehicleManager.Instance?.CurrentVehicle != null) drivenSeconds += BenchGame.FrameSeconds;
        if (Time.Frame % 30 == 0) Entered();
        // Every ten seconds, the scenes open.
        if (Time.Frame % 600 != 0) return;
        foreach (var scene in SceneManager.OpenScenes)
            if (!scene.Name.StartsWith(CityScene.Name + "-", StringComparison.Ordinal))
                visits[scene.Name] = visits.GetValueOrDefault(scene.Name) + 1;
    }

    /// <summary>Twice a second: the scenes newly open, and the garage's panels showing.</summary>
    private void Entered()
    {
        var now = SceneManager.OpenScenes.Select(s => s.Name)
            .Where(n => !n.StartsWith(CityScene.Name + "-", StringComparison.Ordinal)).ToList();
        foreach (var name in now)
            if (!open.Contains(name))
                entries[name] = entries.GetValueOrDefault(name) + 1;
        open.Clear();
        open.UnionWith(now);
        if (AtMenu) lastMenuAt = Time.Now;
        if (!InGarage) return;
        foreach (var element in game.FindAll<UIElement>())
            if (element.IsShowing && element.sceneObject.Name.StartsWith("tuning", StringComparison.OrdinalIgnoreCase))
                panels.Add(element.sceneObject.Name);
    }

    private static Vector3? PlayerPosition()
    {
        if (DrivableVehicleManager.Instance?.CurrentVehicle is { } car) return car.transform.Position;
        return Walker?.Character.Transform.Position;
    }

    private static Kavrix.Player.Player? Walker =>
        Kavrix.Player.Player.ActivePlayer is { sceneObject.ActiveInHierarchy: true } p ? p : null;

    private static bool InCity => SceneManager.GetOpen(CityScene.Name) != null;

    private static bool AtMenu => SceneManager.GetOpen(SceneNames.Menu) != null;

    private static bool InGarage => SceneManager.GetOpen(GarageScene.Name) != null;

    private void PlayUntil(float seconds)
    {
        while (Time.Now < seconds)
        {
            try
            {
                Act();
            }
            catch (InvalidOperationException e)
            {
                // The player's own plan failed (a car gone from under the pilot, say); the game is not at fault.
                Console.Error.WriteLine($"gave up a stretch at {Time.Now:0} s: {e.Message}");
                ReleaseAll();
            }
        }
    }

    /// <summary>One seeded choice among what a player can do now, then a short pause.</summary>
    private void Act()
    {
        var roll = random.NextDouble();
        if (!BenchGame.LoadingClear || roll >= 0.3 || !Purpose())
        {
            if (roll < 0.6) ClickSomething();
            else if (roll < 0.9) PressSomething();
            else Look();
        }
        game.Seconds((float)(0.2 + random.NextDouble()));
    }

    /// <summary>A purposeful stretch for where the player is; false when there is none to take.</summary>
    private bool Purpose()
    {
        if (InGarage) Shop();
        else if (AtMenu)
        {
            if (random.NextDouble() < 0.5) return false;
            Leave(random.NextDouble() < GarageShare ? GarageScene.Name : CityScene.Name);
            // A player who came for the garage looks into its shops before any button takes him on.
            if (InGarage && BenchGame.LoadingClear) Shop(mayLeave: false);
        }
        else if (InCity && UILevelSelectionMenu.Instance?.menu is { IsShowing: true, IsAnimating: false }) ChooseMission();
        else if (InCity && Time.Now - lastMenuAt > MenuEverySeconds) ToMenu();
        else if (InCity) Stretch();
        else return false;
        return true;
    }

    /// <summary>In the open mission list: a mission's Start, scrolled into view by the wheel, as a player picks one.</summary>
    private void ChooseMission()
    {
        var starts = game.FindAll<UIMissionSelectButton>().Where(b => b.IsActiveAndEnabled &&
            b.GetComponent<Selectable>() is { IsInteractable: true }).ToList();
        if (starts.Count == 0) return;
        var pick = starts[random.Next(starts.Count)];
        if (Cursor.IsCaptured) game.Press("<Keyboard>/tab", 0.1f);
        var view = game.Find<_Project.Scripts.UI.UIMissionScrollManager>().scrollRect?.WorldBounds;
        for (var i = 0; view is { } v && i < 60; i++)
        {
            var at = pick.GetComponent<RectTransform>()!.WorldBounds.Center;
            if (at.Y > v.Min.Y + 30 && at.Y < v.Max.Y - 30) break;
            PointerInput.Set(BenchGame.MousePointer, v.Center, false);
            PointerInput.Scroll(BenchGame.MousePointer, new Vector2(0, at.Y < v.Center.Y ? -1 : 1));
            game.Frames(3);
        }
        game.Click(pick);
        game.Until(() => pick.mission.GetLoader().IsLoaded, 5);
    }

    /// <summary>From the main menu to the garage or the city, by the button that loads it.</summary>
    private void Leave(string scene)
    {
        var button = game.FindAll<UISceneLoadButton>().FirstOrDefault(b => b.IsActiveAndEnabled && OnScreen(b) &&
            b.GetComponent<BuildSceneLoader>()?.sceneName == scene && b.GetComponent<Selectable>() is { IsInteractable: true });
        if (button == null) return;
        game.Click(button);
        game.Until(() => SceneManager.GetOpen(scene) != null && BenchGame.LoadingClear, LoadingLimitSeconds);
    }

    /// <summary>
    /// In the garage: the tuning menu opened when it is shut, one of its shops, and a few of the shop's buttons (buy,
    /// fit, back); now and then the menu closed and out again, to the city or back to the main menu.
    /// </summary>
    private void Shop(bool mayLeave = true)
    {
        var menu = game.FindAll<UIElement>().FirstOrDefault(e => e.sceneObject.Name == "Tuning menu");
        if (menu == null) return;
        if (!menu.IsShowing && Named("garage.tune") is { } tune)
        {
            game.Click(tune);
            game.Until(() => menu.IsShowing && !menu.IsAnimating, 3);
        }
        var shops = Shown(menu.sceneObject).Where(s => s.sceneObject.Name.StartsWith("tuning.", StringComparison.Ordinal)).ToList();
        // A shop not yet looked into comes first, as a player new to the garage goes through them all.
        var unseen = shops.Where(s => !panels.Contains(s.sceneObject.Name)).ToList();
        if (unseen.Count > 0) shops = unseen;
        if (shops.Count > 0)
        {
            game.Click(shops[random.Next(shops.Count)]);
            game.Seconds(1);
        }
        var shop = game.FindAll<UIElement>().FirstOrDefault(e => e.IsShowing && e != menu &&
            e.sceneObject.Name.StartsWith("tuning.", StringComparison.Ordinal));
        for (var i = random.Next(1, 4); shop != null && i > 0; i--)
        {
            var buttons = Shown(shop.sceneObject);
            if (buttons.Count == 0) break;
            game.Click(buttons[random.Next(buttons.Count)]);
            game.Seconds((float)(0.3 + random.NextDouble()));
        }
        if (!mayLeave || random.NextDouble() >= 0.4) return;
        // The garage's own buttons hide while the tuning menu is open: close it first.
        if (menu.IsShowing && Shown(menu.sceneObject).FirstOrDefault(b => b.sceneObject.Name == "Close") is { } close)
        {
            game.Click(close);
            game.Until(() => !menu.IsShowing && !menu.IsAnimating, 3);
        }
        if (Named(random.NextDouble() < 0.5 ? "garage.play" : "garage.back") is not { } away) return;
        game.Click(away);
        game.Until(() => !InGarage && BenchGame.LoadingClear, LoadingLimitSeconds);
    }

    /// <summary>The clickable buttons showing under an object.</summary>
    private static List<Selectable> Shown(SceneObject under)
    {
        var found = new List<Selectable>();
        under.GetComponentsInChildren(found, false);
        return found.Where(s => s.IsActiveAndEnabled && s.IsInteractable && OnScreen(s)).ToList();
    }

    private Selectable? Named(string name) => game.FindAll<Selectable>().FirstOrDefault(s =>
        s.sceneObject.Name == name && s.IsActiveAndEnabled && s.IsInteractable && OnScreen(s));

    private void ClickSomething()
    {
        if (InCity && Cursor.IsCaptured && random.NextDouble() < 0.7) game.Press("<Keyboard>/tab", 0.1f);
        var shown = game.FindAll<Selectable>().Where(s => s.IsActiveAndEnabled && s.IsInteractable &&
            s.GetComponent<UIQuitGameButton>() == null && OnScreen(s)).ToList();
        if (shown.Count == 0) return;
        var pick = shown[random.Next(shown.Count)];
        if (pick is Slider) Drag(pick);
        else game.Click(pick);
    }

    private static bool OnScreen(Component c)
    {
        if (c.GetComponent<RectTransform>() is not { } rect) return false;
        var at = rect.WorldBounds.Center;
        return at.X > 0 && at.Y > 0 && at.X < Screen.Width && at.Y < Screen.Height;
    }

    /// <summary>Whether a click on the middle of the object reaches it, rather than a screen lying over it.</summary>
    private static bool Reachable(Component c) =>
        OnScreen(c) && PointerEvents.Raycast(c.GetComponent<RectTransform>()!.WorldBounds.Center) is { } hit &&
        hit.transform.IsChildOf(c.transform);

    /// <summary>Drags across a slider, from its middle to a random side.</summary>
    private void Drag(Component slider)
    {
        var bounds = slider.GetComponent<RectTransform>()!.WorldBounds;
        var to = bounds.Center + new Vector2((float)(random.NextDouble() - 0.5) * bounds.Width, 0);
        PointerInput.Set(BenchGame.MousePointer, bounds.Center, true);
        game.Frames(3);
        PointerInput.Set(BenchGame.MousePointer, to, true);
        game.Frames(3);
        PointerInput.Set(BenchGame.MousePointer, to, false);
        game.Frames(1);
    }

    private void PressSomething()
    {
        var key = Keys[random.Next(Keys.Length)];
        var seconds = (float)(random.NextDouble() < 0.5 ? 0.05 + random.NextDouble() * 0.2 : 0.5 + random.NextDouble() * 3);
        game.Press(key, seconds);
    }

    private void Look()
    {
        VirtualInput.Set(MouseMove, new Vector2((float)(random.NextDouble() - 0.5) * 30, (float)(random.NextDouble() - 0.5) * 10));
        game.Seconds((float)random.NextDouble());
        VirtualInput.Set(MouseMove, Vector2.Zero);
    }

    /// <summary>A purposeful stretch in the city, by what the player is doing now.</summary>
    private void Stretch()
    {
        if (Walker is { } walker)
        {
            if (random.NextDouble() < 0.5) WalkTo(() => StationMissionArea.Centre, 0.5f);
            else WalkToCar(walker);
            return;
        }
        if (DrivableVehicleManager.Instance?.CurrentVehicle is not { } car) return;
        var controller = car.GetComponent<VehicleController>()!;
        var pilot = new ChasePilot(game, () => controller) { pursuit = 24, tailGap = 0 };
        bool Left() => DrivableVehicleManager.Instance?.CurrentVehicle != car || !BenchGame.LoadingClear;
        var go = game.FindAll<GoDestinationSubmission>().FirstOrDefault(s => s.IsPlaying);
        var chase = game.FindAll<CarChaseSubmission>().FirstOrDefault(s => s.IsPlaying);
        var suspect = chase?.cars.FirstOrDefault(c => !c.arrest.IsArrested() && c.controller != null);
        if (go != null)
        {
            var at = go.detector.transform.Position;
            pilot.Chase(() => at, StretchSeconds, () => Left() || go.IsCompleted);
        }
        else if (suspect != null)
        {
            pilot.tailGap = 5;
            pilot.Chase(() => suspect.controller.transform.Position, StretchSeconds,
                () => Left() || suspect.arrest.IsArrested());
        }
        else if (!MissionSelectManager.HasSelection && random.NextDouble() < 0.35)
        {
            // Back to the station and out of the car, so that the officer can walk into the mission ring.
            var slot = CityScene.Plan.Place(PlaceKind.PoliceStation).ParkingSlots[0].Position;
            var at = new Vector3(slot.X, 0, slot.Y);
            pilot.Chase(() => at, StretchSeconds, () => Left() || Vector2.Distance(Flat(car.transform.Position), slot) < 10);
            pilot.ReleaseAll();
            game.Seconds(2);
            if (!Left() && Vector2.Distance(Flat(car.transform.Position), slot) < 12) game.Press(BenchGame.Interact, 0.1f);
        }
        else
        {
            var places = CityScene.Plan.Places;
            var place = places[random.Next(places.Count)].Position;
            var at = new Vector3(place.X, 0, place.Y);
            pilot.Chase(() => at, StretchSeconds, () => Left() || Vector2.Distance(Flat(car.transform.Position), place) < 12);
        }
        pilot.ReleaseAll();
        game.Frames(1);
    }

    private void WalkToCar(Kavrix.Player.Player walker)
    {
        if (Kavrix.Player.PlayerVehicle.ActiveVehicle is not { } car) return;
        var exits = car.sceneObject.GetComponentInChildren<VehicleExitPointContainer>();
        var door = exits?.GetExitPoint(0).Position ?? car.transform.Position;
        if (Vector2.Distance(Flat(door), Flat(walker.Character.Transform.Position)) > 120) return;
        if (WalkTo(() => Flat(door), 0.8f, () => BenchGame.PromptShown)) game.Press(BenchGame.Interact, 0.1f);
    }

    /// <summary>
    /// Walks the officer toward a point by turning the view with the mouse and holding W; true once within reach or
    /// once the condition holds.
    /// </summary>
    private bool WalkTo(Func<Vector2> target, float within, Func<bool>? until = null)
    {
        if (Cursor.IsFree) game.Press("<Keyboard>/tab", 0.1f);
        const string forward = "<Keyboard>/w";
        var walking = false;
        try
        {
            for (var i = 0; i < (int)(StretchSeconds / BenchGame.FrameSeconds); i++)
            {
                if (Walker is not { } walker || Camera.Main is not { } camera || !BenchGame.LoadingClear) return false;
                var at = walker.Character.Transform.Position;
                var to = target() - Flat(at);
                if (to.Length() < within || until?.Invoke() == true) return true;
                var view = Flat(camera.transform.Forward);
                if (view.LengthSquared() < 1e-6f) return false;
                var ahead = Vector2.Normalize(view);
                var aim = Vector2.Normalize(to);
                var side = ahead.X * aim.Y - ahead.Y * aim.X;
                var angle = MathF.Acos(Math.Clamp(Vector2.Dot(ahead, aim), -1, 1));
                var turn = angle < 0.03f ? 0 : MathF.Min(12, angle * 60) * -MathF.Sign(side);
                VirtualInput.Set(MouseMove, new Vector2(turn, 0));
                var go = angle < 0.6f;
                if (go != walking)
                {
                    if (go) game.Hold(forward);
                    else game.Release(forward);
                    walking = go;
                }
                game.Frames(1);
            }
            return false;
        }
        finally
        {
            VirtualInput.Set(MouseMove, Vector2.Zero);
            if (walking) game.Release(forward);
            game.Frames(1);
        }
    }

    private static Vector2 Flat(Vector3 p) => new(p.X, p.Z);

    private void ReleaseAll()
    {
        foreach (var key in Keys) game.Release(key);
        VirtualInput.Set(MouseMove, Vector2.Zero);
        PointerInput.Set(BenchGame.MousePointer, Vector2.Zero, false);
        game.Frames(1);
    }

    /// <summary>
    /// Back to the main menu the way a player goes: a button that leads there when one shows, else the pointer freed
    /// and Esc for the pause menu.
    /// </summary>
    private void ToMenu()
    {
        ReleaseAll();
        for (var attempt = 0; attempt < 120; attempt++)
        {
            if (SceneManager.GetOpen(SceneNames.Menu) != null && BenchGame.LoadingClear)
            {
                game.Seconds(5);
                return;
            }
            if (!BenchGame.LoadingClear)
            {
                game.Seconds(1);
                continue;
            }
            // The photo camera's view lies over every screen, the pause menu too; its own key closes it.
            if (game.FindAll<InGameCamera>().Any(c => c.IsOpened))
            {
                game.Press("<Keyboard>/escape", 0.1f);
                game.Seconds(0.5f);
                continue;
            }
            var home = game.FindAll<UISceneLoadButton>().FirstOrDefault(b => b.IsActiveAndEnabled && Reachable(b) &&
                b.GetComponent<BuildSceneLoader>()?.sceneName == SceneNames.Menu &&
                b.GetComponent<Selectable>() is { IsInteractable: true });
            // A screen over the pause menu, such as the mission list, the phone or a mission's result, takes the click
            // first: close it, and failing that press whatever else a click reaches.
            var others = game.FindAll<Selectable>().Where(s => s.IsActiveAndEnabled && s.IsInteractable && Reachable(s) &&
                s.GetComponent<UIQuitGameButton>() == null).ToList();
            var closers = others.Where(s => s.sceneObject.Name.Contains("close", StringComparison.OrdinalIgnoreCase)).ToList();
            if (attempt % 3 != 0 && (closers.Count > 0 || attempt > 20) && others.Count > 0)
            {
                var pick = closers.Count > 0 && attempt % 3 == 1 ? closers[random.Next(closers.Count)] : others[random.Next(others.Count)];
                game.Click(pick);
                game.Seconds(1);
                continue;
            }
            if (home != null)
            {
                game.Click(home);
                game.Seconds(1);
                continue;
            }
            if (Cursor.IsCaptured) game.Press("<Keyboard>/tab", 0.1f);
            game.Press("<Keyboard>/escape", 0.1f);
            game.Seconds(1);
        }
        var shown = game.FindAll<Selectable>().Where(s => s.IsActiveAndEnabled && s.IsInteractable && OnScreen(s))
            .Select(s => s.sceneObject.Name);
        var screens = game.FindAll<UIElement>().Where(e => e.IsShowing).Select(e => e.sceneObject.Name);
        var menuButton = game.FindAll<UISceneLoadButton>().FirstOrDefault(b => b.IsActiveAndEnabled &&
            b.GetComponent<BuildSceneLoader>()?.sceneName == SceneNames.Menu);
        var over = menuButton?.GetComponent<RectTransform>() is { } rect ? PointerEvents.Raycast(rect.WorldBounds.Center) : null;
        throw new InvalidOperationException(
            $"The main menu could not be reached from {string.Join(", ", SceneManager.OpenScenes.Select(s => s.Name))}; " +
            $"buttons showing: {string.Join(", ", shown)}; screens showing: {string.Join(", ", screens)}; " +
            $"a click on {menuButton?.sceneObject.Name ?? "no menu button"} lands on {over?.sceneObject.Name ?? "nothing"}.");
    }
}
