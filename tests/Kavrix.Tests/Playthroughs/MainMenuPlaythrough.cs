/*
 * Drives the game from its main menu with a simulated mouse and checks the state the clicks leave
 * behind. Both tests start a TestGame and call MenuReady before the first click, because the
 * loading panel and perhaps a consent form come first. From there one test goes through settings,
 * language, a restart and the quit dialog, while the other presses play and waits for the city.
 */
using Kavrix.Content;
using Kavrix.Engine;
using Kavrix.KavGUI;
using Kavrix.Tests.Host;

namespace Kavrix.Tests.Playthroughs;

/// <summary>A player opens the game, changes settings and language with the mouse, starts again and quits.</summary>
public class MainMenuPlaythrough
{
    [Fact]
    public void Settings_and_language_chosen_by_mouse_hold_after_a_restart_and_quit_asks_first()
    {
        // A using declaration would make the variable read-only, but Restart gives it a new value
        // below, so the finally block disposes whichever game it holds last.
        var game = TestGame.Start();
        try
        {
            MenuReady(game);
            game.Click(game.Find<UISettingsMenuOpenButton>());
            // Showing alone is not enough: the options are clicked once the opening animation is
            // over too.
            game.Until(() => UISettingsMenu.Instance!.element.IsShowing && !UISettingsMenu.Instance.element.IsAnimating);
            game.Click(Option(game, "settings.quality", "quality.high"));
            game.Click(Option(game, "settings.frameRate", "frameRate.30"));
            Assert.Equal(2, QualitySettings.Level);
            Assert.Equal(30, Application.TargetFrameRate);
            DragToLeftEnd(game, game.FindAll<Slider>().First(s => s.transform.Parent?.Parent?.SceneObject.Name ==
                "settings.music"));
            // Compared at two decimals, so a volume such as 0.004 still passes as zero.
            Assert.Equal(0, GameAudio.Current.MusicVolume.value, 2);
            game.Click(UISettingsMenu.Instance!.element.sceneObject.Find("Panel/Close")!.GetComponent<Button>()!);
            game.Until(() => !UISettingsMenu.Instance!.element.IsAnimating);
            Assert.False(UISettingsMenu.Instance!.element.IsShowing);

            game.Click(game.Find<UILocalizationMenuOpenButton>());
            game.Until(() => !UILocalizationMenu.Instance!.element.IsAnimating);
            game.Click(game.FindAll<UILocaleButton>().Single(b => b.locale.Identifier == GameTexts.Turkish));
            Assert.Equal(GameTexts.Turkish, Localization.SelectedLocale?.Identifier);
            Assert.Equal("Oyna", PlayLabel(game).Value);

            // The same choices are read again from the restarted game, which tests that they
            // outlive the run they were made in.
            game = game.Restart();
            MenuReady(game);
            Assert.Equal("Oyna", PlayLabel(game).Value);
            Assert.Equal(2, QualitySettings.Level);
            Assert.Equal(30, Application.TargetFrameRate);
            Assert.Equal(0, GameAudio.Current.MusicVolume.value, 2);

            game.Click(game.Find<UIQuitGameDialogShowButton>());
            game.Until(() => !UIQuitGameDialog.Instance!.element.IsAnimating);
            Assert.False(Application.QuitRequested, "the dialog asks before quitting");
            game.Click(game.Find<UIQuitGameButton>());
            Assert.True(Application.QuitRequested);
        }
        finally
        {
            game.Dispose();
        }
    }

    [Fact]
    public void Play_goes_behind_the_loading_panel_into_the_city_on_foot_beside_the_car()
    {
        using var game = TestGame.Start();
        MenuReady(game);
        var play = game.FindAll<UISceneLoadButton>().Single(b => b.sceneObject.Name == "menu.play");
        game.Click(play);
        Assert.True(UILoadingManager.Instance!.LoadingPanel.IsShowing, "the panel covers the change");
        game.Until(() => SceneManager.GetOpen(CityScene.Name) != null, 5, "the city opens");
        // MenuReady serves in the city too, since it waits on the loading panel and not on the
        // menu itself.
        MenuReady(game);
        Assert.Null(SceneManager.GetOpen(SceneNames.Menu));
        Assert.Null(Kavrix.Vehicle.DriveSystem.DrivableVehicleManager.Instance?.CurrentVehicle);
        Assert.NotNull(Kavrix.Player.Player.ActivePlayer);
    }

    /// <summary>Presses a slider's handle and drags it past the start of its track.</summary>
    private static void DragToLeftEnd(TestGame game, Slider slider)
    {
        var track = slider.GetComponent<RectTransform>()!.WorldBounds;
        // Taken once, before the press: each step below is measured from this point, so the handle
        // moving under the pointer does not alter the path.
        var handle = slider.handleRect!.WorldBounds.Center;
        PointerInput.Set(TestGame.MousePointer, handle, true);
        game.Frames(1);
        // Eight even steps, a frame each, end 40 units left of the track. With the track at 100
        // and the handle at 300 the whole way is -240, so the pointer passes 270, 240 and so on to
        // 60.
        for (var i = 1; i <= 8; i++)
        {
            PointerInput.Set(TestGame.MousePointer, handle + new System.Numerics.Vector2((track.X - 40 - handle.X) * i / 8, 0),
                true);
            game.Frames(1);
        }
        // Released where the last step ended, so letting go adds no movement.
        PointerInput.Set(TestGame.MousePointer, new System.Numerics.Vector2(track.X - 40, handle.Y), false);
        game.Frames(2);
    }

    /// <summary>Waits for the loading panel to clear and answers the advert consent form if it asks.</summary>
    internal static void MenuReady(TestGame game)
    {
        // The property pattern keeps the wait going while there is no loading manager yet.
        game.Until(() => UILoadingManager.Instance is { } loading && !loading.LoadingPanel.IsShowing &&
                         !loading.LoadingPanel.IsAnimating, 5, "the loading panel clears");
        game.AnswerConsent();
    }

    private static Text PlayLabel(TestGame game) =>
        game.FindAll<Text>().First(t => t.sceneObject.GetComponent<LocalizedText>()?.text.Key == "menu.play");

    /// <summary>The choice of a settings row, found by the row's text and the choice's text.</summary>
    internal static Toggle Option(TestGame game, string rowKey, string optionKey) =>
        game.FindAll<Toggle>().Single(t =>
            t.sceneObject.Name == optionKey && t.transform.Parent?.Parent?.Parent?.SceneObject.Name == rowKey);
}
