using System.Numerics;
using Kavrix.Engine;
using Kavrix.KavGUI;
using static Kavrix.Content.DrivingLook;

namespace Kavrix.Content;

/// <summary>
/// The two kinds of pedals in the lower-right corner: progressive ones pressed part of the way by sliding up them,
/// and plain ones that are either pressed or not. The accelerator is the tall one at the edge, the brake beside it.
/// </summary>
internal static class PedalLayouts
{
    public static readonly Vector2 ThrottleSize = new(130, 300);
    public static readonly Vector2 BrakeSize = new(150, 220);

    /// <summary>How far in from the right edge the brake starts.</summary>
    public static float BrakeInset => Margin + ThrottleSize.X + Gap;

    /// <summary>The width the pedals take from the right edge, margins included.</summary>
    public static float Width => BrakeInset + BrakeSize.X;

    public static (OnScreenGradualPedal Throttle, OnScreenGradualPedal Brake) Progressive(SceneObject parent)
    {
        var layout = Fill(parent, "ProgressivePedals").sceneObject;
        var throttle = Gradual(Pedal(layout, "Throttle", ThrottleSize, Margin, 4, out var fill), fill,
            DrivingInputPaths.Throttle);
        var brake = Gradual(Pedal(layout, "Brake", BrakeSize, BrakeInset, 2, out fill), fill, DrivingInputPaths.Brake);
        return (throttle, brake);
    }

    /// <summary>The plain pedals, built inactive.</summary>
    public static SceneObject Normal(SceneObject parent)
    {
        var layout = Fill(parent, "NormalPedals").sceneObject;
        Pedal(layout, "Throttle", ThrottleSize, Margin, 4, out _).sceneObject
            .Add(new OnScreenButton { controlPath = DrivingInputPaths.Throttle });
        Pedal(layout, "Brake", BrakeSize, BrakeInset, 2, out _).sceneObject
            .Add(new OnScreenButton { controlPath = DrivingInputPaths.Brake });
        layout.SetActive(false);
        return layout;
    }

    /// <summary>
    /// A pedal plate with an accent fill under grip ribs; the accelerator's ribs run upwards, the brake's across.
    /// The fill starts empty and shows only when a slider drives it.
    /// </summary>
    private static RectTransform Pedal(SceneObject parent, string name, Vector2 size, float inset, int ribs,
        out RectTransform fill)
    {
        var rect = Box(parent, name, size, new Vector2(1, 0), new Vector2(-inset, Margin));
        Panelled(rect);
        fill = Fill(rect.sceneObject, "Fill", inset: 6);
        fill.AnchorMax = new Vector2(1, 0);
        fill.sceneObject.Add(new RoundedBox
        {
            color = Accent.WithAlpha(0.55f),
            cornerRadius = CornerRadius - 6,
            raycastTarget = false,
        });
        var upright = ribs > 2;
        for (var i = 0; i < ribs; i++)
        {
            var spread = (i - (ribs - 1) / 2f) * (upright ? 24 : 40);
            if (upright) Bar(rect.sceneObject, "Rib" + i, new Vector2(10, size.Y * 0.55f), new Vector2(spread, 0), Faint);
            else Bar(rect.sceneObject, "Rib" + i, new Vector2(size.X * 0.55f, 12), new Vector2(0, spread), Faint);
        }
        return rect;
    }

    /// <summary>Makes a pedal plate into a slider whose accent fill rises with the press.</summary>
    private static OnScreenGradualPedal Gradual(RectTransform pedal, RectTransform fill, string path)
    {
        var slider = pedal.sceneObject.Add(new Slider
        {
            direction = SliderDirection.BottomToTop,
            fillRect = fill,
            colors = PanelStates,
        });
        return pedal.sceneObject.Add(new OnScreenGradualPedal { gradualPedal = slider, controlPath = path });
    }
}
