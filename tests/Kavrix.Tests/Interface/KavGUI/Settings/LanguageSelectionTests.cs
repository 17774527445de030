/*
 * Checks that choosing a language changes the locale, the texts, the flag and the save file
 * together, and that a saved choice returns after a restart. The tests press the rig's language
 * buttons, where index 0 is English, 1 Turkish and 2 German, and then compare the engine's locale
 * with what the views show. Each test starts the application through the rig and shuts it down at
 * its end.
 */
using Kavrix.Engine;
using Kavrix.KavGUI;
using Kavrix.QuickDatabase;

namespace Kavrix.Tests.Interface.KavGUI.Settings;

public class LanguageSelectionTests
{
    [Fact]
    public void Choosing_a_language_translates_the_texts_and_the_choice_is_applied_first_after_a_restart()
    {
        var rig = SettingsRig.Start();
        Assert.Equal("en", Localization.SelectedLocale!.Identifier);
        Assert.Equal(("Play", "English"), (rig.Greeting.Value, rig.LanguageName.Value));
        Assert.Same(rig.Flags[0], rig.Flag.sprite);
        // Starting in the default language writes nothing; a save file appears only through a
        // choice.
        Assert.False(rig.Language.HasSave());

        rig.Buttons[1].button.Press();
        Assert.Equal("tr", Localization.SelectedLocale!.Identifier);
        Assert.Equal(("Oyna", "Türkçe"), (rig.Greeting.Value, rig.LanguageName.Value));
        Assert.Same(rig.Flags[1], rig.Flag.sprite);
        Assert.Contains("\"localeIdentifier\":\"tr\"", File.ReadAllText(rig.SaveFile("language")));

        // The variable is replaced because the earlier rig still points at the views of the ended
        // run.
        rig = rig.Restart();
        Assert.Equal("tr", Localization.SelectedLocale!.Identifier);
        Assert.Equal(("Oyna", "Türkçe"), (rig.Greeting.Value, rig.LanguageName.Value));
        // The buttons are new here, so their counts start at 0. One look each means the saved
        // locale was in use before they first drew; starting in English and switching would have
        // given the first button a select too.
        Assert.Equal([(0, 1), (1, 0), (0, 1)], rig.Buttons.Select(b => (b.selects, b.deselects)));
        Application.Shutdown();
    }

    [Fact]
    public void A_choice_selects_one_button_deselects_the_others_and_a_repeated_choice_saves_and_selects_again()
    {
        var rig = SettingsRig.Start();
        var changes = 0;
        rig.LocalizationManager.OnLocaleChanged += () => changes++;
        // Building the screen has already played a look on each button, so the counts are cleared
        // to measure the presses alone.
        foreach (var b in rig.Buttons) b.selects = b.deselects = 0;

        rig.Buttons[1].button.Press();
        Assert.Equal([(0, 1), (1, 0), (0, 1)], rig.Buttons.Select(b => (b.selects, b.deselects)));
        // With the file gone, HasSave can be true below only if the repeated press writes it
        // again.
        File.Delete(rig.SaveFile("language"));
        rig.Buttons[1].button.Press();
        Assert.Equal(2, changes);
        Assert.Equal(2, rig.Buttons[1].selects);
        Assert.True(rig.Language.HasSave());

        // A language without a name or flag entry leaves the views as they were.
        rig.Buttons[2].button.Press();
        Assert.Equal("de", Localization.SelectedLocale!.Identifier);
        Assert.Equal("Türkçe", rig.LanguageName.Value);
        Assert.Same(rig.Flags[1], rig.Flag.sprite);
        Application.Shutdown();
    }

    [Theory]
    [InlineData("fr")]
    [InlineData("")]
    public void A_saved_code_with_no_available_locale_keeps_the_locale_in_use(string saved)
    {
        var directory = Path.Combine(Path.GetTempPath(), "kavrix-tests", Guid.NewGuid().ToString("N"));
        // The save has to be on disk before the rig starts, since the data is read during the
        // start; its folder does not exist yet either.
        Directory.CreateDirectory(Path.GetDirectoryName(SettingsRig.SaveFile(directory, "language"))!);
        File.WriteAllText(SettingsRig.SaveFile(directory, "language"), $$"""{"localeIdentifier":"{{saved}}"}""");
        var rig = SettingsRig.Start(dataDirectory: directory);
        var english = Localization.SelectedLocale!;
        Assert.Equal("en", english.Identifier);
        // The manager answers with the locale in use, not with null, and the data agrees although
        // its saved code matches no locale.
        Assert.Same(english, rig.LocalizationManager.GetSelectedLocale());
        Assert.True(rig.Language.IsSelectedLocale(english));
        Assert.Equal("Play", rig.Greeting.Value);
        Application.Shutdown();
    }

    /// <summary>
    /// The second manager's data asks for Turkish when it is added and for German afterwards.
    /// English must survive both, which shows that the duplicate neither applies its data nor
    /// listens to it.
    /// </summary>
    [Fact]
    public void A_second_language_manager_neither_applies_nor_follows_its_data()
    {
        SettingsRig.Start();
        var other = new LocalizationData { DataID = "other-language", localeIdentifier = "tr" };
        var duplicate = new SceneObject("Second manager").Add(new LocalizationManager
        {
            settings = new LocaleDatas(),
            database = other,
        });
        Assert.Equal("en", Localization.SelectedLocale!.Identifier);
        other.SelectLocale(Localization.GetLocale("de")!);
        Assert.Equal("en", Localization.SelectedLocale!.Identifier);
        // One step is needed for the destruction of the duplicate to take effect.
        Application.Step(1 / 60f);
        Assert.True(duplicate.IsDestroyed);
        Application.Shutdown();
    }
}
