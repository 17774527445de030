using Kavrix.Engine;
using Kavrix.KavGUI;

namespace _Project.Scripts.ArrestSystem;

/// <summary>Shows how far the arrest of one arrestable has come.</summary>
public sealed class UIArrestBar : Component
{
    public required UIProgress progress;
    public Arrestable? arrestable;

    public void SetArrestable(Arrestable target) => arrestable = target;

    protected override void OnFrame()
    {
        if (arrestable.OrNull() is { } target) progress.SetValue(target.ArrestProgress);
    }
}
