using System.Numerics;
using Kavrix.Engine;
using Kavrix.KavGUI;
using Kavrix.MissionSystem;

namespace Kavrix.Content;

/// <summary>
/// The line under the compass that says what to do next. Each step of a mission scene names its objective; the
/// line shows it while the step plays and goes once the step exits.
/// </summary>
public sealed class MissionObjectiveLine : Component
{
    public static MissionObjectiveLine? Instance { get; private set; }

    public required UIElement element;
    public required LocalizedText label;

    /// <summary>The step whose objective shows now, if any.</summary>
    public MissionBehaviourBase? Owner { get; private set; }

    public void Show(MissionBehaviourBase owner, string key)
    {
        Owner = owner;
        label.SetText(new LocalizedString(Kit.TextTable, key));
        element.Show();
    }

    /// <summary>Hides the line, unless another step has taken it since.</summary>
    public void Hide(MissionBehaviourBase owner)
    {
        if (Owner != owner) return;
        Owner = null;
        element.Hide();
    }

    protected override void OnEnable() => Instance = this;

    protected override void OnDisable()
    {
        if (Instance == this) Instance = null;
    }
}

/// <summary>Shows a step's objective on the line while the step plays.</summary>
public sealed class StepObjective : Component
{
    public required MissionBehaviourBase step;
    public required string key;

    protected override void OnEnable()
    {
        step.OnStart += Started;
        step.OnExit += Ended;
    }

    protected override void OnDisable()
    {
        step.OnStart -= Started;
        step.OnExit -= Ended;
        Ended();
    }

    private void Started() => MissionObjectiveLine.Instance?.Show(step, key);

    private void Ended() => MissionObjectiveLine.Instance?.Hide(step);
}

public static class MissionObjectives
{
    public static readonly Vector2 Size = new(720, 44);

    /// <summary>Places the objective line under the compass.</summary>
    public static MissionObjectiveLine Place(SceneObject canvas)
    {
        var panel = Kit.Box(canvas, "Objective", Dock.Top, Size, new Vector2(0, 5 * Theme.Unit + MapScreens.CompassSize.Y + 2 * Theme.Unit));
        panel.Add(new RoundedBox { color = DrivingLook.Panel, cornerRadius = Size.Y / 2, raycastTarget = false });
        var text = Kit.Literal(panel, "Text", "", Theme.BodySize, Theme.TextPrimary, Alignment.MiddleCenter, bold: true);
        var localized = text.sceneObject.Add(new LocalizedText { text = new LocalizedString(Kit.TextTable, "missions.title") });
        localized.TextChanged += value => text.Value = value;
        var element = KitScreens.Screen(panel, startShown: false, slide: new Vector2(0, 2 * Theme.Unit));
        return panel.Add(new MissionObjectiveLine { element = element, label = localized });
    }

    /// <summary>Names a step's objective, shown while it plays.</summary>
    public static StepObjective Objective(this MissionBehaviourBase step, string key) =>
        step.sceneObject.Add(new StepObjective { step = step, key = key });
}
