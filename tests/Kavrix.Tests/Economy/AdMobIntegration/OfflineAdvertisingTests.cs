/*
 * Runs the offline advert platform in a real application with a menu scene holding an advert
 * manager and a banner that shows itself on start. Both tests go through Start, run frames so the
 * components can act, and answer the consent form through Advertising.Offline, since no advert
 * appears before that. The first test starts twice over one data directory to prove the answer is
 * kept; the second compares closing a rewarded advert early and late.
 */
using Kavrix.AdMobIntegration;
using Kavrix.Engine;
using Kavrix.Tests.Engine;
using Xunit;

namespace Kavrix.Tests.Economy.AdMobIntegration;

/// <summary>The offline platform end to end: consent first, then invented adverts.</summary>
public sealed class OfflineAdvertisingTests : IDisposable
{
    /// <summary>
    /// The test framework builds a new instance for each test case, so cases don't see each other's
    /// saved consent, while two Start calls within one case share the directory.
    /// </summary>
    private readonly string data = Path.Combine(Path.GetTempPath(), "kavrix-tests", Guid.NewGuid().ToString("N"));
    private readonly BannerData banner = new() { testMode = true };

    public void Dispose() => Application.Shutdown();

    private void Start() => Application.Start(new ApplicationSetup
    {
        DataDirectory = data,
        Content = () => SceneManager.Define("Menu", s =>
        {
            new SceneObject("Ads").Add(new AdmobManager
            {
                consentData = new AdConsentData { DataID = "ad-consent" },
            });
            new SceneObject("Banner").Add(new BannerADS { banner = banner, showOnStart = true });
        }),
        FirstScene = "Menu",
    });

    [Fact]
    public void Consent_is_asked_once_remembered_and_gates_every_advert()
    {
        Start();
        EngineFixture.Frames(30);
        var offline = Advertising.Offline!;
        Assert.Equal(ConsentFormKind.FirstStart, offline.Consent.OpenForm);
        Assert.False(AdmobManager.IsInitialized);
        // The banner asked to show on start, but waits in Loading until consent is answered.
        Assert.Equal(BannerStatus.Loading, BannerManager.StatusOf(banner));
        Assert.Empty(offline.Banners);

        offline.Consent.Answer(personalised: false);
        EngineFixture.Frames(10);
        Assert.True(AdmobManager.IsInitialized);
        Assert.Equal(BannerStatus.Showing, BannerManager.StatusOf(banner));
        Assert.Single(offline.Banners);

        AdmobManager.ShowPrivacyOptionsForm();
        Assert.Equal(ConsentFormKind.PrivacyOptions, offline.Consent.OpenForm);
        offline.Consent.Answer(personalised: true);

        // The second start finds the stored answer, so no form opens and the banner shows without
        // any call to Answer.
        Start();
        EngineFixture.Frames(10);
        Assert.Equal(ConsentFormKind.None, Advertising.Offline!.Consent.OpenForm);
        Assert.True(AdmobManager.IsInitialized);
        Assert.Equal(BannerStatus.Showing, BannerManager.StatusOf(banner));
    }

    [Theory]
    [InlineData(OfflineFullScreenAd.RewardedCloseAfter + 1, false)]
    [InlineData(OfflineFullScreenAd.RewardedDuration + 1, true)]
    public void Rewarded_advert_pays_only_when_watched_to_the_end(float watched, bool paid)
    {
        Start();
        EngineFixture.Frames(10);
        Advertising.Offline!.Consent.Answer(personalised: false);
        var rewarded = new RewardedData { testMode = true };
        var rewards = 0;
        RewardedManager.ForceShow(rewarded, _ => rewards++);
        EngineFixture.Frames(20);
        var ad = Advertising.Offline.Showing!;
        Assert.Equal(RewardedStatus.Showing, RewardedManager.GetUnit(rewarded).Status);
        // Before RewardedCloseAfter has passed, Close is ignored and the same advert stays up.
        ad.Close();
        Assert.Same(ad, Advertising.Offline.Showing);

        var before = Time.Now;
        // Ten frames of 0.1 make one second, so the advert runs for the watched time while
        // Time.Now stands still.
        EngineFixture.Frames((int)(watched * 10), 0.1f);
        Assert.Equal(before, Time.Now);
        ad.Close();
        EngineFixture.Frames(1);
        Assert.Null(Advertising.Offline.Showing);
        Assert.Equal(paid ? 1 : 0, rewards);
        // The time scale must be back to 1 once the advert is gone, whether or not it paid.
        Assert.Equal(1, Time.Scale);
    }
}
