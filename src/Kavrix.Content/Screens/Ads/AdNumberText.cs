using System.Globalization;
using Kavrix.Engine;

namespace Kavrix.Content;

/// <summary>
/// A label whose text of the game's table holds a whole number of seconds; it is written again only when the
/// number or the language changes, so a countdown costs nothing in the frames between.
/// </summary>
public sealed class AdNumberText : Component
{
    public required Text text;
    /// <summary>The text's key; a screen may change it, as a button does between "Skip in 3 s" and "Skip".</summary>
    public required string key;
    public required Func<int> number;

    private int shown = int.MinValue;
    private string? shownKey;
    private Locale? locale;

    protected override void OnEnable() => Refresh();

    protected override void OnFrame() => Refresh();

    private void Refresh()
    {
        var value = number();
        if (value == shown && ReferenceEquals(key, shownKey) && ReferenceEquals(locale, Localization.SelectedLocale)) return;
        shown = value;
        shownKey = key;
        locale = Localization.SelectedLocale;
        var format = Localization.TryGetText(GameTexts.Table, key, out var found) ? found : key;
        text.Value = string.Format(CultureInfo.InvariantCulture, format, value);
    }
}
