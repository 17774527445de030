/*
 * Checks the components that join analytics, remote settings, rate-us prompts and app services to
 * the engine. The prompt tests write a remote settings file while the scene is being built, then
 * watch the manager and dialog from RateUsFixture. The others put one manager in a scene and drive
 * it through the fakes at the end of the class or a local service. Services are swapped after the
 * scene is built and before the first frame, so that order must be kept.
 */
using _Project.Scripts;
using Kavrix.Engine;
using Kavrix.RateUsSystem;
using Kavrix.Tests.Economy.RateUsSystem;
using Kavrix.Tests.Engine;

namespace Kavrix.Tests.Economy.Analytics;

public class AnalyticsGlueTests
{
    /// <summary>
    /// Must run once the application has its data path and before the readers are added; the
    /// directory is created first because WriteAllText doesn't create it.
    /// </summary>
    private static void WriteRemote(string json)
    {
        Directory.CreateDirectory(Application.DataPath);
        File.WriteAllText(FileRemoteConfig.FilePath, json);
    }

    /// <summary>
    /// The callback runs after the fixture has added its rate-us manager, so the readers have a
    /// manager to act on. The settings file is written before any reader exists.
    /// </summary>
    private static RateUsFixture StartWithReaders(string remote, RateUsStatus initial = RateUsStatus.Later) =>
        RateUsFixture.Start(initial, _ =>
        {
            WriteRemote(remote);
            var o = new SceneObject("Analytics");
            o.Add(new GameAnalyticsManager());
            o.Add(new RateUsRemoteConfigs());
            o.Add(new ReviewDebugManager());
        });

    [Theory]
    [InlineData("true", true)]
    [InlineData("True", false)]
    [InlineData("TRUE", false)]
    [InlineData("yes", false)]
    public void OnlyAnExactTrueSwitchesThePromptToTheStoreFlow(string value, bool skips)
    {
        // With two dollar signs only double braces are filled in, so the single braces stay as
        // JSON.
        var f = StartWithReaders($$"""{ "skip_review_ui": "{{value}}" }""");
        f.Settle();
        Assert.Equal(skips, f.Manager.skipReviewDialog);
        f.Manager.Show();
        f.Settle();
        // The two outcomes exclude each other: with the switch on, the store review runs once and
        // the dialog stays closed; with it off, the dialog opens and no review is made.
        Assert.Equal(!skips, f.Dialog.IsShowing);
        Assert.Equal(skips ? 1 : 0, f.Review.Reviews);
    }

    [Theory]
    [InlineData(RateUsStatus.Never, true)]
    [InlineData(RateUsStatus.Rated, false)]
    public void ADebugSwitchShowsThePromptOnceUnlessRated(RateUsStatus initial, bool shown)
    {
        var f = StartWithReaders("""{ "review_debug": "true" }""", initial);
        var shows = 0;
        f.Dialog.OnShowStart += () => shows++;
        f.Settle();
        // Hiding the prompt and settling twice more gives a repeated debug show the chance to
        // raise the count to 2.
        f.Manager.Hide();
        f.Settle();
        f.Settle();
        Assert.Equal(shown ? 1 : 0, shows);
    }

    [Fact]
    public void AdShowRequestsAreReportedWithTheUnitAsPlacement()
    {
        var source = new FakeAdSource();
        EngineFixture.Start(_ => new SceneObject("A").Add(new GameAnalyticsManager { adSources = [source] }));
        EngineFixture.Frames(1);
        source.Raise("unit-1", false);
        source.Raise("unit-2", true);

        // Keeps only the lines that contain "ad" in quotes, so other events in the same log don't
        // upset the count of two.
        var lines = File.ReadAllLines(JsonLinesAnalytics.FilePath).Where(l => l.Contains("\"ad\"")).ToArray();
        Assert.Equal(2, lines.Length);
        Assert.Contains("\"action\":\"FailedShow\"", lines[0]);
        Assert.Contains("\"adType\":\"RewardedVideo\"", lines[0]);
        Assert.Contains("\"adNetwork\":\"admob\"", lines[0]);
        Assert.Contains("\"placement\":\"unit-1\"", lines[0]);
        Assert.Contains("\"action\":\"Show\"", lines[1]);

        // Destroying the manager's object must also remove its handler from the source, which
        // outlives it.
        GameAnalyticsManager.Instance!.sceneObject.Destroy();
        EngineFixture.Frames(1);
        Assert.False(source.HasListeners);
    }

    [Theory]
    [InlineData(TrackingAuthorization.NotDetermined)]
    [InlineData(TrackingAuthorization.Restricted)]
    [InlineData(TrackingAuthorization.Denied)]
    [InlineData(TrackingAuthorization.Authorized)]
    public void WhereConsentIsAskedTheServiceStartsOnlyAfterTheAnswer(TrackingAuthorization answer)
    {
        var service = new ConsentAnalytics();
        EngineFixture.Start(_ => new SceneObject("A").Add(new GameAnalyticsManager()));
        // Replaced before any frame has run, so the manager meets the fake when it starts.
        Kavrix.Engine.Analytics.Service = service;
        EngineFixture.Frames(3);
        Assert.False(service.IsInitialized);
        // Any answer starts the service, a refusal included; what matters is that an answer came.
        service.Answer!(answer);
        Assert.True(service.IsInitialized);
    }

    [Theory]
    [InlineData(DependencyStatus.Available, "Firebase Initialized", LogLevel.Info)]
    [InlineData(DependencyStatus.UnavailableMissing,
        "Could not resolve all Firebase dependencies: UnavailableMissing", LogLevel.Error)]
    public async Task TheAppServicesCheckKeepsTheAppOrLogsTheFailure(DependencyStatus status, string line, LogLevel level)
    {
        var entries = new List<LogEntry>();
        // The check is a task and may log from another thread, so both this handler and the final
        // assertion lock the list.
        void Record(LogEntry e)
        {
            lock (entries) entries.Add(e);
        }
        Log.Written += Record;
        try
        {
            EngineFixture.Start(_ => new SceneObject("A").Add(new Brastica.FirebaseManager()));
            AppServices.Service = new LocalAppServices(status);
            EngineFixture.Frames(1);
            var manager = Brastica.FirebaseManager.Instance!;
            var check = manager.Check!;
            // Whichever task ends first is returned, so a check that hangs fails the test after
            // five seconds instead of blocking the run.
            Assert.Same(check, await Task.WhenAny(check, Task.Delay(TimeSpan.FromSeconds(5))));
            Assert.Equal(status == DependencyStatus.Available, manager.app != null);
            lock (entries) Assert.Contains(entries, e => e.Message == line && e.Level == level);
        }
        finally
        {
            // Log.Written outlives the test, so the handler is removed even when an assertion
            // fails.
            Log.Written -= Record;
        }
    }

    private sealed class FakeAdSource : IAdShowSource
    {
        public AdType AdType => AdType.RewardedVideo;
        public event Action<string, bool>? OnShow;
        /// <summary>
        /// An event with no handlers is null, which lets the test see that the manager has
        /// unsubscribed.
        /// </summary>
        public bool HasListeners => OnShow != null;
        public void Raise(string unit, bool ok) => OnShow?.Invoke(unit, ok);
    }

    private sealed class ConsentAnalytics : IAnalyticsService
    {
        /// <summary>
        /// Holds the manager's callback so that the test decides when the player answers; it is
        /// null until authorisation has been requested.
        /// </summary>
        public Action<TrackingAuthorization>? Answer;
        public bool IsInitialized { get; private set; }
        public bool RequiresTrackingAuthorization => true;
        public void Initialize() => IsInitialized = true;
        public void RequestTrackingAuthorization(Action<TrackingAuthorization> onAnswer) => Answer = onAnswer;
        public void DesignEvent(string eventId) { }
        public void AdEvent(AdAction action, AdType adType, string adNetwork, string placement) { }
    }
}
