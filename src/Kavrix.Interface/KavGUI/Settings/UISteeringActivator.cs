using Kavrix.Engine;

namespace Kavrix.KavGUI;

/// <summary>Shows the on-screen steering the player chose, the wheel or the buttons, and hides the other.</summary>
public sealed class UISteeringActivator : Component
{
    public required SteeringTypeData steeringData;
    public required SceneObject steeringWheel;
    public required SceneObject buttons;

    private Action<SteeringType>? changed;

    protected override void OnEnable()
    {
        changed ??= Refresh;
        steeringData.onValueChanged += changed;
        Refresh(steeringData.value);
    }

    protected override void OnDisable() => steeringData.onValueChanged -= changed;

    private void Refresh(SteeringType type)
    {
        steeringWheel.SetActive(type == SteeringType.SteeringWheel);
        buttons.SetActive(type == SteeringType.Button);
    }
}
