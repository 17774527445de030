/*
 * Covers localized strings: placeholder filling, updates of bound labels, missing keys, locale
 * lookup and the reset on restart. Locales and tables live in static engine state, so each test
 * calls EngineFixture.Start before it registers its own through the shared helper. The bound-label
 * test runs under Turkish culture, where number signs and casing could otherwise leak into
 * results.
 */
using System.Globalization;
using Kavrix.Engine;

namespace Kavrix.Tests.Engine.Localization;

public class LocalizationTests
{
    /// <summary>
    /// English is added first and so becomes the selected locale, which the tests rely on. The
    /// "braces" entry exists in English alone.
    /// </summary>
    private static (Locale en, Locale tr) English_and_Turkish()
    {
        var en = Kavrix.Engine.Localization.AddLocale("en", "English");
        var tr = Kavrix.Engine.Localization.AddLocale("tr", "Türkçe");
        Kavrix.Engine.Localization.AddTable(new StringTable("UI")
            .Set("en", "fines", "{count} fines issued")
            .Set("tr", "fines", "{count} ceza kesildi")
            .Set("en", "braces", "{{count}} is {count}, {other} stays"));
        return (en, tr);
    }

    [Fact]
    public void A_bound_text_reads_its_string_again_on_a_locale_switch_and_on_a_variable_under_Turkish_culture()
    {
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("tr-TR");
        try
        {
            EngineFixture.Start();
            var (en, tr) = English_and_Turkish();
            var shown = new List<string>();
            var fines = new LocalizedString("UI", "fines") { ["count"] = 1234 };
            // The label is added disabled so that the listener is attached before the first text;
            // enabling it then reports "1234 fines issued".
            var label = new SceneObject("Label").Add(new LocalizedText { text = fines, Enabled = false });
            label.TextChanged += shown.Add;
            label.Enabled = true;

            Kavrix.Engine.Localization.SelectedLocale = tr;
            fines.SetInt("count", -5);
            // Setting the same value a second time must raise no further change, hence a single
            // "-5" entry in the expected list.
            fines.SetInt("count", -5);
            label.Enabled = false;
            Kavrix.Engine.Localization.SelectedLocale = en;

            // No thousands separator or other culture marks; nothing heard once the label is disabled.
            Assert.Equal(["1234 fines issued", "1234 ceza kesildi", "-5 ceza kesildi"], shown);
            // The disabled label reported nothing on the switch to English, yet its text is up to
            // date when read.
            Assert.Equal("-5 fines issued", label.Text);
            // Identifiers match without the culture's casing rules (the Turkish capital of "i" is dotted).
            Assert.Same(tr, Kavrix.Engine.Localization.GetLocale("TR"));
            // This pair has the "i" that Turkish casing would change: "id" would become "İD" and
            // fail to match "ID".
            var indonesian = Kavrix.Engine.Localization.AddLocale("id", "Bahasa Indonesia");
            Assert.Same(indonesian, Kavrix.Engine.Localization.GetLocale("ID"));
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Theory]
    [InlineData("braces", "{count} is 7, {other} stays", false)]
    [InlineData("absent", "absent", true)]
    public void Braces_escape_unknown_names_stay_and_a_missing_key_shows_itself(string key, string text, bool missing)
    {
        EngineFixture.Start();
        English_and_Turkish();
        var value = new LocalizedString("UI", key) { ["count"] = 7 };
        // For "braces" the doubled braces give a literal "{count}", the single ones give 7, and
        // "{other}" has no value and is left as written. For "absent" the key itself is returned.
        Assert.Equal(text, value.GetLocalizedString());
        Assert.Equal(missing, value.IsMissing);
    }

    [Fact]
    public void The_first_locale_is_selected_and_a_restart_forgets_locales_tables_and_listeners()
    {
        EngineFixture.Start();
        var (en, _) = English_and_Turkish();
        var heard = 0;
        Kavrix.Engine.Localization.SelectedLocaleChanged += _ => heard++;
        Assert.Same(en, Kavrix.Engine.Localization.SelectedLocale);
        // A locale that was not added through AddLocale is refused, even when it is well formed.
        Assert.Throws<ArgumentException>(() => Kavrix.Engine.Localization.SelectedLocale = new Locale("de", "Deutsch"));

        EngineFixture.Start();
        Kavrix.Engine.Localization.AddLocale("tr", "Türkçe");
        // Adding the first locale after the restart must not reach the listener attached before
        // it.
        Assert.Equal(0, heard);
        Assert.Null(Kavrix.Engine.Localization.GetTable("UI"));
        Assert.Single(Kavrix.Engine.Localization.AvailableLocales);
    }
}
