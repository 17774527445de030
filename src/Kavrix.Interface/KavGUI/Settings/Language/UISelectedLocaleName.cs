using Kavrix.Engine;

namespace Kavrix.KavGUI;

/// <summary>Shows the name of the chosen language on the label of its object.</summary>
public sealed class UISelectedLocaleName : UISelectedLocaleView<Text>
{
    protected override void Show(LocalizationManager manager, Text graphic)
    {
        var name = manager.GetSelectedLocaleName();
        if (name != null) graphic.Value = name;
    }
}
