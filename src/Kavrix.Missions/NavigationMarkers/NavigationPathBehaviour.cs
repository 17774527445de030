/*
 * Creates a path line when a target is added and destroys it when the target is removed, with the
 * dictionary linking each marker to its line.
 */
using Kavrix.Engine;

namespace Kavrix.Navigators;

/// <summary>Holds one path line per target under its own transform, so that the lines start where it is.</summary>
public sealed class NavigationPathBehaviour : NavigatorBehaviour<NavigationPathMarker>
{
    public new readonly Dictionary<NavigationPathMarker, NavigationPathRenderer> markers = [];

    protected override void OnMarkerAdd(NavigationPathMarker marker)
    {
        // Without the first check a repeated add would make a second line and then throw at
        // markers.Add.
        if (markers.ContainsKey(marker) || marker.PathRenderer == null) return;
        var o = marker.PathRenderer.Instantiate(transform);
        var path = o.GetComponent<NavigationPathRenderer>()
            ?? throw new InvalidOperationException($"{marker.PathRenderer} makes no path line.");
        // The line gets its target before its object is activated.
        path.SetMarker(marker);
        o.SetActive(true);
        markers.Add(marker, path);
    }

    protected override void OnMarkerRemove(NavigationPathMarker marker)
    {
        if (!markers.Remove(marker, out var path)) return;
        // Destroys the whole instantiated object, not just its renderer component.
        path.sceneObject.Destroy();
    }
}
