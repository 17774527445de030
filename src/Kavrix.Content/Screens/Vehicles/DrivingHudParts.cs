using Kavrix.Engine;
using Kavrix.KavGUI;

namespace Kavrix.Content;

/// <summary>
/// The car's facts beside the speedometer, for the wiring: the gauges' objects (a widget goes on each), their
/// rings and labels, and the siren button with the fade group that hides it in a car without a siren.
/// </summary>
public sealed record DrivingHudParts(
    UIElement Info,
    SceneObject FuelGauge,
    CircleShape FuelRing,
    SceneObject DirtGauge,
    CircleShape DirtRing,
    SceneObject DamageGauge,
    CircleShape DamageRing,
    Text DamageText,
    SceneObject Plate,
    Text PlateText,
    Button SirenButton,
    FadeGroup SirenFade);
