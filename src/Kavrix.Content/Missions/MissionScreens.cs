using System.Numerics;
using _Project.Scripts.UI;
using Kavrix.Engine;
using Kavrix.KavGUI;
using Kavrix.MissionSystem;
using Kavrix.UpgradeSystem;
using Kavrix.UpgradeSystem.LockSystem;

namespace Kavrix.Content;

/// <summary>
/// The world's mission screens: the list of missions that the station's area opens, and the bar with Leave and
/// Restart that shows whenever a mission is chosen.
/// </summary>
public static class MissionScreens
{
    public const float MenuWidth = 880;
    public const float ListHeight = 560;
    public const float ItemHeight = Theme.ControlHeight + 2 * Theme.Unit;
    public const float ActionWidth = 26 * Theme.Unit;

    /// <summary>Over the minimap beside them, under the large map and the phone that open over the same corner.</summary>
    public const int BarCanvasOrder = MapScreens.MapCanvasOrder - 3;

    public static void Build(SceneObject canvas)
    {
        MissionTexts.Register();
        LevelSelection(canvas);
        Bar(Kit.Canvas("Mission buttons canvas", order: BarCanvasOrder));
    }

    /// <summary>The menu listing every mission, scrolled to the player's level as it opens.</summary>
    public static UILevelSelectionMenu LevelSelection(SceneObject canvas)
    {
        var (element, panel) = KitScreens.Dialog(canvas, "Level selection", "missions.title", new Vector2(MenuWidth, 0));
        var list = Kit.List(panel, "Missions", ListHeight);
        var progress = EconomyAssets.Current.Progress;
        foreach (var entry in MissionAssets.Current.Missions) Item(list, entry);
        Kit.Button(panel, "common.close", Icons.Close).OnClick += element.Hide;
        var o = element.sceneObject;
        o.Add(new ModalScreen { element = element });
        o.Add(new UIMissionScrollManager
        {
            canvas = element,
            scrollView = list.Transform.Parent!.SceneObject.GetComponent<ScrollView>()!,
            missionLevelData = progress,
        });
        return o.Add(new UILevelSelectionMenu());
    }

    /// <summary>One mission: a tick once completed (its number before), its name and pay, then Start or its lock.</summary>
    private static void Item(SceneObject list, MissionEntry entry)
    {
        var item = list.Child(entry.SceneName);
        item.Add(new RectTransform());
        item.Add(new RoundedBox { color = Theme.PanelRaised, cornerRadius = Theme.ControlRadius });
        item.Add(new LayoutElement { preferredHeight = ItemHeight, flexibleWidth = 1 });
        var line = Kit.Line(item, 2 * Theme.Unit);
        line.childForceExpandHeight = false;
        line.padding = new Padding(3 * Theme.Unit, 2 * Theme.Unit, 0, 0);

        var state = Kit.Box(item, "State");
        state.Add(new LayoutElement { preferredWidth = 5 * Theme.Unit, preferredHeight = 5 * Theme.Unit });
        var done = Kit.Box(state, "Completed", Dock.Fill);
        done.Add(new Image { sprite = new Sprite { Source = Icons.Check }, color = Theme.Positive, raycastTarget = false });
        var number = Kit.Literal(state, "Number", entry.Number.ToString(), Theme.BodySize, Theme.TextSecondary,
            Alignment.MiddleCenter, bold: true);
        item.Add(new MissionStateBox
        {
            mission = entry.Mission,
            completedState = done,
            notCompletedState = number.sceneObject,
        });

        Kit.Label(item, entry.NameKey, Theme.BodySize, bold: true);
        var pay = Kit.Literal(item, "Pay", $"{entry.Pay}{EconomyAssets.Current.Dollar.Symbol}", Theme.BodySize,
            Theme.Accent, Alignment.MiddleRight, bold: true);
        Fixed(pay.sceneObject, 16 * Theme.Unit);

        var start = Kit.Button(item, "missions.start", Icons.Play, primary: true);
        Fixed(start.sceneObject, ActionWidth);
        start.sceneObject.Add(new UIMissionSelectButton { mission = entry.Mission });
        var locked = Kit.Label(item, "missions.locked", Theme.BodySize, Theme.TextSecondary, Alignment.MiddleCenter);
        Fixed(locked.sceneObject, ActionWidth);
        var unlockText = locked.sceneObject.Add(new UnlockLevelText
        {
            textFormat = locked.GetComponent<LocalizedText>()!.text,
        });
        unlockText.OnTextUpdate += value => locked.Value = value;
        item.Add(new UpgradeBasedLockBox
        {
            lockData = entry.Lock,
            lockedStatePanel = locked.sceneObject,
            unlockedStatePanel = start.sceneObject,
            unlockTexts = [unlockText],
        });
    }

    /// <summary>
    /// Leave and Restart, shown while a mission is chosen: stacked under the minimap, where they cover neither the
    /// compass and the lines under it nor the controls along the foot of the screen.
    /// </summary>
    private static void Bar(SceneObject canvas)
    {
        var top = MapScreens.MinimapOffset.Y + MapScreens.MinimapSize + 2 * Theme.Unit;
        var bar = Kit.Box(canvas, "Mission buttons", Dock.TopRight,
            new Vector2(MapScreens.MinimapSize, 2 * Theme.ControlHeight + 2 * Theme.Unit),
            new Vector2(MapScreens.MinimapOffset.X, top));
        Kit.Column(bar, 0, 2 * Theme.Unit);
        var exit = Kit.Button(bar, "missions.exit", Icons.Back, primary: true);
        exit.sceneObject.Add(new UIMissionExitButton());
        var restart = Kit.Button(bar, "missions.restart", Icons.Again);
        restart.sceneObject.Add(new UIMissionRestartButton());
        canvas.Add(new MissionSelectionSwitch { selected = bar });
    }

    private static void Fixed(SceneObject o, float width)
    {
        var layout = o.GetComponent<LayoutElement>()!;
        layout.preferredWidth = width;
        layout.flexibleWidth = 0;
    }
}
