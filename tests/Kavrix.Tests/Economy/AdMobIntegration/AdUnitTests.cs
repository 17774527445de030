using Kavrix.AdMobIntegration;
using Kavrix.Engine;
using Kavrix.Tests.Engine;
using Kavrix.Tests.Engine.Input;
using Xunit;

namespace Kavrix.Tests.Economy.AdMobIntegration;

public sealed class AdUnitTests : IDisposable
{
    private readonly FakeAdvertising platform = new();

    public AdUnitTests()
    {
        EngineFixture.Start();
        Advertising.Platform = platform;
    }

    public void Dispose() => Application.Shutdown();

    [Fact]
    public void Callbacks_from_another_thread_reach_the_main_loop_in_order()
    {
        var data = new InterstitialData { Preloading = true };
        var unit = InterstitialManager.GetUnit(data);
        Assert.Same(unit, InterstitialManager.GetUnit(data));
        Assert.Single(platform.Loads);
        var seen = new List<string>();
        var mainThread = Environment.CurrentManagedThreadId;
        unit.OnAdLoaded += () => seen.Add($"loaded {unit.Status}");
        unit.OnAdImpressionRecorded += () => seen.Add("impression");
        unit.OnAdClicked += () => seen.Add("click");
        unit.OnAdClosed += () => seen.Add($"closed {Environment.CurrentManagedThreadId == mainThread}");

        FakeAd? ad = null;
        RunOnWorker(() => ad = platform.CompleteLoad());
        Assert.Equal(InterstitialStatus.Loading, unit.Status);
        Assert.Empty(seen);
        EngineFixture.Frames(1);
        Assert.Equal(["loaded Loading"], seen);
        Assert.Equal(InterstitialStatus.Loaded, unit.Status);

        unit.Show();
        RunOnWorker(() =>
        {
            ad!.Impression();
            ad.Click();
            ad.Close();
        });
        Assert.Equal(InterstitialStatus.Showing, unit.Status);
        EngineFixture.Frames(1);
        Assert.Equal(["loaded Loading", "impression", "click", "closed True"], seen);
        Assert.True(ad!.Destroyed);
        Assert.Equal(InterstitialStatus.Loading, unit.Status);
        Assert.Equal(2, platform.Loads.Count);
    }

    private static void RunOnWorker(Action work)
    {
        var worker = new Thread(() => work());
        worker.Start();
        worker.Join();
    }

    [Fact]
    public void Full_screen_advert_holds_time_and_input_until_closed_and_pays_through_the_callback()
    {
        var action = InputActionAsset.FromJson(ActionTexts.Asset("Game", "Map",
            [new("Drive", "Button", "Button")], [new("Drive", "<Keyboard>/w")])).FindAction("Drive")!;
        action.Enable();
        Time.Scale = 0.5f;
        var data = new RewardedData();
        var rewards = new List<AdReward>();
        var shows = new List<bool>();
        RewardedManager.OnShow += (_, ok) => shows.Add(ok);

        RewardedManager.ForceShow(data, rewards.Add);
        Assert.Equal(RewardedStatus.Loading, RewardedManager.GetUnit(data).Status);
        var ad = platform.CompleteLoad();
        EngineFixture.Frames(1);
        Assert.Equal(RewardedStatus.Showing, RewardedManager.GetUnit(data).Status);
        Assert.Equal(0, Time.Scale);
        Assert.False(action.Enabled);

        ad.Reward!(new AdReward("fuel", 10));
        ad.Close();
        EngineFixture.Frames(1);
        Assert.Equal([new AdReward("fuel", 10)], rewards);
        Assert.Equal([true], shows);
        Assert.Equal(0.5f, Time.Scale);
        Assert.True(action.Enabled);
        Assert.Equal(RewardedStatus.NotLoaded, RewardedManager.GetUnit(data).Status);

        RewardedManager.Show(data, rewards.Add);
        Assert.Equal([true, false], shows);
        Assert.Equal(RewardedStatus.NotLoaded, RewardedManager.GetUnit(data).Status);
    }

    [Fact]
    public void Expired_or_unshowable_advert_returns_to_not_loaded()
    {
        var data = new InterstitialData { Preloading = true };
        var unit = InterstitialManager.GetUnit(data);
        var first = platform.CompleteLoad();
        EngineFixture.Frames(1);
        first.Showable = false;
        Assert.False(unit.IsReady());
        Assert.True(first.Destroyed);
        Assert.Equal(InterstitialStatus.NotLoaded, unit.Status);

        unit.LoadAd();
        var second = platform.CompleteLoad();
        EngineFixture.Frames(1);
        Assert.True(unit.IsReady());
        unit.Show();
        second.Showable = false;
        second.Close();
        EngineFixture.Frames(1);
        Assert.Equal(InterstitialStatus.Loading, unit.Status);

        var third = platform.CompleteLoad();
        EngineFixture.Frames(1);
        third.FailOnShow = true;
        unit.Show();
        Assert.Equal(0, Time.Scale);
        EngineFixture.Frames(1);
        Assert.Equal(InterstitialStatus.Loading, unit.Status);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void Load_and_force_show_follow_the_unit_state()
    {
        var data = new InterstitialData();
        var unit = InterstitialManager.GetUnit(data);
        Assert.Empty(platform.Loads);
        unit.ForceShow();
        unit.ForceShow();
        unit.LoadAd();
        Assert.Single(platform.Loads);

        platform.Loads[0].complete(null, "no fill");
        var failures = new List<string>();
        unit.OnAdLoadFailed += error => failures.Add($"{error} {unit.Status}");
        EngineFixture.Frames(3);
        Assert.Equal(["no fill Loading"], failures);
        Assert.Equal(InterstitialStatus.NotLoaded, unit.Status);
        Assert.Single(platform.Loads);

        unit.ForceShow();
        platform.CompleteLoad();
        EngineFixture.Frames(1);
        Assert.Equal(InterstitialStatus.Showing, unit.Status);
        unit.LoadAd();
        Assert.Equal(2, platform.Loads.Count);
    }

    [Fact]
    public void Failing_banner_retries_once_a_frame_until_hidden()
    {
        var data = new BannerData { testMode = true };
        BannerManager.Show(data);
        var banner = platform.Banners.Single();
        Assert.Equal(1, banner.LoadCalls);

        for (var attempt = 1; attempt <= 3; attempt++)
        {
            // A platform that fails at once, even twice for one load, still gets one new load a frame.
            banner.Fail("offline");
            banner.Fail("offline");
            EngineFixture.Frames(1);
            Assert.Equal(attempt, banner.LoadCalls);
            EngineFixture.Frames(1);
            Assert.Equal(attempt + 1, banner.LoadCalls);
        }
        Assert.Equal(BannerStatus.Loading, BannerManager.StatusOf(data));

        banner.Fail("offline");
        BannerManager.Hide(data);
        Assert.Equal(BannerStatus.NotShowing, BannerManager.StatusOf(data));
        var calls = banner.LoadCalls;
        EngineFixture.Frames(3);
        Assert.Equal(calls, banner.LoadCalls);
        BannerManager.Hide(data);

        BannerManager.Show(data);
        platform.Banners[^1].Succeed();
        EngineFixture.Frames(1);
        Assert.Equal(BannerStatus.Showing, BannerManager.StatusOf(data));
    }

    [Theory]
    [InlineData(true, "ca-app-pub-3940256099942544/1033173712")]
    [InlineData(false, "real/1")]
    public void Test_mode_uses_the_android_test_unit_on_every_platform(bool testMode, string expected)
    {
        var data = new InterstitialData { testMode = testMode, androidUnitID = "real/1", iosUnitID = "real/2" };
        Assert.Equal(expected, InterstitialManager.GetUnit(data).UnitID);
    }
}
