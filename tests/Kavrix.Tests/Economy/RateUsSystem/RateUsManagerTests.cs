/*
 * Pins down when the rate-us manager shows its dialog, when it goes to the store's review flow and
 * how the outcome changes the status. Most tests use RateUsFixture, choose a starting status and a
 * switch, call Show, and settle before checking. One builds its own scene instead, because it must
 * ask for a review before the first frame, which the fixture has already run.
 */
using Kavrix.Engine;
using Kavrix.RateUsSystem;
using Kavrix.Tests.Engine;

namespace Kavrix.Tests.Economy.RateUsSystem;

public class RateUsManagerTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnceRatedShowDoesNothingWhateverTheSwitchSays(bool skipReviewDialog)
    {
        var f = RateUsFixture.Start(RateUsStatus.Rated);
        // The rated status is checked ahead of this switch, so neither the dialog nor the store is
        // reached.
        f.Manager.skipReviewDialog = skipReviewDialog;
        f.Manager.Show();
        f.Settle();
        Assert.False(f.Dialog.IsShowing);
        Assert.Equal(0, f.Review.Requests);
    }

    [Theory]
    [InlineData(RateUsStatus.Later)]
    [InlineData(RateUsStatus.Never)]
    public void LaterAndNeverDoNotEndThePrompt(RateUsStatus answer)
    {
        var f = RateUsFixture.Start();
        f.Manager.SetStatus(answer);
        // The dialog counts as showing as soon as Show returns, so no settling is needed here.
        f.Manager.Show();
        Assert.True(f.Dialog.IsShowing);
        Assert.Equal(0, f.Review.Requests);
    }

    [Theory]
    [InlineData(false, false, RateUsStatus.Rated)]
    [InlineData(true, false, RateUsStatus.Never)]
    [InlineData(false, true, RateUsStatus.Never)]
    public void TheStoreFlowRatesOnlyWhenItSucceeds(bool failRequest, bool failLaunch, RateUsStatus expected)
    {
        // Starts from Never so that a failed flow can be told from a successful one: failure
        // leaves Never, success sets Rated.
        var f = RateUsFixture.Start(RateUsStatus.Never);
        f.Review.FailRequest = failRequest;
        f.Review.FailLaunch = failLaunch;
        var changes = 0;
        f.Status.OnStatusChange += () => changes++;
        f.Manager.skipReviewDialog = true;

        f.Manager.Show();
        // Show only begins the store flow; the status changes in a later frame, if at all.
        Assert.Equal(RateUsStatus.Never, f.Status.Status);
        f.Settle();

        Assert.False(f.Dialog.IsShowing);
        Assert.Equal(expected, f.Status.Status);
        // A failure in either step must raise no change event, not merely end on the old value.
        Assert.Equal(expected == RateUsStatus.Rated ? 1 : 0, changes);
        Assert.Equal(expected == RateUsStatus.Rated ? 1 : 0, f.Review.Reviews);
    }

    [Fact]
    public void NoReviewIsRequestedBeforeTheFirstFrame()
    {
        var results = new List<RateUsManager.NativeReviewResult>();
        RateUsManager? manager = null;
        EngineFixture.Start(_ =>
        {
            var o = new SceneObject("Rate us");
            manager = o.Add(new RateUsManager
            {
                settings = new RateUsSettings { StatusData = new RateUsStatusData { name = "Status" } },
            });
            // The probe asks for a review while the scene is still being built, before any frame.
            manager.sceneObject.Add(new Probe { onCreate = () => manager.OpenNativeReviewDialog(results.Add) });
        });
        EngineFixture.Frames(3);
        // The early request is dropped, not put off: its callback stays silent even after three
        // frames. The same call made later succeeds.
        Assert.Empty(results);
        manager!.OpenNativeReviewDialog(results.Add);
        EngineFixture.Frames(3);
        Assert.Equal([RateUsManager.NativeReviewResult.Success], results);
    }

    [Fact]
    public void TheStorePageLinkCarriesTheApplicationIdentifier()
    {
        var settings = new RateUsSettings { StatusData = new RateUsStatusData(), ApplicationIdentifier = "com.a.b" };
        Assert.Equal("market://details?id=com.a.b", settings.GetURL());
    }

    /// <summary>
    /// Runs a callback at creation. The callback is set in the object initialiser, as it must be
    /// there before Add creates the component.
    /// </summary>
    private sealed class Probe : Component
    {
        public Action? onCreate;

        protected override void OnCreate() => onCreate?.Invoke();
    }
}
