using Kavrix.Engine;

namespace Kavrix.Navigators;

/// <summary>Shows its target on the path line while it is enabled: enabling and disabling it is all a mission does.</summary>
public sealed class NavigationPathMarkerObject : Component
{
    public required NavigationPath navigationPath;
    public NavigationPathMarker marker = new();

    protected override void OnEnable() => navigationPath.AddMarker(marker);

    protected override void OnDisable() => navigationPath.RemoveMarker(marker);
}
