/*
 * Assembles the main menu scene: services and music, the harbour backdrop, then one canvas with
 * the heading, menu, shops and dialogs. Build runs the steps in order and passes the backdrop's
 * MenuStage to those that need its spawners or cameras. Buttons mostly get their behaviour from a
 * component added to them, while the component that holds a dialog goes on the canvas.
 * SettingsScreen and CloseButton are internal so that other screens can use them as well.
 */
using System.Numerics;
using _Project.Scripts;
using _Project.Scripts.UI;
using Kavrix.AudioSystem;
using Kavrix.Engine;
using Kavrix.KavGUI;
using Kavrix.VantorAnimation;

namespace Kavrix.Content;

/// <summary>The first screen: the harbour behind, the game's name, its menu, settings, language and quit dialog.</summary>
public static class MainMenu
{
    public const float MenuWidth = 440;
    public const float ShopButtonWidth = 320;

    public static void Build(Scene scene)
    {
        SceneServices.Build(hideAfterSettling: false);
        SceneServices.Music(GameAudio.Current.MenuMusic);
        // Built before the loading process and the shops, because both take objects from it: the
        // car and officer spawners here, the three close cameras in Shops.
        var stage = MenuBackdrop.Build();
        new SceneObject("Loading").Add(new MainMenuLoadingProcess
        {
            playerVehicles = stage.Cars,
            playerCharacters = stage.Officers,
        });
        var canvas = Kit.Canvas("Menu canvas", order: 10);
        // A soft shade behind the left side keeps the name and the menu readable over any part of the town.
        var shade = Kit.Box(canvas, "Shade", Dock.Left, new Vector2(1100, 0));
        // The box was made with a height of 0. Anchoring it from the bottom to the top of the
        // canvas's left edge stretches it over the full height on any screen, while the width
        // stays 1100.
        var shadeRect = shade.GetComponent<RectTransform>()!;
        shadeRect.AnchorMin = Vector2.Zero;
        shadeRect.AnchorMax = new Vector2(0, 1);
        // It is no raycast target, so clicks pass through the shade to whatever lies there.
        shade.Add(new RawImage
        {
            texture = ProceduralTextures.SideShade(new Color(0.03f, 0.05f, 0.08f, 0.62f)),
            // Kept off the picture's last column, whose neighbour across the wrap is its dark first one.
            uvRect = new Rect(0, 0, 0.99f, 1),
            raycastTarget = false,
        });
        Heading(canvas);
        EconomyScreens.AddTo(canvas);
        Menu(canvas);
        Shops(canvas, stage);
        SettingsScreen(canvas);
        LanguageScreen(canvas);
        QuitDialog(canvas);
        RatingScreen.Place();
        AdScreens.Place(canvas);
    }

    private static void Heading(SceneObject canvas)
    {
        var heading = Kit.Box(canvas, "Heading", Dock.TopLeft, new Vector2(900, 200), new Vector2(96, 64));
        Kit.Column(heading, 0, 0);
        // A literal, so the name is the same in every language, while the tagline below is a text
        // key. The two heights, 144 + 48 = 192, fit the heading's 200; enlarge the box if you add
        // a line.
        Kit.Literal(heading, "Name", "KAVRIX", 112, Theme.TextPrimary, bold: true, height: 144);
        Kit.Label(heading, "menu.tagline", Theme.HeadingSize, Theme.Accent, height: 48);
    }

    private static void Menu(SceneObject canvas)
    {
        var menu = Kit.Panel(canvas, "Menu", Dock.Left, new Vector2(MenuWidth, 0), new Vector2(96, -40));
        // The panel is created with a height of 0 and takes its height from its contents, so
        // buttons can be added or removed without changing a size.
        menu.Add(new ContentSizeFitter { verticalFit = FitMode.PreferredSize });
        var play = Kit.Button(menu, "menu.play", Icons.Play, primary: true, height: 10 * Theme.Unit);
        SceneServices.LoadsScene(play, CityScene.Name);
        SceneServices.LoadsScene(Kit.Button(menu, "menu.garage", Icons.Garage), GarageScene.Name);
        // The button gets no reference to the dialog. SettingsScreen gives that to the
        // UISettingsMenu on the canvas, so the button needs that step to have something to open.
        Kit.Button(menu, "menu.settings", Icons.Settings).sceneObject.Add(new UISettingsMenuOpenButton());
        Kit.Button(menu, "menu.language", Icons.Language).sceneObject.Add(new UILocalizationMenuOpenButton());
        AdScreens.PrivacyButton(menu);
        Kit.Button(menu, "menu.quit", Icons.Quit).sceneObject.Add(new UIQuitGameDialogShowButton());
    }

    /// <summary>
    /// The shops' open buttons in the bottom right corner, hidden while a shop is open, and the car, officer and gun
    /// shops, each with its close view of what it sells on the quay coming in while it is open.
    /// </summary>
    private static void Shops(SceneObject canvas, MenuStage stage)
    {
        // Stacked in the corner, clear of the advert banner along the foot of the screen.
        const int shops = 3;
        // The height is worked out from the number of shops: three buttons and the two gaps
        // between them. The gap has to equal the spacing given to Kit.Column below, and the count
        // has to match the screens built into the bar.
        var bar = Kit.Box(canvas, "Shop buttons", Dock.BottomRight,
            new Vector2(ShopButtonWidth, shops * Theme.ControlHeight + (shops - 1) * 2 * Theme.Unit),
            new Vector2(6 * Theme.Unit, 6 * Theme.Unit));
        Kit.Column(bar, 0, 2 * Theme.Unit);
        VehicleShopScreen.Build(canvas, bar);
        CharacterShopScreen.Build(canvas, bar);
        WeaponShopScreen.Build(canvas, bar);
        // Gets the whole bar, so the three buttons can be hidden and shown together.
        canvas.Add(new MainMenuUIManager { ShopButtons = bar });
        // The cameras come from the backdrop switched off, and with a higher priority than the
        // drifting view, so switching one on is enough to make it take over.
        canvas.Add(new ShopCameraManager
        {
            vehicleCamera = stage.VehicleCamera,
            characterCamera = stage.CharacterCamera,
            weaponCamera = stage.WeaponCamera,
        });
    }

    /// <summary>The settings dialog, shared by the main menu and the pause menu.</summary>
    internal static void SettingsScreen(SceneObject canvas)
    {
        var assets = GameAssets.Current;
        // The element is what gets shown and hidden; the panel is where the contents go. The rows
        // below are added to the panel and the closing goes through the element.
        var (element, panel) = KitScreens.Dialog(canvas, "Settings", "settings.title", new Vector2(1080, 900));
        canvas.Add(new UISettingsMenu { element = element });
        CloseButton(panel, element);

        var frameRate = KitScreens.Options(Kit.Row(panel, "settings.frameRate"), "frameRate.30", "frameRate.60",
            "frameRate.120");
        // The option group and the data behind it are handed over as a pair. When you add or
        // reorder options, check that the data still fits them.
        panel.Add(new UIFrameRateSettings { optionGroup = frameRate, enumData = assets.FrameRate });
        var quality = KitScreens.Options(Kit.Row(panel, "settings.quality"), "quality.low", "quality.medium",
            "quality.high");
        panel.Add(new UIGraphicQualitySettings { optionGroup = quality, enumData = assets.Quality });
        // Reuses the quality texts for its labels, so rewording those changes both rows.
        var scale = KitScreens.Options(Kit.Row(panel, "settings.renderScale"), "quality.low", "quality.medium",
            "quality.high");
        panel.Add(new UIResolutionSettings { optionGroup = scale, enumData = assets.RenderScale });
        var steering = KitScreens.Options(Kit.Row(panel, "settings.steering"), "steering.wheel", "steering.buttons");
        panel.Add(new UISteeringTypeSettings { optionGroup = steering, enumData = assets.Steering });
        var pedals = KitScreens.Options(Kit.Row(panel, "settings.pedals"), "pedals.progressive", "pedals.normal");
        panel.Add(new UIPedalTypeSettings { optionGroup = pedals, enumData = assets.Pedals });
        // Both sliders use the same component and differ just in the volume data they are given.
        var audio = GameAudio.Current;
        var music = Kit.Slider(Kit.Row(panel, "settings.music"));
        panel.Add(new UIAudioVolumeSlider { volumeSlider = music, volumeData = audio.MusicVolume });
        var effects = Kit.Slider(Kit.Row(panel, "settings.effects"));
        panel.Add(new UIAudioVolumeSlider { volumeSlider = effects, volumeData = audio.EffectsVolume });
    }

    private static void LanguageScreen(SceneObject canvas)
    {
        var assets = GameAssets.Current;
        var (element, panel) = KitScreens.Dialog(canvas, "Language", "language.title", new Vector2(560, 380));
        canvas.Add(new UILocalizationMenu { element = element });
        CloseButton(panel, element);
        // One button for each locale in the assets, so a new language appears by itself, but it
        // needs a text under its own key: an identifier of "de" would look up "language.de". The
        // panel's size is fixed, so a long list needs a taller one.
        foreach (var entry in assets.Locales.locales)
        {
            var button = Kit.Button(panel, $"language.{entry.Locale.Identifier}");
            // The two parts of the check mark go to the locale button, which can then show whether
            // its language is the chosen one.
            var (select, deselect) = KitScreens.CheckMark(button.sceneObject);
            button.sceneObject.Add(new UILocaleButton
            {
                locale = entry.Locale,
                localizationData = assets.Language,
                select = select,
                deselect = deselect,
            });
            // Choosing a language also closes the dialog; the choice itself is left to the
            // UILocaleButton.
            button.OnClick += element.Hide;
        }
    }

    private static void QuitDialog(SceneObject canvas)
    {
        var (element, panel) = KitScreens.Dialog(canvas, "Quit", "quit.title", new Vector2(780, 340));
        canvas.Add(new UIQuitGameDialog { element = element });
        Kit.Label(panel, "quit.body", Theme.BodySize, Theme.TextSecondary);
        // A bare child object, so it needs its own RectTransform to take part in the layout, and a
        // preferred height to keep its place under the text.
        var choices = panel.Child("Choices");
        choices.Add(new RectTransform());
        choices.Add(new LayoutElement { preferredHeight = Theme.ControlHeight });
        // Stretches the two buttons to fill the row between them.
        Kit.Line(choices).childForceExpandWidth = true;
        Kit.Button(choices, "quit.no").sceneObject.Add(new UIQuitGameDialogHideButton());
        Kit.Button(choices, "quit.yes", Icons.Quit, primary: true).sceneObject.Add(new UIQuitGameButton());
    }

    /// <summary>A round close button in the panel's top right corner.</summary>
    internal static void CloseButton(SceneObject panel, UIElement element)
    {
        var close = Kit.IconButton(panel, "Close", Icons.Close, Dock.TopRight, offset: new Vector2(2 * Theme.Unit));
        // Takes the button out of the panel's own layout, which would otherwise line it up with
        // the rows instead of leaving it in the corner. It relies on IconButton having added a
        // LayoutElement.
        close.GetComponent<LayoutElement>()!.ignoreLayout = true;
        close.OnClick += element.Hide;
    }
}
