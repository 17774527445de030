using Kavrix.Engine;

namespace Kavrix.Navigators;

/// <summary>Shows its target on the screen while it is enabled: enabling and disabling it is all a mission does.</summary>
public sealed class OnScreenNavigationMarkerObject : Component
{
    public required OnScreenNavigation navigation;
    public OnScreenNavigationMarker marker = new();

    protected override void OnEnable() => navigation.AddMarker(marker);

    protected override void OnDisable() => navigation.RemoveMarker(marker);
}
