using Kavrix.Content;
using Kavrix.Engine;

namespace Kavrix.Tests.Host;

/// <summary>
/// The real game without a window: it steps faster than real time, acts through input devices, and can restart
/// on the same save directory. It fails the test on any logged error that the test did not expect.
/// </summary>
public sealed class TestGame : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    private readonly List<LogEntry> errors = [];
    private readonly List<string> expected = [];
    private readonly string scene;
    private readonly int seed;
    private bool disposed;

    private TestGame(string dataDirectory, string scene, int seed)
    {
        DataDirectory = dataDirectory;
        this.scene = scene;
        this.seed = seed;
        Log.Written += OnLog;
        Application.Start(KavrixGame.CreateSetup(dataDirectory, scene: scene, seed: seed));
    }

    public string DataDirectory { get; }

    /// <summary>Starts the game on a fresh save directory, or on a given one.</summary>
    public static TestGame Start(string scene = KavrixGame.DefaultScene, string? dataDirectory = null, int seed = 1) =>
        new(dataDirectory ?? FreshDirectory(), scene, seed);

    public static string FreshDirectory() =>
        Path.Combine(Path.GetTempPath(), "kavrix-tests", Guid.NewGuid().ToString("N"));

    /// <summary>Quits as a player would and starts again on the same saves.</summary>
    public TestGame Restart()
    {
        Application.Shutdown();
        Log.Written -= OnLog;
        var next = new TestGame(DataDirectory, scene, seed);
        next.expected.AddRange(expected);
        disposed = true;
        return next;
    }

    private bool closingAdvert;

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++) Step();
    }

    /// <summary>One frame; an interval advert that has come up is closed as soon as it may be, as a player does.</summary>
    private void Step()
    {
        Application.Step(FrameSeconds);
        if (closingAdvert || Advertising.Offline?.Showing is not { Format: AdFormat.Interstitial, CanClose: true }) return;
        closingAdvert = true;
        Click(Find<Kavrix.Content.AdFullScreenView>().closeButton);
        closingAdvert = false;
    }

    public void Seconds(float seconds) => Frames((int)MathF.Ceiling(seconds / FrameSeconds));

    /// <summary>Steps until a condition holds; fails the test if it does not within the time.</summary>
    public void Until(Func<bool> condition, float withinSeconds = 10, string? what = null) =>
        Until(condition, withinSeconds, () => what ?? "condition");

    /// <summary>As above, with the failure told as things stand when time runs out.</summary>
    public void Until(Func<bool> condition, float withinSeconds, Func<string> what)
    {
        var frames = (int)MathF.Ceiling(withinSeconds / FrameSeconds);
        for (var i = 0; i < frames; i++)
        {
            if (condition()) return;
            Step();
        }
        Assert.Fail($"Not reached within {withinSeconds} s: {what()}");
    }

    /// <summary>Lets a logged error whose text holds the fragment pass.</summary>
    public void ExpectError(string fragment) => expected.Add(fragment);

    public IReadOnlyList<LogEntry> Errors => errors;

    public T Find<T>() where T : class
    {
        var found = FindAll<T>();
        return found.Count > 0 ? found[0] : throw new InvalidOperationException($"No {typeof(T).Name} in the game.");
    }

    public List<T> FindAll<T>() where T : class
    {
        var found = new List<T>();
        foreach (var open in SceneManager.OpenScenes) open.FindAll(found);
        foreach (var root in Kavrix.Engine.Scene.Persistent.Roots) root.GetComponentsInChildren(found, true);
        return found;
    }

    /// <summary>Clicks the mouse at a point on the screen, in pixels from the bottom left.</summary>
    public void Click(System.Numerics.Vector2 screenPoint)
    {
        PointerInput.Set(MousePointer, screenPoint, false);
        Frames(1);
        PointerInput.Set(MousePointer, screenPoint, true);
        Frames(1);
        PointerInput.Set(MousePointer, screenPoint, false);
        Frames(1);
    }

    /// <summary>Clicks the middle of an interface object as a player would, with the mouse.</summary>
    public void Click(Component onScreen)
    {
        var rect = onScreen.GetComponent<RectTransform>() ??
                   throw new InvalidOperationException($"{onScreen} has no rectangle to click.");
        Click(rect.WorldBounds.Center);
    }

    /// <summary>Holds the mouse button down on an interface object for a time, then lets go.</summary>
    public void PressOn(Component onScreen, float seconds)
    {
        var rect = onScreen.GetComponent<RectTransform>() ??
                   throw new InvalidOperationException($"{onScreen} has no rectangle to press.");
        var point = rect.WorldBounds.Center;
        PointerInput.Set(MousePointer, point, false);
        Frames(1);
        PointerInput.Set(MousePointer, point, true);
        Seconds(seconds);
        PointerInput.Set(MousePointer, point, false);
        Frames(1);
    }

    /// <summary>Answers the advert consent form, when it is open, as a first-time player would.</summary>
    public void AnswerConsent(bool personalised = false)
    {
        Frames(5);
        var form = FindAll<AdConsentForm>().FirstOrDefault(f => f.element.IsShowing);
        if (form == null) return;
        Until(() => !form.element.IsAnimating, 5, "the consent form settles");
        Click(personalised ? form.personalised : form.general);
        Until(() => !form.element.IsShowing && !form.element.IsAnimating, 5, "the consent form closes");
    }

    /// <summary>The pointer id the mouse uses.</summary>
    public const int MousePointer = 0;

    /// <summary>Holds a key or button down, by control path, until it is released.</summary>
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

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        Application.Shutdown();
        Log.Written -= OnLog;
        var unexpected = errors.Where(e => !expected.Any(f => e.ToString().Contains(f, StringComparison.Ordinal)))
            .ToList();
        if (unexpected.Count > 0) Assert.Fail("Logged errors:\n" + string.Join("\n", unexpected));
    }

    private void OnLog(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error) errors.Add(entry);
    }
}
