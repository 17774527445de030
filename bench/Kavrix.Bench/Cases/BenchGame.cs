using System.Numerics;
using Kavrix.Content;
using Kavrix.Engine;
using Kavrix.KavGUI;
using Kavrix.Vehicle.DriveSystem;
using Kavrix.WorldStreamer;

namespace Kavrix.Bench;

/// <summary>
/// The whole game without a window, as the benchmarks play it: started on a fresh save directory, stepped one frame
/// at a time, acted on only through keys and the pointer. It counts the errors logged while it runs.
/// </summary>
public sealed class BenchGame : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    /// <summary>The pointer id the mouse uses.</summary>
    public const int MousePointer = 0;

    public const string Interact = "<Keyboard>/f";

    private readonly List<string> errors = [];
    private bool closingAdvert;

    public BenchGame(int seed = 1)
    {
        DataDirectory = Path.Combine(Path.GetTempPath(), "kavrix-bench", Guid.NewGuid().ToString("N"));
        Log.Written += OnLog;
        Application.Start(KavrixGame.CreateSetup(DataDirectory, seed: seed));
    }

    public string DataDirectory { get; }

    public IReadOnlyList<string> Errors => errors;

    /// <summary>Called after every frame with its wall time in milliseconds and the bytes it allocated.</summary>
    public Action<double, long>? AfterFrame;

    /// <summary>One frame; an interval advert that has come up is closed as soon as it may be, as a player does.</summary>
    public void Step()
    {
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        var start = System.Diagnostics.Stopwatch.GetTimestamp();
        Application.Step(FrameSeconds);
        var elapsed = System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        AfterFrame?.Invoke(elapsed, GC.GetAllocatedBytesForCurrentThread() - bytes);
        if (closingAdvert || Advertising.Offline?.Showing is not { Format: AdFormat.Interstitial, CanClose: true }) return;
        closingAdvert = true;
        Click(Find<AdFullScreenView>().closeButton);
        closingAdvert = false;
    }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++) Step();
    }

    public void Seconds(float seconds) => Frames((int)MathF.Ceiling(seconds / FrameSeconds));

    /// <summary>Steps until a condition holds, at most for a time; tells whether it came to hold.</summary>
    public bool Until(Func<bool> condition, float withinSeconds)
    {
        var frames = (int)MathF.Ceiling(withinSeconds / FrameSeconds);
        for (var i = 0; i < frames; i++)
        {
            if (condition()) return true;
            Step();
        }
        return condition();
    }

    /// <summary>As above, but a condition that does not come to hold ends the run.</summary>
    public void Expect(Func<bool> condition, float withinSeconds, string what)
    {
        if (!Until(condition, withinSeconds)) throw new InvalidOperationException($"Not reached within {withinSeconds} s: {what}.");
    }

    public T Find<T>() where T : class =>
        FindAll<T>().FirstOrDefault() ?? throw new InvalidOperationException($"No {typeof(T).Name} in the game.");

    public List<T> FindAll<T>() where T : class
    {
        var found = new List<T>();
        foreach (var open in SceneManager.OpenScenes) open.FindAll(found);
        foreach (var root in Scene.Persistent.Roots) root.GetComponentsInChildren(found, true);
        return found;
    }

    /// <summary>Clicks the mouse at a point on the screen, in pixels from the bottom left.</summary>
    public void Click(Vector2 screenPoint)
    {
        PointerInput.Set(MousePointer, screenPoint, false);
        Frames(1);
        PointerInput.Set(MousePointer, screenPoint, true);
        Frames(1);
        PointerInput.Set(MousePointer, screenPoint, false);
        Frames(1);
    }

    /// <summary>Clicks the middle of an interface object, with the mouse.</summary>
    public void Click(Component onScreen)
    {
        var rect = onScreen.GetComponent<RectTransform>() ??
                   throw new InvalidOperationException($"{onScreen} has no rectangle to click.");
        Click(rect.WorldBounds.Center);
    }

    public void Hold(string controlPath) => VirtualInput.Press(controlPath);

    public void Release(string controlPath) => VirtualInput.Release(controlPath);

    /// <summary>Holds a key for a time, then lets go.</summary>
    public void Press(string controlPath, float seconds)
    {
        Hold(controlPath);
        Seconds(seconds);
        Release(controlPath);
        Frames(1);
    }

    /// <summary>Whether the loading panel is down and still.</summary>
    public static bool LoadingClear => UILoadingManager.Instance is { } loading && !loading.LoadingPanel.IsShowing &&
                                       !loading.LoadingPanel.IsAnimating;

    /// <summary>Waits for the menu and answers the advert consent form, when it is open, as a first-time player would.</summary>
    public void MenuReady()
    {
        Expect(() => LoadingClear, 10, "the loading panel clears");
        Frames(5);
        var form = FindAll<AdConsentForm>().FirstOrDefault(f => f.element.IsShowing);
        if (form == null) return;
        Expect(() => !form.element.IsAnimating, 5, "the consent form settles");
        Click(form.general);
        Expect(() => !form.element.IsShowing && !form.element.IsAnimating, 5, "the consent form closes");
    }

    /// <summary>From the menu: Play, then into the patrol car parked beside the officer at the station.</summary>
    public void IntoTheCity()
    {
        MenuReady();
        Click(FindAll<UISceneLoadButton>().Single(b => b.sceneObject.Name == "menu.play"));
        Expect(() => SceneManager.GetOpen(CityScene.Name) != null, 10, "the city opens");
        Expect(() => LoadingClear, 10, "the loading panel clears");
        Expect(() => FindAll<RegionLoader>().All(l => l.IsCurrentRegionsLoaded()), 10, "the regions load");
        Expect(() => PromptShown, 5, "the prompt to get in shows");
        Press(Interact, 0.1f);
        Expect(() => DrivableVehicleManager.Instance?.CurrentVehicle != null, 3, "the player is at the wheel");
    }

    /// <summary>Whether the prompt to get in shows.</summary>
    public static bool PromptShown => SceneManager.GetOpen(CityScene.Name)?.FindRoot("On-foot canvas")?.Find("Get in prompt") is
    { ActiveInHierarchy: true };

    public void Dispose()
    {
        Application.Shutdown();
        Log.Written -= OnLog;
        try
        {
            Directory.Delete(DataDirectory, recursive: true);
        }
        catch (IOException)
        {
        }
    }

    private void OnLog(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error) errors.Add(entry.ToString());
    }
}
