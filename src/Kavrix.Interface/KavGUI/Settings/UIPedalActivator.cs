using Kavrix.Engine;

namespace Kavrix.KavGUI;

/// <summary>Shows the on-screen pedal layout the player chose and hides the other.</summary>
public sealed class UIPedalActivator : UILayoutActivator<PedalType>
{
    public required PedalTypeData pedalData;
    public required SceneObject progressive;
    public required SceneObject normal;

    protected override EnumSettingsData<PedalType> Setting => pedalData;

    protected override void Show(PedalType type)
    {
        progressive.SetActive(type == PedalType.Progressive);
        normal.SetActive(type == PedalType.Normal);
    }
}
