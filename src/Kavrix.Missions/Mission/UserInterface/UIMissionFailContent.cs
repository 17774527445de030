using Kavrix.Engine;

namespace _Project.Scripts.Mission.UserInterface;

/// <summary>The fail menu's explanation, which a step may replace with its own reason.</summary>
public sealed class UIMissionFailContent : Component
{
    private static UIMissionFailContent? activeContent;

    static UIMissionFailContent() => Statics.OnReset(() => activeContent = null);

    public required Text infoText;

    /// <summary>The content created last; none once its object has gone.</summary>
    public static UIMissionFailContent? ActiveContent => activeContent.OrNull();

    protected override void OnCreate() => activeContent = this;

    public void SetInfoText(string info)
    {
        // A localized label would write its own text back on the next language change.
        var localized = infoText.GetComponent<LocalizedText>();
        if (localized != null)
        {
            localized.Enabled = false;
            localized.Destroy();
        }
        infoText.Value = info;
    }
}
