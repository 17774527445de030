/*
 * Checks the button that loads a scene behind a loading panel. A press shows the panel through the
 * loading manager, the load begins only once the panel is fully in, and the scene's builder counts
 * its runs so that a test can tell whether and how often the scene was loaded. The button must be
 * built first, because that also starts the engine the panel needs.
 */
using Kavrix.Engine;
using Kavrix.KavGUI;
using Kavrix.Tests.Engine;
using Kavrix.Utilities;

namespace Kavrix.Tests.Interface.KavGUI.Screens;

public class UISceneLoadButtonTests
{
    private const string Next = "Next";

    /// <summary>
    /// Static, so it outlives a single test; StartWithButton sets it back to 0.
    /// </summary>
    private static int built;

    private static Button StartWithButton()
    {
        EngineFixture.Start();
        built = 0;
        SceneManager.Define(Next, _ => built++);
        // The button and the loader are on the object before the component that joins them.
        var o = new SceneObject("Play");
        var button = o.Add(new Button());
        var loader = o.Add(new BuildSceneLoader { sceneName = Next, loadMode = LoadMode.Additive });
        o.Add(new UISceneLoadButton { sceneLoader = loader });
        return button;
    }

    private static UIElement LoadingPanel()
    {
        var panel = ScreenFixture.Element("Loading panel", startsShown: false);
        new SceneObject("Loading").Add(new UILoadingManager { LoadingPanel = panel });
        // Runs out the panel's starting hide, so that a later press starts from an idle, hidden
        // panel.
        ScreenFixture.Finish();
        return panel;
    }

    [Fact]
    public void A_press_loads_the_next_scene_once_the_panel_is_in_and_later_presses_do_nothing()
    {
        var button = StartWithButton();
        var panel = LoadingPanel();

        button.Press();
        Assert.True(panel.IsShowing);
        EngineFixture.Frames(7, ScreenFixture.Frame);
        // Falls within the show, after seven of its eight frames. A second load begun here would
        // raise the final count to 2.
        button.Press();
        EngineFixture.Frames(1, ScreenFixture.Frame);
        Assert.False(panel.IsAnimating);
        Assert.Equal(0, built);
        EngineFixture.Frames(3, ScreenFixture.Frame);
        Assert.Equal(1, built);
        Assert.NotNull(SceneManager.GetOpen(Next));

        panel.Hide();
        ScreenFixture.Finish();
        button.Press();
        // Twenty frames are well beyond the eleven in which the first load was done, so a late
        // second load would still be seen.
        EngineFixture.Frames(20, ScreenFixture.Frame);
        Assert.False(panel.IsShowing);
        Assert.Equal(1, built);
    }

    /// <summary>
    /// A press that finds no manager must not use up the button's single load: the same button
    /// works as soon as a manager exists.
    /// </summary>
    [Fact]
    public void A_press_without_a_loading_manager_does_nothing_and_leaves_the_button_usable()
    {
        var button = StartWithButton();
        button.Press();
        EngineFixture.Frames(20, ScreenFixture.Frame);
        Assert.Equal(0, built);

        var panel = LoadingPanel();
        button.Press();
        Assert.True(panel.IsShowing);
        EngineFixture.Frames(20, ScreenFixture.Frame);
        Assert.Equal(1, built);
    }
}
