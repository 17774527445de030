using Kavrix.Engine;

namespace Kavrix.Navigators;

/// <summary>
/// A view that mirrors a marker list while it is enabled. Enabling subscribes and then brings the view up to date:
/// records gone from the list while it was off are removed, new ones added in the list's order.
/// </summary>
public abstract class NavigatorBehaviour<T> : Component where T : class, IMarker
{
    public required Navigator<T> navigator;
    public readonly List<T> markers = [];

    private Navigator<T>.MarkerHandler? add;
    private Navigator<T>.MarkerHandler? remove;

    public bool ContainsMarker(T marker)
    {
        foreach (var held in markers)
            if (ReferenceEquals(held, marker)) return true;
        return false;
    }

    public void AddMarker(T marker)
    {
        if (ContainsMarker(marker)) return;
        markers.Add(marker);
        OnMarkerAdd(marker);
    }

    public void RemoveMarker(T marker)
    {
        var index = markers.FindIndex(m => ReferenceEquals(m, marker));
        if (index < 0) return;
        markers.RemoveAt(index);
        OnMarkerRemove(marker);
    }

    protected abstract void OnMarkerAdd(T marker);

    protected abstract void OnMarkerRemove(T marker);

    protected override void OnEnable()
    {
        add ??= AddMarker;
        remove ??= RemoveMarker;
        navigator.OnMarkerAdd += add;
        navigator.OnMarkerRemove += remove;
        foreach (var gone in markers.Where(m => !navigator.ContainsMarker(m)).ToArray()) RemoveMarker(gone);
        foreach (var fresh in navigator.GetMarkers().Where(m => !ContainsMarker(m)).ToArray()) AddMarker(fresh);
    }

    /// <summary>Only stops listening: the records and their elements wait for the next enable.</summary>
    protected override void OnDisable()
    {
        navigator.OnMarkerAdd -= add;
        navigator.OnMarkerRemove -= remove;
    }
}
