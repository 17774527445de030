/*
 * Shows the rating dialog, presses one of three buttons and reads the saved file to check which
 * number the answer was stored as. Fonts and texts are registered before the screen is placed, and
 * frames are run after showing and after pressing so that the dialog can finish appearing or
 * hiding.
 */
using System.Text.Json;
using Kavrix.Content;
using Kavrix.Engine;
using Kavrix.QuickDatabase;
using Kavrix.RateUsSystem;
using Kavrix.Tests.Engine;

namespace Kavrix.Tests.Content.Screens.Rating;

public class RatingScreenTests
{
    [Theory]
    [InlineData("rating.later", 0)]
    [InlineData("rating.never", 1)]
    [InlineData("rating.rate", 2)]
    public void TheDialogsAnswerIsSavedInTheStoredForm(string button, int saved)
    {
        RateUsManager? manager = null;
        EngineFixture.Start(_ =>
        {
            GameFonts.Register();
            GameTexts.Register();
            manager = RatingScreen.Place();
        });
        EngineFixture.Frames(2);
        manager!.Show();
        EngineFixture.Frames(30);
        Assert.True(manager.dialog!.IsShowing);

        var buttons = new List<Button>();
        manager.sceneObject.GetComponentsInChildren(buttons);
        var answer = buttons.Single(b => b.Name == button);
        answer.Press();
        EngineFixture.Frames(30);

        Assert.False(manager.dialog.IsShowing);
        var status = RatingAssets.Current.Status;
        // Read from the file rather than from the Status object, so the test fails if the answer
        // is not written out.
        using var file = JsonDocument.Parse(File.ReadAllText(ScriptableDataObjectExtensions.FilePath(status)));
        Assert.Equal(saved, file.RootElement.GetProperty("<Status>k__BackingField").GetInt32());
        Assert.True(Localization.TryGetText(GameTexts.Table, "rating.title", out _));
    }
}
