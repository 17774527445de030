using Kavrix.Engine;

namespace _Project.Scripts;

/// <summary>Shows the Turkish face of a sign while Turkish is chosen and the English one for every other language.</summary>
public sealed class PoliceStationText : Component
{
    public const string TurkishCode = "tr";

    public SceneObject? tr;
    public SceneObject? en;

    protected override void OnCreate()
    {
        Localization.SelectedLocaleChanged += OnLocaleChanged;
        UpdateText(Localization.SelectedLocale);
    }

    protected override void OnDestroy() => Localization.SelectedLocaleChanged -= OnLocaleChanged;

    private void OnLocaleChanged(Locale? locale) => UpdateText(locale);

    private void UpdateText(Locale? locale)
    {
        var turkish = locale?.Identifier == TurkishCode;
        tr?.SetActive(turkish);
        en?.SetActive(!turkish);
    }
}
