using Kavrix.Engine;

namespace Kavrix.KavGUI;

/// <summary>Shows the flag of the chosen language on the image of its object.</summary>
public sealed class UISelectedLocaleImage : UISelectedLocaleView<Image>
{
    protected override void Show(LocalizationManager manager, Image graphic)
    {
        var sprite = manager.GetSelectedLocaleSprite();
        if (sprite != null) graphic.sprite = sprite;
    }
}
