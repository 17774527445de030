/*
 * Checks the five menus of the interface and the buttons that open them. One table builds each
 * menu with a hidden element, the other builds its open button, and the same names key both, so a
 * theory can run one script over every pair. Buttons and menus sit on separate objects and are
 * given no reference to each other, so a press has to find the menu by itself. Each test starts
 * the engine first, because building objects and stepping frames both rely on it.
 */
using Kavrix.Engine;
using Kavrix.KavGUI;
using Kavrix.Tests.Core;
using Kavrix.Tests.Engine;

namespace Kavrix.Tests.Interface.KavGUI.Screens;

public class MenuTests
{
    /// <summary>Builds a hidden menu with its element and returns the element.</summary>
    private static readonly Dictionary<string, Func<SceneObject, UIElement>> menus = new()
    {
        ["level selection"] = o => AddOwn(o, () => o.Add(new UILevelSelectionMenu())),
        ["map"] = o => AddOwn(o, () => o.Add(new UIMapMenu())),
        ["pause"] = o => AddOwn(o, () => o.Add(new UIPauseMenu())),
        ["settings"] = o => AddLinked(o, e => o.Add(new UISettingsMenu { element = e })),
        ["quit dialog"] = o => AddLinked(o, e => o.Add(new UIQuitGameDialog { element = e })),
    };

    /// <summary>
    /// Needs the same keys as the menu table: the theory takes its names from that table and looks
    /// them up here, so a missing key fails with KeyNotFoundException.
    /// </summary>
    private static readonly Dictionary<string, Func<SceneObject, Component>> openButtons = new()
    {
        ["level selection"] = o => o.Add(new UILevelSelectionMenuOpenButton()),
        ["map"] = o => o.Add(new UIMapMenuOpenButton()),
        ["pause"] = o => o.Add(new UIPauseMenuOpenButton()),
        ["settings"] = o => o.Add(new UISettingsMenuOpenButton()),
        ["quit dialog"] = o => o.Add(new UIQuitGameDialogShowButton()),
    };

    public static TheoryData<string> MenuNames => [.. menus.Keys];

    /// <summary>
    /// For menus that take the element from their own object. The element goes on first, so it is
    /// already there when the menu is added.
    /// </summary>
    private static UIElement AddOwn(SceneObject o, Action addMenu)
    {
        var element = ScreenFixture.Element(o, startsShown: false);
        addMenu();
        return element;
    }

    /// <summary>
    /// For menus that are handed their element through a field. The element sits on a child object,
    /// so a menu that looked on its own object instead would not find it.
    /// </summary>
    private static UIElement AddLinked(SceneObject o, Action<UIElement> addMenu)
    {
        var element = ScreenFixture.Element(o.Child("Element"), startsShown: false);
        addMenu(element);
        return element;
    }

    /// <summary>
    /// The Button is added before the action, because the action component works with the button on
    /// its own object.
    /// </summary>
    private static Button ButtonWith(Func<SceneObject, Component> action)
    {
        var o = new SceneObject("Button");
        var button = o.Add(new Button());
        action(o);
        return button;
    }

    /// <summary>
    /// The first press comes before the menu exists; it must not throw and must leave the button
    /// working for the second press. Of two menus of one kind the earlier one stays, and the frames
    /// run by Finish carry out the destruction of the later one's object.
    /// </summary>
    [Theory]
    [MemberData(nameof(MenuNames))]
    public void An_open_button_shows_the_single_instance_of_its_menu(string menu)
    {
        EngineFixture.Start();
        var button = ButtonWith(openButtons[menu]);
        button.Press();

        var first = menus[menu](new SceneObject("First"));
        var duplicateObject = new SceneObject("Duplicate");
        var duplicate = menus[menu](duplicateObject);
        ScreenFixture.Finish();
        Assert.True(duplicateObject.IsDestroyed);

        button.Press();
        Assert.True(first.IsShowing);
        Assert.False(duplicate.IsShowing);
    }

    /// <summary>
    /// Pausing is not part of opening this menu: the scale stays 1 and two frames of 1/16 s move
    /// the clock by 0.125 s.
    /// </summary>
    [Fact]
    public void The_pause_menu_opens_with_the_game_s_time_running()
    {
        EngineFixture.Start();
        var pause = menus["pause"](new SceneObject("Pause"));
        ButtonWith(openButtons["pause"]).Press();
        var before = Time.Now;
        EngineFixture.Frames(2, ScreenFixture.Frame);
        Assert.True(pause.IsShowing);
        Assert.Equal(1, Time.Scale);
        Assert.Equal(before + 2 * ScreenFixture.Frame, Time.Now, 1e-9);
    }

    [Fact]
    public void The_quit_dialog_shows_and_hides_and_its_quit_button_ends_the_application()
    {
        EngineFixture.Start();
        var dialog = menus["quit dialog"](new SceneObject("Quit dialog"));
        ButtonWith(o => o.Add(new UIQuitGameDialogShowButton())).Press();
        Assert.True(dialog.IsShowing);
        ButtonWith(o => o.Add(new UIQuitGameDialogHideButton())).Press();
        Assert.False(dialog.IsShowing);

        // Checked before the press, so that the true value below can come only from the quit
        // button.
        Assert.False(Application.QuitRequested);
        ButtonWith(o => o.Add(new UIQuitGameButton())).Press();
        Assert.True(Application.QuitRequested);
    }

    /// <summary>
    /// One error comes from the button component without a Button and one from the menu without an
    /// element, which makes two. Neither may throw, or the test would end before the count.
    /// </summary>
    [Fact]
    public void A_button_or_menu_missing_its_partner_on_its_object_says_so()
    {
        EngineFixture.Start();
        using var log = new LogCapture();
        new SceneObject("Loose button").Add(new UIMapMenuOpenButton());
        var menu = new SceneObject("Bare menu").Add(new UIMapMenu());
        menu.Show();
        Assert.Equal(2, log.Errors.Length);
    }
}
