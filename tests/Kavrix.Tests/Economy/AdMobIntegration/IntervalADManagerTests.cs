using System.Globalization;
using _Project.Scripts;
using Kavrix.AdMobIntegration;
using Kavrix.Engine;
using Kavrix.KavGUI;
using Kavrix.Tests.Engine;
using Kavrix.Tests.Interface.KavGUI.Screens;
using Xunit;

namespace Kavrix.Tests.Economy.AdMobIntegration;

public sealed class IntervalADManagerTests : IDisposable
{
    private const float Frame = 0.1f;
    private readonly List<(string what, double at)> log = [];

    public void Dispose() => Application.Shutdown();

    private IntervalADManager Start(string? remote)
    {
        IntervalADManager? manager = null;
        EngineFixture.Start(_ =>
        {
            Advertising.Platform = new FakeAdvertising { Instant = true };
            var o = new SceneObject("Interval");
            o.Add(new InterstitialADS { interstitial = new InterstitialData { Preloading = true } });
            manager = o.Add(new IntervalADManager
            {
                loadingElement = ScreenFixture.Element(o.Child("Countdown"), startsShown: false),
                loadingProgress = o.Add(new UIProgress()),
                intervalDuration = 60,
                showWaitDuration = 3,
                remoteConfigReady = () => Time.Frame > 5,
                remoteValue = (key, fallback) => key == IntervalADManager.RemoteKey ? remote ?? fallback : fallback,
            });
        });
        InterstitialManager.OnShow += (_, ok) => log.Add(($"show {ok}", Time.Now));
        manager!.OnCountdown += () => log.Add(("countdown", Time.Now));
        return manager;
    }

    [Theory]
    [InlineData(null, new double[] { 60, 63, 123, 126, 186, 189 })]
    [InlineData("45", new double[] { 60, 63, 108, 111, 156, 159 })]
    public void Counts_down_before_each_advert_and_takes_the_remote_interval_from_the_next_pass(string? remote,
        double[] expected)
    {
        Start(remote);
        EngineFixture.Frames(1900, Frame);
        Assert.Equal(expected.Length, log.Count);
        for (var i = 0; i < expected.Length; i++)
        {
            Assert.Equal(i % 2 == 0 ? "countdown" : "show True", log[i].what);
            // Each step may take a frame or so more: the wait for readiness and the frame under the advert.
            var gap = i == 0 ? log[i].at : log[i].at - log[i - 1].at;
            var expectedGap = i == 0 ? expected[i] : expected[i] - expected[i - 1];
            Assert.InRange(gap, expectedGap - 3 * Frame, expectedGap + 3 * Frame);
        }
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void The_cycle_stands_still_while_game_time_does()
    {
        Start(null);
        Time.Scale = 0;
        EngineFixture.Frames(1000, Frame);
        Assert.Empty(log);
        Time.Scale = 1;
        EngineFixture.Frames(610, Frame);
        Assert.Single(log);
    }

    [Theory]
    [InlineData("0.5", true, 0.5f)]
    [InlineData("45", true, 45f)]
    [InlineData("1e2", true, 100f)]
    [InlineData("0,5", false, 0f)]
    [InlineData("-1", false, 0f)]
    [InlineData("NaN", false, 0f)]
    [InlineData("Infinity", false, 0f)]
    [InlineData("soon", false, 0f)]
    public void Remote_interval_reads_the_same_on_a_turkish_machine(string text, bool valid, float seconds)
    {
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo("tr-TR");
        try
        {
            Assert.Equal(valid, IntervalADManager.TryParseInterval(text, out var parsed));
            if (valid) Assert.Equal(seconds, parsed);
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }
}
