/*
 * Builds the two dashboard widgets from DrivingLook's shapes and returns the component on each
 * root for the caller to wire. Each method makes the child rectangles first and adds the
 * controlling component last, since its initialiser takes references to them. The root names
 * double as lookup keys: DrivingControls.PartsOf finds both widgets by them and throws if one is
 * missing.
 */
using System.Numerics;
using Kavrix.Engine;
using Kavrix.KavGUI.Vehicle;
using Kavrix.Vehicle.UI;
using static Kavrix.Content.DrivingLook;

namespace Kavrix.Content;

/// <summary>The dashboard: a round speedometer at the bottom centre and the gear selector beside the pedals.</summary>
internal static class DashboardWidgets
{
    public const float DialSize = 250;
    public static readonly Vector2 SelectorSize = new(96, 300);

    /// <summary>Where the rev arc starts, clockwise from the top: a little left of straight down.</summary>
    private const float ArcStart = 216;

    /// <summary>The share of the circle the rev arc covers, leaving a gap at the bottom.</summary>
    private const float ArcShare = 0.8f;

    /// <summary>
    /// Track and rev arc share this thickness and inset, so the coloured arc covers the faint one
    /// exactly.
    /// </summary>
    private const float ArcThickness = 12;
    private const float ArcInset = 16;

    public static UISpeedometer Speedometer(SceneObject parent)
    {
        var dial = Box(parent, "Speedometer", new Vector2(DialSize), new Vector2(0.5f, 0), new Vector2(0, Margin / 2));
        // A radius of half the size makes the panel a circle; without a raycast target, touches on
        // the dial reach the gesture area behind.
        Panelled(dial, DialSize / 2).raycastTarget = false;

        var track = Ring(dial.sceneObject, "Track", ArcThickness, Faint, ArcInset);
        // The arc covers 0.8 of 360, or 288 degrees: from 216 clockwise round to 144, leaving a
        // 72-degree gap centred on straight down.
        track.startAngle = ArcStart;
        track.Fill = ArcShare;
        var revs = Ring(dial.sceneObject, "Revs", ArcThickness, Accent, ArcInset);
        revs.startAngle = ArcStart;
        revs.Fill = 0;

        var speed = Label(Centered(dial.sceneObject, "Speed", new Vector2(200, 100), new Vector2(0.5f), new(0, 16)),
            "0", 72, Ink);
        var chip = Centered(dial.sceneObject, "Gear", new Vector2(56, 40), new Vector2(0.5f), new Vector2(0, -58));
        chip.sceneObject.Add(new RoundedBox { color = Accent, cornerRadius = 10, raycastTarget = false });
        var gear = Label(Fill(chip.sceneObject, "Text"), "N", 26, AccentInk);

        return dial.sceneObject.Add(new UISpeedometer
        {
            speedText = speed,
            gearText = gear,
            revProgress = revs,
            revProgressFillMin = 0,
            revProgressFillMax = ArcShare,
        });
    }

    /// <summary>A vertical selector with reverse at the top, neutral in the middle and drive at the bottom.</summary>
    public static UIGearbox GearSelector(SceneObject parent, float rightInset)
    {
        var track = Box(parent, "GearSelector", SelectorSize, new Vector2(1, 0), new Vector2(-rightInset, Margin));
        Panelled(track, SelectorSize.X / 2);
        var area = track.sceneObject.Child("HandleArea").Add(new RectTransform()).Stretch();
        // Leaves 80 by 200 units, with 50 free at each end; the 84-tall handle centred on an end
        // letter reaches only 42 beyond it.
        area.SizeDelta = new Vector2(-16, -100);

        string[] names = ["R", "N", "D"];
        for (var i = 0; i < names.Length; i++)
        {
            // The float divisor avoids integer division: R lands at 1 (top), N at 0.5 and D at 0,
            // matching the slider's three stops.
            var at = 1 - i / (names.Length - 1f);
            Label(Centered(area.sceneObject, names[i], new Vector2(80, 60), new Vector2(0.5f, at)), names[i], 34, Ink);
        }
        var handle = area.sceneObject.Child("Handle").Add(new RectTransform { SizeDelta = new Vector2(0, 84) });
        handle.sceneObject.Add(new RoundedBox
        {
            color = Accent,
            cornerRadius = 36,
            thickness = 4,
            raycastTarget = false,
        });

        // Top to bottom with whole numbers gives -1 at R, 0 at N and 1 at D, so the order of the
        // names and this range must change together.
        var slider = track.sceneObject.Add(new Slider
        {
            minValue = -1,
            maxValue = 1,
            wholeNumbers = true,
            direction = SliderDirection.TopToBottom,
            handleRect = handle,
            colors = PanelStates,
        });
        return track.sceneObject.Add(new UIGearbox { gearSlider = slider });
    }
}
