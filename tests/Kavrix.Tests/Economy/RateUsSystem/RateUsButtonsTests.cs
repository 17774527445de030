/*
 * Tests the two scene components that drive the rate-us prompt: the answer button and the loader
 * that shows or hides the dialog. Both are added through the fixture's callback, so they are
 * created after the manager they talk to. The tests press the button or switch the loader's object
 * on and off, settle the dialog's transition, then check the dialog, the status and the local
 * store review.
 */
using Kavrix.Engine;
using Kavrix.RateUsSystem;

namespace Kavrix.Tests.Economy.RateUsSystem;

public class RateUsButtonsTests
{
    [Theory]
    [InlineData(RateUsStatus.Later, false)]
    [InlineData(RateUsStatus.Never, false)]
    [InlineData(RateUsStatus.Rated, false)]
    [InlineData(RateUsStatus.Rated, true)]
    public void AnAnswerIsSavedAtOnceAndClosesTheDialog(RateUsStatus answer, bool storeFails)
    {
        Button? button = null;
        var f = RateUsFixture.Start(more: _ =>
        {
            var o = new SceneObject("Answer");
            button = o.Add(new Button());
            o.Add(new UIRateUsActionButton { action = answer });
        });
        f.Review.FailLaunch = storeFails;
        f.Manager.Show();
        f.Settle();

        button!.Press();
        // Checked before any frame runs: pressing saves the answer straight away, without waiting
        // for the store.
        Assert.Equal(answer, f.Status.Status);
        // A second data object with the same DataID reads from disk, so this proves the save and
        // not just the value in memory.
        var reloaded = new RateUsStatusData { DataID = f.Status.DataID };
        Assert.True(Kavrix.QuickDatabase.ScriptableDataObjectExtensions.Load(reloaded));
        Assert.Equal(answer, reloaded.Status);
        // Settling twice lets the dialog close and leaves time for an unwanted second request to
        // show up in the count.
        f.Settle();
        f.Settle();

        Assert.False(f.Dialog.IsShowing);
        // Rated stays even when the store's flow failed, since the button saved it first.
        Assert.Equal(answer, f.Status.Status);
        // Only the rate answer runs the store's flow, and a failed one is not asked for again.
        Assert.Equal(answer == RateUsStatus.Rated ? 1 : 0, f.Review.Requests);
        Assert.Equal(answer == RateUsStatus.Rated && !storeFails ? 1 : 0, f.Review.Reviews);
    }

    [Fact]
    public void ALoaderShowingOnEnableShowsEveryTimeUntilThePlayerRated()
    {
        RateUsDialogLoader? loader = null;
        var f = RateUsFixture.Start(more: _ =>
            loader = new SceneObject("Loader").Add(new RateUsDialogLoader
            {
                showOn = RateUsDialogLoader.Method.Enable,
                hideOn = RateUsDialogLoader.Method.Disable,
            }));
        // The loader woke after the manager, so its first enable already showed the prompt.
        Assert.True(f.Dialog.IsShowing);
        foreach (var answer in new[] { RateUsStatus.Later, RateUsStatus.Never, RateUsStatus.Rated })
        {
            // Disabling hides the dialog, so each round starts closed and only the following
            // enable can open it.
            loader!.sceneObject.SetActive(false);
            f.Settle();
            Assert.False(f.Dialog.IsShowing);
            f.Manager.SetStatus(answer);
            loader.sceneObject.SetActive(true);
            f.Settle();
            // Later and Never let the prompt return; Rated comes last because it ends it.
            Assert.Equal(answer != RateUsStatus.Rated, f.Dialog.IsShowing);
        }
    }
}
