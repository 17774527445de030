/*
 * Walks through the game's screens and fails when a visible label lacks a translation or spills
 * out of its box. Each theory sets the window size and language first, then opens screens, waits
 * for their animations to end and calls Check, which looks at the texts visible at that moment.
 * Screens opened in a loop are hidden again before the next one, so that a failure is reported
 * under the right name. A separate fact checks the text tables themselves.
 */
using Kavrix.Content;
using Kavrix.Engine;
using Kavrix.KavGUI;
using Kavrix.MinimapSystem;
using Kavrix.Tests.Content.Screens.Vehicles;
using Kavrix.Tests.Host;
using Kavrix.Tests.Playthroughs;

namespace Kavrix.Tests.Content.Screens;

/// <summary>Every screen, in both languages and at three window shapes: no missing text, no text out of its box.</summary>
public class ScreenTextTests
{
    public static readonly TheoryData<int, int, string> Cases = new()
    {
        { 960, 540, GameTexts.English }, { 960, 540, GameTexts.Turkish },
        { 1920, 1080, GameTexts.English }, { 1920, 1080, GameTexts.Turkish },
        { 2560, 1080, GameTexts.English }, { 2560, 1080, GameTexts.Turkish },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Each_screen_reads_whole(int width, int height, string language)
    {
        using var game = TestGame.Start();
        Screen.Resize(width, height);
        Localization.SelectedLocale = Localization.GetLocale(language);
        MainMenuPlaythrough.MenuReady(game);
        Check(game, "main menu");
        foreach (var (name, element) in Screens())
        {
            element.Show();
            game.Until(() => !element.IsAnimating);
            Check(game, name);
            element.Hide();
            // Waits until it is gone, or its fading labels would still be counted under the next
            // screen's name.
            game.Until(() => !element.IsAnimating);
        }
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Each_car_screen_reads_whole(int width, int height, string language)
    {
        using var game = TestGame.Start();
        Screen.Resize(width, height);
        Localization.SelectedLocale = Localization.GetLocale(language);
        var car = CarScreens.Open(game);
        // The widest figures go in before the checks, so the boxes are tried with long texts; a
        // frame then lets the layout take them in.
        car.FillWidest();
        game.Frames(1);
        Check(game, "driving");
        foreach (var (name, element) in car.Screens)
        {
            element.Show();
            game.Until(() => !element.IsAnimating);
            Check(game, name);
            element.Hide();
            game.Until(() => !element.IsAnimating);
        }
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_world_screens_read_whole(int width, int height, string language)
    {
        using var game = TestGame.Start(CityScene.Name);
        Screen.Resize(width, height);
        Localization.SelectedLocale = Localization.GetLocale(language);
        MainMenuPlaythrough.MenuReady(game);
        Check(game, "driving in the city");
        var pause = UIPauseMenu.Instance!.menu!;
        pause.Show();
        game.Until(() => !pause.IsAnimating);
        Check(game, "pause menu");
        pause.Hide();
        game.Until(() => !pause.IsAnimating);

        var phone = game.Find<Kavrix.PhoneSystem.Phone>();
        var screen = phone.GetComponent<UIElement>()!;
        screen.Show();
        game.Until(() => !screen.IsAnimating);
        Check(game, "phone");
        ClearOfBalance(game, phone.sceneObject, "phone");
        phone.OpenApp(game.Find<Kavrix.PhoneSystem.MessagesApp>());
        // A Guid is 36 characters without a space, so the bubble has to cope with one long word as
        // well as ordinary sentences.
        PhoneChat.Current.Room.AddMessage(new Kavrix.ChatSystem.TextMessage(null, Guid.NewGuid().ToString()));
        game.Frames(2);
        Check(game, "messages");
        phone.OpenApp(game.Find<Kavrix.PhoneSystem.CameraApp>());
        game.Frames(2);
        Check(game, "photo camera");
        // The app is quit and the phone hidden before the map opens, since Check would count their
        // labels under the map's name.
        phone.QuitActiveApp();
        screen.Hide();
        game.Until(() => !screen.IsAnimating);
        var map = UIMapMenu.Instance!.menu!;
        LargeMap.SetCameraState(true);
        // The map is opened through LargeMap and not by Show, so the wait also asks for IsShowing;
        // IsAnimating alone could still be false before it begins to open.
        game.Until(() => map.IsShowing && !map.IsAnimating);
        Check(game, "large map");
        ClearOfBalance(game, map.sceneObject.Transform.Find("Panel")!.SceneObject, "large map");
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_garage_screens_read_whole(int width, int height, string language)
    {
        using var game = TestGame.Start(GarageScene.Name);
        Screen.Resize(width, height);
        Localization.SelectedLocale = Localization.GetLocale(language);
        MainMenuPlaythrough.MenuReady(game);
        Check(game, "garage");
        var menu = game.FindAll<UIElement>().Single(e => e.sceneObject.Name == "Tuning menu");
        menu.Show();
        game.Until(() => !menu.IsAnimating);
        Check(game, "tuning menu");
        foreach (var shop in game.FindAll<_Project.Scripts.Vehicle.Tuning.PlayerVehicleTuningShop>())
        {
            var element = shop.shop!;
            element.Show();
            game.Until(() => !element.IsAnimating);
            Check(game, element.sceneObject.Name);
            element.Hide();
            game.Until(() => !element.IsAnimating);
        }
    }

    [Fact]
    public void Every_text_has_both_languages()
    {
        (string Key, string En, string Tr)[] all =
            [.. GameTexts.Entries, .. EconomyTexts.Entries, .. AdTexts.Entries, .. RatingTexts.Entries,
            .. VehicleTexts.Entries, .. GarageTexts.Entries, .. MapTexts.Entries, .. PhoneTexts.Entries,
            .. ShopTexts.Entries];
        foreach (var (key, en, tr) in all)
        {
            Assert.False(string.IsNullOrWhiteSpace(en), $"{key} has no English text");
            Assert.False(string.IsNullOrWhiteSpace(tr), $"{key} has no Turkish text");
        }
        // A key used twice, even in two different tables, makes the distinct count smaller: 3
        // entries with one repeat give 2.
        Assert.Equal(all.Length, all.Select(e => e.Key).Distinct().Count());
    }

    /// <summary>
    /// Reads the Instance of each menu, so it may be called only once the scene that holds them is
    /// up; Each_screen_reads_whole waits for MenuReady first.
    /// </summary>
    private static IEnumerable<(string, UIElement)> Screens() =>
    [
        ("settings", UISettingsMenu.Instance!.element),
        ("language", UILocalizationMenu.Instance!.element),
        ("quit", UIQuitGameDialog.Instance!.element),
        ("vehicle shop", Kavrix.OndrelVehicle.UIVehicleShop.Instance!.shop!),
        ("character shop", Kavrix.OndrelKit.UICharacterShop.Instance!.shop!),
        ("weapon shop", Kavrix.OndrelKit.UIWeaponShop.Instance!.shop!),
    ];

    /// <summary>A panel opened over the HUD keeps clear of the balance pill in the top right corner.</summary>
    private static void ClearOfBalance(TestGame game, SceneObject panel, string screen)
    {
        var balance = game.FindAll<RectTransform>().Single(r => r.sceneObject.Name == "Balance").WorldBounds;
        var bounds = panel.GetComponent<RectTransform>()!.WorldBounds;
        // The rectangles are apart when one ends before the other begins on either axis, and
        // touching edges pass. A panel spanning 800 to 950 in X and 0 to 500 in Y, against a
        // balance of 900 to 1000 and 490 to 530, meets none of the four conditions and fails.
        var apart = bounds.YMax <= balance.Y || bounds.Y >= balance.YMax || bounds.XMax <= balance.X || bounds.X >= balance.XMax;
        Assert.True(apart, $"{screen} at {Screen.Width}x{Screen.Height}: {bounds} runs under the balance at {balance}");
    }

    /// <summary>Looks at every label that is drawn now: those not faded out with their screen.</summary>
    private static void Check(TestGame game, string screen)
    {
        foreach (var text in game.FindAll<Text>())
        {
            // An alpha at or below 0.01 counts as hidden, because a screen that has faded out may
            // keep its labels enabled.
            if (!text.IsActiveAndEnabled || text.InheritedAlpha <= 0.01f) continue;
            var localized = text.GetComponent<LocalizedText>();
            // A text without a LocalizedText gives null here and passes; it still has to fit its
            // box.
            Assert.False(localized?.text.IsMissing ?? false, $"{screen}: '{localized?.text.Key}' has no text");
            Assert.False(text.Overflows, $"{screen} at {Screen.Width}x{Screen.Height}: '{text.Value}' leaves its box");
        }
    }
}
