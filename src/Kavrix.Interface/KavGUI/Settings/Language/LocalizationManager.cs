using Kavrix.Engine;
using Kavrix.Patterns.Singleton;

namespace Kavrix.KavGUI;

/// <summary>
/// Hands the player's saved language to the game's texts when it is created, before ordinary components wake,
/// and again after every choice; it also opens the language menu and names the chosen language.
/// </summary>
[ExecutionOrder(-100)]
public sealed class LocalizationManager : Singleton<LocalizationManager>
{
    public required LocaleDatas settings;
    public required LocalizationData database;

    private Action? update;

    /// <summary>Raised after the player chose a language; the game's texts already show it.</summary>
    public event Action? OnLocaleChanged
    {
        add => database.OnLocaleChange += value;
        remove => database.OnLocaleChange -= value;
    }

    public Locale? GetSelectedLocale() => database.GetSelectedLocale();

    public string? GetSelectedLocaleName() => settings.GetLocaleName(GetSelectedLocale());

    public Sprite? GetSelectedLocaleSprite() => settings.GetLocaleSprite(GetSelectedLocale());

    public void ShowLocalizationMenu() => UILocalizationMenu.Instance?.element.Show();

    public void HideLocalizationMenu() => UILocalizationMenu.Instance?.element.Hide();

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!IsActiveInstance) return;
        update = UpdateLocale;
        database.OnLocaleChange += update;
        UpdateLocale();
    }

    protected override void OnDestroy()
    {
        if (update != null) database.OnLocaleChange -= update;
    }

    private void UpdateLocale()
    {
        var locale = database.GetSelectedLocale();
        if (locale != null) Localization.SelectedLocale = locale;
    }
}
