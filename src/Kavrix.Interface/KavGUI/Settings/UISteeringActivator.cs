using Kavrix.Engine;

namespace Kavrix.KavGUI;

/// <summary>Shows the on-screen steering the player chose, the wheel or the buttons, and hides the other.</summary>
public sealed class UISteeringActivator : UILayoutActivator<SteeringType>
{
    public required SteeringTypeData steeringData;
    public required SceneObject steeringWheel;
    public required SceneObject buttons;

    protected override EnumSettingsData<SteeringType> Setting => steeringData;

    protected override void Show(SteeringType type)
    {
        steeringWheel.SetActive(type == SteeringType.SteeringWheel);
        buttons.SetActive(type == SteeringType.Button);
    }
}
