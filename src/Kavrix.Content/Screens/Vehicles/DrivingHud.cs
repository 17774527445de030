using System.Globalization;
using System.Numerics;
using Kavrix.Engine;
using static Kavrix.Content.DrivingLook;

namespace Kavrix.Content;

/// <summary>
/// The car's facts on the driving controls, on the centre line of the speedometer: fuel, dirt and damage rings
/// in a pill to its left, the siren button and the licence plate to its right. They keep clear of the wheel and
/// the gear selector, so that the view stays mostly road.
/// </summary>
public static class DrivingHud
{
    public const float GaugeSize = 72;
    public const float SirenSize = 88;
    public static readonly Vector2 PlateSize = new(196, 64);

    private const float RingThickness = 7;
    private const float Padding = 16;
    private const float DamageTextWidth = 84;

    /// <summary>The dirt ring's colour: the dust of the road.</summary>
    private static readonly Color Dust = Color.Hex("#C9A46A");

    private static readonly Color PlateFace = Color.Hex("#F1EEE6");
    private static readonly Color PlateInk = Color.Hex("#1B1B1F");

    /// <summary>The height of the speedometer's centre above the bottom edge, which the HUD lines up on.</summary>
    private static float CentreLine => Margin / 2 + DashboardWidgets.DialSize / 2;

    /// <summary>
    /// The share of the screen's height, from the bottom edge, that the speedometer and the HUD beside it cover;
    /// the driving controls' canvas scales with the height, so it holds at any window size.
    /// </summary>
    public static float CoveredHeight => (Margin / 2 + DashboardWidgets.DialSize) / Theme.ReferenceHeight;

    /// <summary>The width of the gauge pill.</summary>
    public static float PillWidth => 2 * Padding + 3 * GaugeSize + 2 * Padding + Theme.Unit + DamageTextWidth;

    /// <summary>Builds the HUD into the driving controls' screen-filling rectangle; the siren button starts hidden.</summary>
    public static DrivingHudParts Place(SceneObject controls)
    {
        var root = Fill(controls, "Vehicle info").sceneObject;
        var info = KitScreens.Screen(root, startShown: true);

        var pillHeight = GaugeSize + 2 * Padding;
        var pill = Box(root, "Gauges", new Vector2(PillWidth, pillHeight), new Vector2(0.5f, 0),
            new Vector2(-(DashboardWidgets.DialSize / 2 + Gap + PillWidth / 2), CentreLine - pillHeight / 2));
        // The gauges only show facts: a drag over them still turns the view.
        Panelled(pill, pillHeight / 2).raycastTarget = false;
        var (fuel, fuelRing) = Gauge(pill, "Fuel", 0, VehicleIcons.Fuel, Accent, 1);
        var (dirt, dirtRing) = Gauge(pill, "Dirt", 1, VehicleIcons.Dirt, Dust, 0);
        var (damage, damageRing) = Gauge(pill, "Damage", 2, VehicleIcons.Damage, Theme.Negative, 0);
        var damageText = Label(Centered(pill.sceneObject, "Damage percent", new Vector2(DamageTextWidth, 40),
            new Vector2(0, 0.5f), new Vector2(PillWidth - Padding - DamageTextWidth / 2, 0)),
            0f.ToString("P0", CultureInfo.CurrentCulture), 26, Ink);

        var side = DashboardWidgets.DialSize / 2 + Gap;
        var siren = Box(root, "Siren", new Vector2(SirenSize), new Vector2(0.5f, 0),
            new Vector2(side + SirenSize / 2, CentreLine - SirenSize / 2));
        var face = Panelled(siren, SirenSize / 2);
        var sirenButton = siren.sceneObject.Add(new Button { targetGraphic = face, colors = PanelStates });
        sirenButton.OnClick += Kit.PlayClick;
        Centered(siren.sceneObject, "Icon", new Vector2(SirenSize * 0.5f), new Vector2(0.5f)).sceneObject
            .Add(new Image { sprite = new Sprite { Source = VehicleIcons.Siren }, color = Ink, raycastTarget = false });
        // Invisible and let through until a car with a siren is driven.
        var sirenFade = siren.sceneObject.Add(new FadeGroup { Alpha = 0, blocksPointer = false });

        var plate = Box(root, "Plate", PlateSize, new Vector2(0.5f, 0),
            new Vector2(side + SirenSize + 2 * Theme.Unit + PlateSize.X / 2, CentreLine - PlateSize.Y / 2));
        plate.sceneObject.Add(new RoundedBox { color = PlateFace, cornerRadius = 10, raycastTarget = false });
        plate.sceneObject.Add(new SoftShadow { offset = new Vector2(0, -4), blur = 12, color = new(0, 0, 0, 0.35f) });
        Fill(plate.sceneObject, "Rim", 4).sceneObject.Add(new RoundedBox
        {
            color = PlateInk,
            cornerRadius = 7,
            thickness = 3,
            raycastTarget = false,
        });
        var plateText = Label(Fill(plate.sceneObject, "Number", 8), "", 28, PlateInk);

        return new DrivingHudParts(info, fuel, fuelRing, dirt, dirtRing, damage, damageRing, damageText,
            plate.sceneObject, plateText, sirenButton, sirenFade);
    }

    /// <summary>A ring over a faint track with the gauge's icon in the middle; the ring fills clockwise from the top.</summary>
    private static (SceneObject gauge, CircleShape ring) Gauge(RectTransform pill, string name, int slot,
        Texture2D icon, Color color, float fill)
    {
        var at = Padding + GaugeSize / 2 + slot * (GaugeSize + Padding);
        var gauge = Centered(pill.sceneObject, name, new Vector2(GaugeSize), new Vector2(0, 0.5f), new Vector2(at, 0));
        Ring(gauge.sceneObject, "Track", RingThickness, Faint);
        var ring = Ring(gauge.sceneObject, "Ring", RingThickness, color);
        ring.Fill = fill;
        Centered(gauge.sceneObject, "Icon", new Vector2(GaugeSize * 0.5f), new Vector2(0.5f)).sceneObject
            .Add(new Image { sprite = new Sprite { Source = icon }, color = Ink, raycastTarget = false });
        return (gauge.sceneObject, ring);
    }
}
