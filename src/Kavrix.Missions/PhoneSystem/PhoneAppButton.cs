using Kavrix.Engine;

namespace Kavrix.PhoneSystem;

/// <summary>An app's button on the phone's home screen: its icon and name, and a click that opens the app.</summary>
public sealed class PhoneAppButton : Component
{
    public Image? iconImage;
    public Text? nameText;
    public required Phone phone;
    public required PhoneApp app;

    public void OnClick() => phone.OpenApp(app);

    /// <summary>Shows the app's icon and name in the current language.</summary>
    public void Refresh()
    {
        if (iconImage != null && app.AppIcon is { } icon && !ReferenceEquals(iconImage.sprite?.Source, icon))
            iconImage.sprite = new Sprite { Source = icon };
        if (nameText != null && nameText.Value != app.AppName) nameText.Value = app.AppName;
    }

    protected override void OnValidate() => Refresh();
}
