/*
 * Turns the adds and removes relayed by the base class into elements instantiated under this layer
 * and destroyed again.
 */
using Kavrix.Engine;

namespace Kavrix.Navigators;

/// <summary>The layer of on-screen markers: one element per target, made from the record's own template.</summary>
public sealed class UIOnScreenNavigation : NavigatorBehaviour<OnScreenNavigationMarker>
{
    /// <summary>
    /// Hides the base list of the same name, which still decides which records are held: a record
    /// without a template is listed there but gets no entry here, so its removal ends at the failed
    /// lookup.
    /// </summary>
    public new readonly Dictionary<OnScreenNavigationMarker, UIOnScreenNavigationMarker> markers = [];

    protected override void OnMarkerAdd(OnScreenNavigationMarker marker)
    {
        if (markers.ContainsKey(marker) || marker.MarkerUI == null) return;
        var o = marker.MarkerUI.Instantiate(transform);
        var element = o.GetComponent<UIOnScreenNavigationMarker>()
            ?? throw new InvalidOperationException($"{marker.MarkerUI} makes no on-screen marker.");
        element.SetMarker(marker);
        o.SetActive(true);
        markers.Add(marker, element);
    }

    protected override void OnMarkerRemove(OnScreenNavigationMarker marker)
    {
        if (!markers.Remove(marker, out var element)) return;
        element.sceneObject.Destroy();
    }
}
