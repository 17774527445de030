/*
 * Runs the settings scene from start to restart for the tests. The constructor starts the
 * application, which loads the one scene and so calls Build; Build creates the data objects, the
 * store, the managers and the views in that order and puts them in the properties. These hold null
 * until Build has run, which happens within the start, so they can be used as soon as Start or
 * Restart returns. A restart returns a new rig over the same directory, and the old one keeps
 * pointing at the objects of the ended run.
 */
using Kavrix.Engine;
using Kavrix.KavGUI;
using Kavrix.QuickDatabase;
using Kavrix.VantorAnimation;

namespace Kavrix.Tests.Interface.KavGUI.Settings;

/// <summary>
/// A small game made of the settings: the save store, the managers, one row per setting, the pedal and steering
/// layouts, the language manager, three language buttons and a translated label. It starts the engine, and
/// starts it again on the same save directory as a player's restart would.
/// </summary>
internal sealed class SettingsRig
{
    public const string SceneName = "Settings";
    /// <summary>
    /// Names the table in two places, where it is registered and where the greeting looks up its
    /// text; the two must agree.
    /// </summary>
    public const string Table = "Menu";

    /// <summary>
    /// Kept so that Restart can start the next run with the same option.
    /// </summary>
    private readonly bool disableOnEditor;

    /// <summary>
    /// Both values are stored before the application starts, because Build runs during the start
    /// and reads the option.
    /// </summary>
    private SettingsRig(string dataDirectory, bool disableOnEditor)
    {
        DataDirectory = dataDirectory;
        this.disableOnEditor = disableOnEditor;
        Application.Start(new ApplicationSetup
        {
            DataDirectory = dataDirectory,
            Content = () => SceneManager.Define(SceneName, Build),
            FirstScene = SceneName,
        });
    }

    public string DataDirectory { get; }

    /// <summary>
    /// Made anew by each Build with the starting values given there; a save on disk then replaces
    /// the value.
    /// </summary>
    public FrameRateData FrameRate { get; private set; } = null!;
    public GraphicQualityData Quality { get; private set; } = null!;
    public ResolutionData Resolution { get; private set; } = null!;
    public PedalTypeData Pedals { get; private set; } = null!;
    public SteeringTypeData Steering { get; private set; } = null!;
    public LocalizationData Language { get; private set; } = null!;

    /// <summary>
    /// One row per setting. An option's index equals the number of the enumeration member it stands
    /// for, so a test can compare the two directly.
    /// </summary>
    public UIFrameRateSettings FrameRateRow { get; private set; } = null!;
    public UIGraphicQualitySettings QualityRow { get; private set; } = null!;
    public UIResolutionSettings ResolutionRow { get; private set; } = null!;
    public UIPedalTypeSettings PedalRow { get; private set; } = null!;
    public UISteeringTypeSettings SteeringRow { get; private set; } = null!;
    public ResolutionManager ResolutionManager { get; private set; } = null!;

    public SceneObject ProgressivePedals { get; private set; } = null!;
    public SceneObject NormalPedals { get; private set; } = null!;
    public SceneObject Wheel { get; private set; } = null!;
    public SceneObject SteeringButtons { get; private set; } = null!;

    /// <summary>English, Turkish and German; German has no name or flag entry.</summary>
    public LanguageButton[] Buttons { get; private set; } = [];

    public LocalizationManager LocalizationManager { get; private set; } = null!;
    public Text Greeting { get; private set; } = null!;
    public Text LanguageName { get; private set; } = null!;
    public Image Flag { get; private set; } = null!;
    /// <summary>
    /// Index 0 is the English flag and 1 the Turkish one; tests compare them by reference.
    /// </summary>
    public Sprite[] Flags { get; private set; } = [];

    /// <summary>A language button with the number of times each of its looks was played.</summary>
    public sealed class LanguageButton
    {
        public required Button button;
        public required Locale locale;
        /// <summary>
        /// Open to writing, so that a test can clear the counts after the scene has been built.
        /// </summary>
        public int selects;
        public int deselects;
    }

    /// <summary>
    /// Gives the sprites a source with a size, without an image file on disk.
    /// </summary>
    private sealed class Picture : IImageSource
    {
        public int Width => 4;
        public int Height => 4;
    }

    /// <summary>
    /// Without a directory each call gets a new one under the temporary folder, so runs share no
    /// saves. A test passes its own when it has to put save files there before the start.
    /// </summary>
    public static SettingsRig Start(bool disableOnEditor = false, string? dataDirectory = null) =>
        new(dataDirectory ?? Path.Combine(Path.GetTempPath(), "kavrix-tests", Guid.NewGuid().ToString("N")),
            disableOnEditor);

    public SettingsRig Restart() => new(DataDirectory, disableOnEditor);

    /// <summary>
    /// The data's id is the file name, with no extension. Static, so that a path can be had before
    /// any rig exists.
    /// </summary>
    public static string SaveFile(string dataDirectory, string id) =>
        Path.Combine(dataDirectory, ScriptableDataObjectExtensions.DirectoryName, id);

    public string SaveFile(string id) => SaveFile(DataDirectory, id);

    /// <summary>
    /// Goes through the toggle's own pointer handler, as a player's click would, rather than
    /// setting its state. The index must be within the group's options.
    /// </summary>
    public static void Click(ToggleGroup group, int option) =>
        group.options[option].OnPointerClick(new PointerEventData(0));

    private void Build(Scene scene)
    {
        var english = Localization.AddLocale("en", "English");
        var turkish = Localization.AddLocale("tr", "Türkçe");
        var german = Localization.AddLocale("de", "Deutsch");
        // Holds the key "play" in English and Turkish only; there is no German text for it.
        Localization.AddTable(new StringTable(Table).Set("en", "play", "Play").Set("tr", "play", "Oyna"));
        Flags = [new Sprite { Source = new Picture() }, new Sprite { Source = new Picture() }];
        // German is left out on purpose of the list: a test relies on the name and flag staying as
        // they were when it is chosen.
        var locales = new LocaleDatas
        {
            locales =
            [
                new() { Name = "English", Locale = english, Sprite = Flags[0] },
                new() { Name = "Türkçe", Locale = turkish, Sprite = Flags[1] },
            ],
        };

        // The full name is needed because FrameRate on its own means the property of this class,
        // which hides the enumeration.
        FrameRate = new FrameRateData { DataID = "frame-rate", value = global::Kavrix.KavGUI.FrameRate.FPS60 };
        Quality = new GraphicQualityData { DataID = "quality", value = GraphicQualityLevel.High };
        Resolution = new ResolutionData { DataID = "resolution", value = ResolutionLevel.High };
        Pedals = new PedalTypeData { DataID = "pedals" };
        Steering = new SteeringTypeData { DataID = "steering" };
        Language = new LocalizationData { DataID = "language" };

        // The store comes before the managers and the rows, so that they start from the saved
        // values. A setting has to be in this list to outlast a restart.
        new SceneObject("Database").Add(new QuickDatabaseManager
        {
            dataObjects = [FrameRate, Quality, Resolution, Pedals, Steering, Language],
        });
        // The managers share one object, so destroying it removes them together.
        var managers = new SceneObject("Managers");
        managers.Add(new FrameRateManager { frameRateData = FrameRate, disableOnEditor = disableOnEditor });
        managers.Add(new GraphicQualityManager { qualityData = Quality });
        ResolutionManager = managers.Add(new ResolutionManager { resolutionData = Resolution });
        LocalizationManager = managers.Add(new LocalizationManager { settings = locales, database = Language });

        // The count is the number of options in the row and has to cover the members of its
        // enumeration: three for frame rate, quality and resolution, two for pedals and steering.
        var screen = new SceneObject("Settings screen");
        FrameRateRow = Row(screen, 3, (g, d) => new UIFrameRateSettings { optionGroup = g, enumData = d }, FrameRate);
        QualityRow = Row(screen, 3, (g, d) => new UIGraphicQualitySettings { optionGroup = g, enumData = d }, Quality);
        ResolutionRow = Row(screen, 3, (g, d) => new UIResolutionSettings { optionGroup = g, enumData = d },
            Resolution);
        PedalRow = Row(screen, 2, (g, d) => new UIPedalTypeSettings { optionGroup = g, enumData = d }, Pedals);
        SteeringRow = Row(screen, 2, (g, d) => new UISteeringTypeSettings { optionGroup = g, enumData = d },
            Steering);

        var controls = new SceneObject("Controls");
        ProgressivePedals = controls.Child("Progressive pedals");
        NormalPedals = controls.Child("Pedal buttons");
        Wheel = controls.Child("Wheel");
        SteeringButtons = controls.Child("Steering buttons");
        // The layouts exist before the activators, which receive them as fields and switch them on
        // or off by the current value.
        controls.Add(new UIPedalActivator
        {
            pedalData = Pedals,
            progressive = ProgressivePedals,
            normal = NormalPedals,
        });
        controls.Add(new UISteeringActivator
        {
            steeringData = Steering,
            steeringWheel = Wheel,
            buttons = SteeringButtons,
        });

        var menu = screen.Child("Languages");
        // The spread runs the query once, here. Kept as a lazy query, it would build new buttons
        // each time it was read. The order of the locales fixes the index of each button.
        Buttons = [.. new[] { english, turkish, german }.Select(locale => LocaleButton(menu, locale))];
        var greeting = menu.Child("Play");
        Greeting = greeting.Add(new Text());
        var localized = greeting.Add(new LocalizedText { text = new LocalizedString(Table, "play") });
        // The handler captures this local, so it stays tied to this label whatever the property
        // holds later.
        var label = Greeting;
        localized.TextChanged += value => label.Value = value;
        var name = menu.Child("Language name");
        // The text goes on before the component that writes the language name into it; the flag
        // below follows the same order.
        LanguageName = name.Add(new Text());
        name.Add(new UISelectedLocaleName());
        var flag = menu.Child("Flag");
        Flag = flag.Add(new Image());
        flag.Add(new UISelectedLocaleImage());
    }

    /// <summary>
    /// Builds from the bottom up: the toggles as children, then the group that gathers them as its
    /// options, then the row, which is handed the group and the data. The type of the data fixes T,
    /// whose name also becomes the name of the row's object.
    /// </summary>
    private static TRow Row<TRow, T>(SceneObject screen, int count, Func<ToggleGroup, EnumSettingsData<T>, TRow> make,
        EnumSettingsData<T> data) where TRow : UIEnumSettings<T> where T : struct, Enum
    {
        var row = screen.Child(typeof(T).Name);
        for (var i = 0; i < count; i++) row.Child($"Option {i}").Add(new Toggle());
        var group = row.Add(new ToggleGroup());
        return row.Add(make(group, data));
    }

    private LanguageButton LocaleButton(SceneObject menu, Locale locale)
    {
        var item = menu.Child(locale.Name);
        var select = item.Child("Select").Add(new VantorAnimator());
        var deselect = item.Child("Deselect").Add(new VantorAnimator());
        var entry = new LanguageButton { button = item.Add(new Button()), locale = locale };
        // The counters are attached before the locale button is added, so that the look it plays
        // at the start is counted too. The animators hold no animations, since only the call to
        // play matters.
        select.OnPlay += () => entry.selects++;
        deselect.OnPlay += () => entry.deselects++;
        item.Add(new UILocaleButton
        {
            locale = locale,
            localizationData = Language,
            select = select,
            deselect = deselect,
        });
        return entry;
    }
}
