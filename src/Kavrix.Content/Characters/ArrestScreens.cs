using System.Numerics;
using _Project.Scripts.ArrestSystem;
using Kavrix.Engine;

namespace Kavrix.Content;

/// <summary>
/// The arrest bar of the driving screen: a small panel at the top that fills while a car is held in the patrol
/// car's arrest zone, and is away while the zone holds nothing.
/// </summary>
public static class ArrestScreens
{
    private static readonly Vector2 Size = new(56 * Theme.Unit, 9 * Theme.Unit);

    /// <summary>Below the compass and the objective.</summary>
    private static readonly Vector2 Offset = new(0, 30 * Theme.Unit);

    public static UIArrestBar Place(SceneObject root)
    {
        CharacterTexts.Register();
        var panel = Kit.Panel(root, "Arrest bar", Dock.Top, Size, Offset, 2 * Theme.Unit);
        var progress = OnFootScreens.Bar(panel, "arrest.progress", Theme.Accent);
        progress.SetValueNow(0);
        var bar = panel.Add(new UIArrestBar { progress = progress });
        root.Child("Arrest bar binder").Add(new DrivenArrestBar { bar = bar, shown = panel });
        return bar;
    }
}
