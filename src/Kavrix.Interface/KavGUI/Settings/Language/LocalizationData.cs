using Kavrix.Engine;
using Kavrix.QuickDatabase;

namespace Kavrix.KavGUI;

/// <summary>
/// The player's saved language, as a locale identifier. An empty identifier, or one that no available locale
/// has, means no choice was made: the locale the game selected by itself stands.
/// </summary>
public sealed class LocalizationData : ScriptableDataObject
{
    public string localeIdentifier = "";

    /// <summary>Raised after a choice was saved, also when the same language was chosen again.</summary>
    public event Action? OnLocaleChange;

    /// <summary>The available locale with the saved identifier, or else the locale selected now.</summary>
    public Locale? GetSelectedLocale() => Localization.GetLocale(localeIdentifier) ?? Localization.SelectedLocale;

    public IReadOnlyList<Locale> GetAvailableLocales() => Localization.AvailableLocales;

    public bool IsSelectedLocale(Locale locale) => GetSelectedLocale() == locale;

    public void SelectLocale(Locale locale)
    {
        localeIdentifier = locale.Identifier;
        this.Save();
        OnLocaleChange?.Invoke();
    }
}
