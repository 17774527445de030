using Kavrix.Engine;

namespace Kavrix.KavGUI;

/// <summary>Shows the on-screen pedal layout the player chose and hides the other.</summary>
public sealed class UIPedalActivator : Component
{
    public required PedalTypeData pedalData;
    public required SceneObject progressive;
    public required SceneObject normal;

    private Action<PedalType>? changed;

    protected override void OnEnable()
    {
        changed ??= Refresh;
        pedalData.onValueChanged += changed;
        Refresh(pedalData.value);
    }

    protected override void OnDisable() => pedalData.onValueChanged -= changed;

    private void Refresh(PedalType type)
    {
        progressive.SetActive(type == PedalType.Progressive);
        normal.SetActive(type == PedalType.Normal);
    }
}
