using Kavrix.Engine;
using Kavrix.KavGUI;

namespace Kavrix.Content;

/// <summary>
/// The consent form of the offline platform on screen: it opens whenever the platform asks for an answer (on
/// first start and from the privacy button) and closes once one of its two choices is pressed.
/// </summary>
public sealed class AdConsentForm : Component
{
    public required UIElement element;
    public required Button personalised;
    public required Button general;

    protected override void OnCreate()
    {
        personalised.OnClick += () => Advertising.Offline?.Consent.Answer(true);
        general.OnClick += () => Advertising.Offline?.Consent.Answer(false);
    }

    protected override void OnFrame()
    {
        var open = (Advertising.Offline?.Consent.OpenForm ?? ConsentFormKind.None) != ConsentFormKind.None;
        if (open && !element.IsShowing) element.Show();
        else if (!open && element.IsShowing) element.Hide();
    }
}
