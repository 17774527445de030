using System.Numerics;
using _Project;
using Kavrix.CharacterControllerKit;
using Kavrix.CharacterStatsSystem;
using Kavrix.Engine;
using Kavrix.InteractionSystem;
using Kavrix.KavGUI;
using Kavrix.OndrelKit;

namespace Kavrix.Content;

/// <summary>The parts of the on-foot screen that the world wires: the whole screen, the prompt at a car and the crosshair.</summary>
public sealed record OnFootScreenParts(SceneObject Root, SceneObject Prompt, SceneObject Crosshair);

/// <summary>
/// The screen of the player on foot: health and the three stats with their hints in the top left, the prompt at
/// a car, the crosshair while aiming, and the touch controls (a move stick, looking by dragging over the view, jump,
/// run, view and use, and aim, fire and reload).
/// </summary>
public static class OnFootScreens
{
    /// <summary>Where the stats panel sits below the menu button.</summary>
    private static readonly Vector2 StatsOffset = new(6 * Theme.Unit, 16 * Theme.Unit);

    private static readonly Vector2 StatsSize = new(46 * Theme.Unit, 0);
    private static readonly Vector2 PromptSize = new(40 * Theme.Unit, 9 * Theme.Unit);
    private const float PromptOffset = 30 * Theme.Unit;

    /// <summary>The stats panel's height: four rows of five units two apart, within two units of margin.</summary>
    private const float StatsHeight = 4 * StatRowHeight + 3 * 2 * Theme.Unit + 2 * 2 * Theme.Unit;
    private const float StatRowHeight = 5 * Theme.Unit;

    /// <summary>Room for all three hints at once.</summary>
    private static readonly Vector2 HintSize = new(80 * Theme.Unit, 3 * HintHeight + 2 * Theme.Unit);
    private const float HintHeight = 7 * Theme.Unit;
    private const float StickSize = 30 * Theme.Unit;
    private const float ActionSize = 13 * Theme.Unit;
    private const float Margin = 6 * Theme.Unit;
    private const float Gap = 3 * Theme.Unit;
    private const float ActionRim = 3;
    private static readonly Color ActionRimColour = new(1, 1, 1, 0.3f);
    private const float CrosshairSize = 6 * Theme.Unit;
    private const float CrosshairStroke = 0.5f * Theme.Unit;

    /// <summary>Degrees of turn per pixel dragged over the view.</summary>
    private const float DragDegreesPerPixel = 0.25f;

    public const string Move = "<Gamepad>/leftStick";
    public const string Look = "<Touchscreen>/touch9/delta";
    public const string Jump = "<Gamepad>/buttonWest";
    public const string Sprint = "<Gamepad>/buttonSouth";
    public const string NextCamera = "<Gamepad>/select";
    public const string Interact = "<Gamepad>/buttonNorth";
    public const string Aim = "<Gamepad>/leftTrigger";
    public const string Fire = "<Gamepad>/rightTrigger";

    /// <summary>The pad's reload button also jumps, so the on-screen one presses the reload key.</summary>
    public const string Reload = "<Keyboard>/r";

    public static OnFootScreenParts Build(InteractableObjectData carKind)
    {
        CharacterTexts.Register();
        var canvas = Kit.Canvas("On-foot canvas", order: 10);
        TouchControls(canvas);
        Stats(canvas);
        var prompt = Prompt(canvas, "Get in prompt", "onFoot.getIn", carKind);
        Prompt(canvas, "Gate prompt", "onFoot.gate", CityScene.GateKind);
        return new OnFootScreenParts(canvas, prompt, Crosshair(canvas));
    }

    private static void Stats(SceneObject canvas)
    {
        var panel = Kit.Panel(canvas, "Player stats", Dock.TopLeft, StatsSize, StatsOffset, 2 * Theme.Unit);
        // As tall as its four rows, so that the last one keeps the same margin as the first.
        panel.Add(new ContentSizeFitter { verticalFit = FitMode.PreferredSize });
        var health = Bar(panel, "onFoot.health", Theme.Negative);
        var bar = panel.Add(new UIHealthBar { healthBar = health });
        panel.Add(new UIPlayerHealthBar { healthBar = bar });
        panel.Add(new UIPlayerHungerStat()).updateProgress += Bar(panel, "onFoot.hunger", Theme.Accent).SetValue;
        panel.Add(new UIPlayerThirstStat()).updateProgress += Bar(panel, "onFoot.thirst", Palette.Sea).SetValue;
        panel.Add(new UIPlayerInsomniaStat()).updateProgress += Bar(panel, "onFoot.sleep", Theme.TextSecondary).SetValue;

        // Under the stats they speak of, clear of the compass and the mission's lines along the top and of the
        // officer in the middle of the view.
        var hints = Kit.Box(canvas, "Stat hints", Dock.TopLeft, HintSize,
            new Vector2(StatsOffset.X, StatsOffset.Y + StatsHeight + 2 * Theme.Unit));
        Kit.Column(hints, 0, Theme.Unit);
        Hint(canvas, hints, "onFoot.hungerHint", new PlayerHungerLowStatInfoTrigger());
        Hint(canvas, hints, "onFoot.thirstHint", new PlayerThirstLowStatInfoTrigger());
        Hint(canvas, hints, "onFoot.sleepHint", new PlayerInsomniaLowStatInfoTrigger());
    }

    /// <summary>A labelled bar: a track with a coloured fill eased by a progress value.</summary>
    internal static UIProgress Bar(SceneObject panel, string key, Color color)
    {
        var row = panel.Child(key);
        row.Add(new RectTransform());
        row.Add(new LayoutElement { preferredHeight = StatRowHeight, flexibleWidth = 1 });
        Kit.Line(row, 2 * Theme.Unit);
        var label = Kit.Label(row, key, Theme.CaptionSize, Theme.TextSecondary);
        label.sceneObject.GetComponent<LayoutElement>()!.preferredWidth = 15 * Theme.Unit;
        label.sceneObject.GetComponent<LayoutElement>()!.flexibleWidth = 0;
        var track = row.Child("Track");
        track.Add(new RectTransform());
        track.Add(new LayoutElement { flexibleWidth = 1 });
        track.Add(new RoundedBox { color = Theme.Track, cornerRadius = Theme.Unit, raycastTarget = false });
        var fill = Kit.Box(track, "Fill", Dock.Fill);
        var image = fill.Add(new Image
        {
            type = ImageType.Filled,
            fillMethod = FillMethod.Horizontal,
            color = color,
            raycastTarget = false,
        });
        image.FillAmount = 1;
        var progress = row.Add(new UIProgress { changeSpeed = 2 });
        progress.SetValueNow(1);
        progress.onProgressUpdate += value => image.FillAmount = value;
        return progress;
    }

    private static void Hint(SceneObject canvas, SceneObject hints, string key, CharacterLowStatInfoTriggerBase trigger)
    {
        var panel = hints.Child(key);
        panel.Add(new RectTransform());
        panel.Add(new LayoutElement { preferredHeight = HintHeight, flexibleWidth = 1 });
        panel.Add(new RoundedBox { color = Theme.Panel, cornerRadius = Theme.ControlRadius, raycastTarget = false });
        Kit.Label(panel, key, Theme.CaptionSize, Theme.TextPrimary, Alignment.MiddleCenter);
        panel.SetActive(false);
        var t = canvas.Child(key + " trigger").Add(trigger);
        t.OnInfoStart += () => panel.SetActive(true);
        t.OnInfoStop += () => panel.SetActive(false);
    }

    /// <summary>The line above the touch controls that shows while the officer stands at something of a kind to use.</summary>
    private static SceneObject Prompt(SceneObject canvas, string name, string key, InteractableObjectData kind)
    {
        var prompt = Kit.Panel(canvas, name, Dock.Bottom, PromptSize, new Vector2(0, PromptOffset), Theme.Unit);
        Kit.Label(prompt, key, Theme.BodySize, Theme.TextPrimary, Alignment.MiddleCenter, bold: true);
        var listener = canvas.Child("Prompt listener").Add(new InteractionListener
        {
            sourceType = InteractableSourceType.DataAsset,
            interactableObjectData = kind,
        });
        listener.onDetectionEnter += () => prompt.SetActive(true);
        listener.onDetectionExit += () => prompt.SetActive(false);
        prompt.SetActive(false);
        return prompt;
    }

    /// <summary>Four short strokes round the middle of the screen with a dot at the centre; hidden until aiming.</summary>
    private static SceneObject Crosshair(SceneObject canvas)
    {
        var cross = Kit.Box(canvas, "Crosshair", Dock.Center, new Vector2(CrosshairSize));
        var ink = new Color(1, 1, 1, 0.9f);
        var arm = CrosshairSize * 0.32f;
        var stroke = new Vector2(CrosshairStroke, arm);
        (Dock Side, Vector2 Size)[] strokes =
        [
            (Dock.Top, stroke), (Dock.Bottom, stroke),
            (Dock.Left, new Vector2(arm, CrosshairStroke)), (Dock.Right, new Vector2(arm, CrosshairStroke)),
        ];
        foreach (var (side, size) in strokes)
            Kit.Box(cross, $"{side} stroke", side, size).Add(new RoundedBox
            {
                color = ink,
                cornerRadius = CrosshairStroke / 2,
                raycastTarget = false,
            });
        Kit.Box(cross, "Dot", Dock.Center, new Vector2(CrosshairStroke * 1.6f))
            .Add(new CircleShape { color = ink, raycastTarget = false });
        cross.SetActive(false);
        return cross;
    }

    /// <summary>The view drag underneath, the stick at the bottom left and the action buttons at the bottom right.</summary>
    private static void TouchControls(SceneObject canvas)
    {
        var view = Kit.Box(canvas, "Look area", Dock.Fill);
        view.Add(new RoundedBox { color = new Color(0, 0, 0, 0), cornerRadius = 0 });
        view.Add(new OnScreenMoveGesture { controlPath = Look, multiplier = new Vector2(DragDegreesPerPixel) });

        var stickArea = Kit.Box(canvas, "Move stick", Dock.BottomLeft, new Vector2(StickSize), new Vector2(Margin));
        stickArea.Add(new CircleShape { color = new Color(0.075f, 0.09f, 0.115f, 0.45f) });
        var knob = Kit.Box(stickArea, "Knob", Dock.Center, new Vector2(StickSize * 0.42f));
        knob.Add(new CircleShape { color = new Color(0.95f, 0.96f, 0.97f, 0.55f), raycastTarget = false });
        stickArea.Add(new OnScreenStick { controlPath = Move, knob = knob.GetComponent<RectTransform>() });

        var block = ActionSize * 2 + Gap;
        var actions = Kit.Box(canvas, "Actions", Dock.BottomRight, new Vector2(block), new Vector2(Margin));
        Action(actions, "onFoot.jump", Jump, Dock.BottomRight, Theme.Accent);
        Action(actions, "onFoot.sprint", Sprint, Dock.BottomLeft, Theme.PanelRaised);
        Action(actions, "onFoot.interact", Interact, Dock.TopRight, Theme.PanelRaised);
        Action(actions, "onFoot.camera", NextCamera, Dock.TopLeft, Theme.PanelRaised);

        // The gun's buttons stand to the left of the others and above them, within the right thumb's reach.
        var gun = Kit.Box(canvas, "Gun actions", Dock.BottomRight, new Vector2(ActionSize, block),
            new Vector2(Margin + block + Gap, Margin));
        Action(gun, "onFoot.fire", Fire, Dock.Bottom, Theme.Negative);
        Action(gun, "onFoot.aim", Aim, Dock.Top, Theme.PanelRaised);
        var reload = Kit.Box(canvas, "Reload action", Dock.BottomRight, new Vector2(ActionSize),
            new Vector2(Margin + block + Gap, Margin + block + Gap));
        Action(reload, "onFoot.reload", Reload, Dock.Center, Theme.PanelRaised);
    }

    private static void Action(SceneObject actions, string key, string path, Dock dock, Color color)
    {
        var o = Kit.Box(actions, key, dock, new Vector2(ActionSize));
        o.Add(new CircleShape { color = color });
        // A pale rim keeps the dark buttons apart from the dark asphalt under them.
        DrivingLook.Ring(o, "Rim", ActionRim, ActionRimColour);
        var ink = color == Theme.Accent ? Theme.OnAccent : Theme.TextPrimary;
        Kit.Label(o, key, Theme.CaptionSize, ink, Alignment.MiddleCenter, bold: true);
        o.Add(new OnScreenButton { controlPath = path });
    }
}
