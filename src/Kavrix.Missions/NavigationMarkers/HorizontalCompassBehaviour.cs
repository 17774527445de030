using Kavrix.Engine;

namespace Kavrix.Navigators;

/// <summary>
/// The base of the compass strip. It keeps no list of its own: the strip's table answers
/// <see cref="HasMarker"/> and names the records it holds, which enabling checks against the list.
/// </summary>
public abstract class HorizontalCompassBehaviour : Component
{
    public required HorizontalCompass compass;

    private Navigator<HorizontalCompassMarker>.MarkerHandler? add;
    private Navigator<HorizontalCompassMarker>.MarkerHandler? remove;

    public abstract bool HasMarker(HorizontalCompassMarker marker);

    protected abstract void OnMarkerAdd(HorizontalCompassMarker marker);

    protected abstract void OnMarkerRemove(HorizontalCompassMarker marker);

    /// <summary>The records the view holds an element for.</summary>
    protected abstract IEnumerable<HorizontalCompassMarker> HeldMarkers { get; }

    protected override void OnEnable()
    {
        foreach (var gone in HeldMarkers.Where(m => !compass.ContainsMarker(m)).ToArray()) OnMarkerRemove(gone);
        var fresh = compass.GetMarkers().Where(m => !HasMarker(m)).ToArray();
        add ??= OnMarkerAdd;
        remove ??= OnMarkerRemove;
        compass.OnMarkerAdd += add;
        compass.OnMarkerRemove += remove;
        foreach (var marker in fresh) OnMarkerAdd(marker);
    }

    protected override void OnDisable()
    {
        compass.OnMarkerAdd -= add;
        compass.OnMarkerRemove -= remove;
    }
}
