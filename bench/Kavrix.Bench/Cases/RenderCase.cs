using System.Diagnostics;
using System.Numerics;
using Kavrix.Content;
using Kavrix.Desktop;
using Kavrix.Engine;
using Kavrix.KavGUI;
using Kavrix.Vehicle.DriveSystem;
using Kavrix.WorldStreamer;
using Raylib_cs;

namespace Kavrix.Bench;

/// <summary>
/// The game in a real window at 1280x720 and full render scale, frames uncapped: program start to the main menu,
/// Play to the city, then the patrol car driven along the downtown avenue at the lowest and the highest quality,
/// each against an empty frame of the same window, and the peak resident memory.
/// </summary>
public sealed class RenderCase : IBenchCase
{
    public IEnumerable<(string name, double value)> Run()
    {
        if (DisplayCheck.Problem() is { } problem) throw new InvalidOperationException(problem);
        var probe = new RenderRun();
        var data = Path.Combine(Path.GetTempPath(), "kavrix-bench-render", Guid.NewGuid().ToString("N"));
        var options = new DesktopOptions { Width = RenderRun.Width, Height = RenderRun.Height, DataDirectory = data };
        var code = GameWindow.Run(options, data, probe);
        Directory.Delete(data, recursive: true);
        if (code != 0 || probe.Failure != null)
            throw new InvalidOperationException(probe.Failure ?? $"The window closed with exit code {code}.");
        var peak = Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024.0);
        return
        [
            ("empty_ms", probe.EmptyMs),
            ("low_ms", probe.LowMs),
            ("high_ms", probe.HighMs),
            ("low_over_empty", probe.LowOverEmpty),
            ("high_over_empty", probe.HighOverEmpty),
            ("start_to_menu_s", probe.StartToMenu),
            ("menu_to_world_s", probe.MenuToWorld),
            ("peak_mb", peak),
        ];
    }
}

/// <summary>
/// Drives one run from inside the window's frame loop: each frame it checks how far the player has come and acts
/// as the player would, through the pointer and the keys.
/// </summary>
internal sealed class RenderRun : IFrameProbe
{
    public const int Width = 1280;
    public const int Height = 720;

    private const int WarmFrames = 90;
    private const int MeasuredFrames = 300;
    private const int EmptyFrames = 300;

    /// <summary>Seconds the whole run may take before it gives up.</summary>
    private const double RunLimit = 300;

    /// <summary>The downtown avenue driven: north along it, in the right-hand lane, at town speed.</summary>
    private static readonly Vector3 DriveStart = new(3.5f, 0, -260);

    private const float DriveEnd = 250;
    private const float LaneX = 3.5f;
    private const float CruiseSpeed = 13;

    private const string Throttle = "<Keyboard>/w";
    private const string Left = "<Keyboard>/a";
    private const string Right = "<Keyboard>/d";
    private const string Interact = "<Keyboard>/f";

    private readonly DateTime processStart = Process.GetCurrentProcess().StartTime.ToUniversalTime();
    private readonly long runStart = Stopwatch.GetTimestamp();
    private readonly Queue<Action> pointer = new();
    private Stage stage = Stage.Menu;
    private long playPressed;
    private long lastShown;
    private readonly double[] frameMs = new double[MeasuredFrames];
    private int frames;
    private bool throttle, left, right;

    private enum Stage { Menu, Consent, Play, City, GetIn, Low, High, Done }

    public bool Uncapped => true;

    public double EmptyMs { get; private set; }
    public double LowMs { get; private set; }
    public double HighMs { get; private set; }
    public double LowOverEmpty { get; private set; }
    public double HighOverEmpty { get; private set; }
    public double StartToMenu { get; private set; }
    public double MenuToWorld { get; private set; }
    public string? Failure { get; private set; }

    public void BeforeStep()
    {
        if (pointer.TryDequeue(out var act)) act();
        if (stage is Stage.Low or Stage.High) Steer();
    }

    public void FrameShown()
    {
        var now = Stopwatch.GetTimestamp();
        var frame = Stopwatch.GetElapsedTime(lastShown, now);
        lastShown = now;
        if (stage != Stage.Done && Stopwatch.GetElapsedTime(runStart).TotalSeconds > RunLimit)
        {
            Fail($"The run stalled at {stage}.");
            return;
        }
        switch (stage)
        {
            case Stage.Menu when SceneManager.GetOpen(SceneNames.Menu) != null && LoadingClear():
                StartToMenu = (DateTime.UtcNow - processStart).TotalSeconds;
                stage = Stage.Consent;
                frames = 0;
                break;
            case Stage.Consent:
                // A first start asks about adverts over the menu; answered as a first-time player would.
                if (++frames < 5 || pointer.Count > 0) break;
                var form = Find<AdConsentForm>().FirstOrDefault(f => f.element.IsShowing);
                if (form == null) stage = Stage.Play;
                else if (!form.element.IsAnimating) Click(form.general, null);
                break;
            case Stage.Play when pointer.Count == 0:
                var play = Find<UISceneLoadButton>().Single(b => b.sceneObject.Name == "menu.play");
                Click(play, () => playPressed = Stopwatch.GetTimestamp());
                stage = Stage.City;
                break;
            case Stage.City when playPressed != 0 && CityPlayable():
                MenuToWorld = Stopwatch.GetElapsedTime(playPressed).TotalSeconds;
                stage = Stage.GetIn;
                frames = 0;
                break;
            case Stage.GetIn:
                GetIn();
                break;
            case Stage.Low or Stage.High:
                Measure(frame);
                break;
        }
    }

    private void GetIn()
    {
        if (DrivableVehicleManager.Instance?.CurrentVehicle is { } car)
        {
            if (car.GetComponent<VehicleController>() is not { IsInitialized: true }) return;
            VirtualInput.Release(Interact);
            BeginLevel(Stage.Low, GraphicQualityLevel.Low);
            return;
        }
        // The prompt to get in comes up once the officer stands by the car; the key is pressed and let go.
        if (frames++ % 20 == 0) VirtualInput.Press(Interact);
        else if (frames % 20 == 5) VirtualInput.Release(Interact);
    }

    /// <summary>Sets the player's quality at full render scale and puts the car back at the start of the avenue.</summary>
    private void BeginLevel(Stage level, GraphicQualityLevel quality)
    {
        var assets = GameAssets.Current;
        assets.Quality.SetValue(quality);
        assets.RenderScale.SetValue(ResolutionLevel.High);
        var car = DrivableVehicleManager.Instance!.CurrentVehicle!;
        var body = car.GetComponent<Rigidbody>()!;
        var height = car.transform.Position.Y + 0.3f;
        car.transform.SetPositionAndRotation(DriveStart with { Y = height }, Quaternion.Identity);
        body.Velocity = Vector3.Zero;
        body.AngularVelocity = Vector3.Zero;
        stage = level;
        frames = 0;
        Array.Clear(frameMs);
    }

    private void Measure(TimeSpan frame)
    {
        frames++;
        if (frames <= WarmFrames) return;
        frameMs[frames - WarmFrames - 1] = frame.TotalMilliseconds;
        if (frames < WarmFrames + MeasuredFrames) return;
        // The empty frames follow each level straight away, so that both see the machine alike.
        var typical = Median(frameMs);
        var empty = MeasureEmpty();
        EmptyMs += empty / 2;
        if (stage == Stage.Low)
        {
            LowMs = typical;
            LowOverEmpty = typical / empty;
            BeginLevel(Stage.High, GraphicQualityLevel.High);
            return;
        }
        HighMs = typical;
        HighOverEmpty = typical / empty;
        SetKeys(false, false, false);
        stage = Stage.Done;
        Application.Quit();
    }

    /// <summary>The median milliseconds of a frame that only clears the window and shows it.</summary>
    private static double MeasureEmpty()
    {
        var times = new double[EmptyFrames];
        for (var i = 0; i < EmptyFrames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Raylib_cs.Color.Black);
            Raylib.EndDrawing();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        return Median(times);
    }

    /// <summary>The middle value: a frame held up by the machine's other work, or a region loading, moves it little.</summary>
    private static double Median(double[] values)
    {
        var sorted = (double[])values.Clone();
        Array.Sort(sorted);
        return sorted[sorted.Length / 2];
    }

    /// <summary>Holds the car at town speed along the lane, as a driver would on the keys.</summary>
    private void Steer()
    {
        var car = DrivableVehicleManager.Instance?.CurrentVehicle;
        if (car == null) return;
        var controller = car.GetComponent<VehicleController>()!;
        // At the avenue's end downtown the drive starts again from its beginning, going on at the same speed.
        if (car.transform.Position.Z > DriveEnd)
            car.transform.Position = DriveStart with { Y = car.transform.Position.Y };
        var forward = car.transform.Forward;
        var turn = (LaneX - car.transform.Position.X) * 0.15f - forward.X * 1.5f;
        SetKeys(controller.Speed < CruiseSpeed, turn < -0.05f, turn > 0.05f);
    }

    private void SetKeys(bool wantThrottle, bool wantLeft, bool wantRight)
    {
        Set(Throttle, ref throttle, wantThrottle);
        Set(Left, ref left, wantLeft);
        Set(Right, ref right, wantRight);
    }

    private static void Set(string key, ref bool held, bool want)
    {
        if (held == want) return;
        held = want;
        if (want) VirtualInput.Press(key);
        else VirtualInput.Release(key);
    }

    /// <summary>Moves the mouse over an interface object, presses and lets go over three frames.</summary>
    private void Click(Component onScreen, Action? released)
    {
        var at = onScreen.GetComponent<RectTransform>()!.WorldBounds.Center;
        pointer.Enqueue(() => PointerInput.Set(PointerInput.Mouse, at, false));
        pointer.Enqueue(() => PointerInput.Set(PointerInput.Mouse, at, true));
        pointer.Enqueue(() =>
        {
            PointerInput.Set(PointerInput.Mouse, at, false);
            released?.Invoke();
        });
    }

    private static bool LoadingClear() =>
        UILoadingManager.Instance is { } loading && !loading.LoadingPanel.IsShowing && !loading.LoadingPanel.IsAnimating;

    /// <summary>The city is open, the loading panel gone, the officer stands in it and the regions round him are in.</summary>
    private static bool CityPlayable() =>
        SceneManager.GetOpen(CityScene.Name) != null && LoadingClear() &&
        Kavrix.Player.Player.ActivePlayer != null &&
        Find<RegionLoader>().All(l => l.IsCurrentRegionsLoaded());

    private static List<T> Find<T>() where T : class
    {
        var found = new List<T>();
        foreach (var open in SceneManager.OpenScenes) open.FindAll(found);
        foreach (var root in Scene.Persistent.Roots) root.GetComponentsInChildren(found, true);
        return found;
    }

    private void Fail(string why)
    {
        Failure = why;
        stage = Stage.Done;
        Application.Quit();
    }
}
