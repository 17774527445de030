using Kavrix.Engine;

namespace Kavrix.AdMobIntegration;

/// <summary>The privacy options button: hidden when no privacy options are required, else it opens them.</summary>
public sealed class GDPRConsentFormButton : Component
{
    public required SceneObject buttonWrapper;

    protected override void OnCreate()
    {
        if (!AdmobManager.IsGdprRequired())
        {
            buttonWrapper.SetActive(false);
            return;
        }
        var button = sceneObject.GetComponent<Button>();
        if (button != null) button.OnClick += AdmobManager.ShowPrivacyOptionsForm;
    }
}
