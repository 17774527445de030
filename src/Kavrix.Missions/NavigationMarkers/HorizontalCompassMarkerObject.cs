using Kavrix.Engine;

namespace Kavrix.Navigators;

/// <summary>Shows its target on the compass strip while it is enabled: enabling and disabling it is all a mission does.</summary>
public sealed class HorizontalCompassMarkerObject : Component
{
    public required HorizontalCompass compass;
    public HorizontalCompassMarker marker = new();

    protected override void OnEnable() => compass.AddMarker(marker);

    protected override void OnDisable() => compass.RemoveMarker(marker);
}
