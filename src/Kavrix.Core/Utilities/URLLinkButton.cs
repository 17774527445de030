using Kavrix.Engine;

namespace Kavrix.Utilities;

/// <summary>Opens a web or store link when the button on its object is clicked.</summary>
public sealed class URLLinkButton : Component
{
    public string link = "";

    protected override void OnCreate()
    {
        var button = GetComponent<Button>();
        if (button != null) button.OnClick += OpenLink;
    }

    public void OpenLink() => Application.Links.Open(link);
}
