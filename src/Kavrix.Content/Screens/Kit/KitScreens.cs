using System.Numerics;
using Kavrix.Engine;
using Kavrix.KavGUI;
using Kavrix.VantorAnimation;
using Kavrix.VantorAnimation.UIGroupAnimations;

namespace Kavrix.Content;

/// <summary>
/// The kit's animated pieces: screens and dialogs that fade and slide in and out through their screen unit, and
/// option rows whose choices light up in the accent.
/// </summary>
public static class KitScreens
{
    private static readonly Curve EaseOut = Curve.Through((0, 0), (0.5f, 0.82f), (1, 1));

    /// <summary>
    /// Makes an object a screen: a fade group with a show that fades and slides it in by a few grid units and a
    /// hide that fades it out and stops it taking the pointer.
    /// </summary>
    public static UIElement Screen(SceneObject o, bool startShown, Vector2 slide = default)
    {
        var group = o.Add(new FadeGroup());
        var rect = o.GetComponent<RectTransform>()!;
        var rest = rect.AnchoredPosition;
        var show = o.Add(new VantorAnimator { timeScale = AnimationTimeScale.unscaledDeltaTime });
        var hide = o.Add(new VantorAnimator { timeScale = AnimationTimeScale.unscaledDeltaTime });
        var fadeIn = new UIGroup_FadeAnimation { uiGroup = group, alpha = 1, Duration = Theme.Transition, Ease = EaseOut };
        var fadeOut = new UIGroup_FadeAnimation { uiGroup = group, alpha = 0, Duration = Theme.Transition * 0.8f };
        List<AnimationBase> showSteps =
        [
            new UIGroup_BlockRaycastsAnimation { uiGroup = group, blockRaycasts = true },
            new UIGroup_InteractableAnimation { uiGroup = group, interactable = true },
            fadeIn,
        ];
        List<AnimationBase> hideSteps =
        [
            new UIGroup_BlockRaycastsAnimation { uiGroup = group, blockRaycasts = false },
            new UIGroup_InteractableAnimation { uiGroup = group, interactable = false },
            fadeOut,
        ];
        if (slide != default)
        {
            showSteps.Add(new UIRect_AnchoredPosition
            {
                uiRect = rect,
                position = new Vector3(rest, 0),
                Duration = Theme.Transition,
                Ease = EaseOut,
            });
            hideSteps.Add(new UIRect_AnchoredPosition
            {
                uiRect = rect,
                position = new Vector3(rest + slide, 0),
                Duration = Theme.Transition * 0.8f,
            });
        }
        show.animations.animations = [.. showSteps];
        hide.animations.animations = [.. hideSteps];
        if (!startShown)
        {
            group.Alpha = 0;
            rect.AnchoredPosition = rest + slide;
        }
        return o.Add(new UIElement { isShowing = startShown, show = show, hide = hide });
    }

    /// <summary>
    /// A centred dialog over a dimmed backdrop that catches stray clicks; its panel stacks the content. Returns the
    /// dialog's screen unit and its panel.
    /// </summary>
    public static (UIElement element, SceneObject panel) Dialog(SceneObject canvas, string name, string titleKey,
        Vector2 size)
    {
        var root = Kit.Box(canvas, name, Dock.Fill);
        root.Add(new BlurImage { strength = 1, tint = Theme.Backdrop });
        // The panel is as tall as its content needs; the given height is only its floor.
        var panel = Kit.Panel(root, "Panel", Dock.Center, new Vector2(size.X, 0), padding: 4 * Theme.Unit);
        panel.GetComponent<RoundedBox>()!.color = Theme.DialogPanel;
        panel.Add(new ContentSizeFitter { verticalFit = FitMode.PreferredSize });
        Kit.Title(panel, titleKey);
        var element = Screen(root, startShown: false, slide: default);
        root.Add(new ModalScreen { element = element });
        var drop = panel.GetComponent<RectTransform>()!;
        // The panel rises a little into place while the whole dialog fades in.
        element.show.animations.animations =
        [
            .. element.show.animations.animations,
            new UIRect_AnchoredPosition { uiRect = drop, position = Vector3.Zero, Duration = Theme.Transition, Ease = EaseOut },
        ];
        element.hide.animations.animations =
        [
            .. element.hide.animations.animations,
            new UIRect_AnchoredPosition { uiRect = drop, position = new Vector3(0, -3 * Theme.Unit, 0), Duration = Theme.Transition * 0.8f },
        ];
        drop.AnchoredPosition = new Vector2(0, -3 * Theme.Unit);
        return (element, panel);
    }

    /// <summary>A check mark at the right end of a button, shown and hidden by the returned animators.</summary>
    public static (VantorAnimator select, VantorAnimator deselect) CheckMark(SceneObject button)
    {
        var mark = Kit.Box(button, "Check", Dock.Right, new Vector2(4 * Theme.Unit), new Vector2(2 * Theme.Unit, 0));
        mark.Add(new Image { sprite = new Sprite { Source = Icons.Check }, color = Theme.Accent, raycastTarget = false });
        var shown = mark.Add(new FadeGroup { Alpha = 0, blocksPointer = false });
        var select = button.Add(new VantorAnimator { timeScale = AnimationTimeScale.unscaledDeltaTime });
        select.animations.animations = [new UIGroup_FadeAnimation { uiGroup = shown, alpha = 1, Duration = Theme.Transition }];
        var deselect = button.Add(new VantorAnimator { timeScale = AnimationTimeScale.unscaledDeltaTime });
        deselect.animations.animations = [new UIGroup_FadeAnimation { uiGroup = shown, alpha = 0, Duration = Theme.Transition }];
        return (select, deselect);
    }

    /// <summary>
    /// A row of choices, exactly one of them on: each a pill that lights up in the accent when chosen. Returns the
    /// group, whose option i is the i-th key.
    /// </summary>
    public static ToggleGroup Options(SceneObject slot, params string[] keys)
    {
        var row = Kit.Box(slot, "Options", Dock.Fill);
        row.Add(new RoundedBox { color = new Color(0, 0, 0, 0.22f), cornerRadius = Theme.ControlRadius });
        var line = Kit.Line(row, Theme.Unit / 2);
        line.childForceExpandWidth = true;
        line.padding = new Padding(Theme.Unit / 2);
        foreach (var key in keys) Option(row, key);
        return row.Add(new ToggleGroup());
    }

    private static void Option(SceneObject row, string key)
    {
        var o = row.Child(key);
        o.Add(new RectTransform());
        o.Add(new LayoutElement { flexibleWidth = 1 });
        o.Add(new RoundedBox { color = new Color(1, 1, 1, 0.001f), cornerRadius = Theme.ControlRadius - 4 });
        var lit = Kit.Box(o, "Lit", Dock.Fill);
        lit.Add(new RoundedBox { color = Theme.Accent, cornerRadius = Theme.ControlRadius - 4, raycastTarget = false });
        var glow = lit.Add(new FadeGroup { Alpha = 0, blocksPointer = false });
        var label = Kit.Label(o, key, Theme.CaptionSize + 2, Theme.TextSecondary, Alignment.MiddleCenter, bold: true);
        var on = o.Add(new VantorAnimator { timeScale = AnimationTimeScale.unscaledDeltaTime });
        on.animations.animations =
        [
            new UIGroup_FadeAnimation { uiGroup = glow, alpha = 1, Duration = Theme.StateFade * 2 },
            new Text_ColorAnimation { text = label, color = Theme.OnAccent, Duration = Theme.StateFade * 2 },
        ];
        var off = o.Add(new VantorAnimator { timeScale = AnimationTimeScale.unscaledDeltaTime });
        off.animations.animations =
        [
            new UIGroup_FadeAnimation { uiGroup = glow, alpha = 0, Duration = Theme.StateFade * 2 },
            new Text_ColorAnimation { text = label, color = Theme.TextSecondary, Duration = Theme.StateFade * 2 },
        ];
        o.Add(new Toggle { switchOn = on, switchOff = off });
    }
}
