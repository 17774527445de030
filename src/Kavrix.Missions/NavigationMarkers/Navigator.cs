using Kavrix.Engine;

namespace Kavrix.Navigators;

/// <summary>
/// The shared list of one kind of navigation marker. Marker objects put their records in while they are enabled;
/// the views of the player's scene follow the list through its events, with no scene link between the two.
/// </summary>
public abstract class Navigator<T> : DataAsset where T : class, IMarker
{
    public delegate void MarkerHandler(T marker);

    public readonly List<T> markers = [];

    public event MarkerHandler? OnMarkerAdd;
    public event MarkerHandler? OnMarkerRemove;

    public T[] GetMarkers() => [.. markers];

    public bool ContainsMarker(T marker) => IndexOf(marker) >= 0;

    /// <summary>Appends a record not listed yet and tells the views.</summary>
    public void AddMarker(T marker)
    {
        if (ContainsMarker(marker)) return;
        markers.Add(marker);
        OnMarkerAdd?.Invoke(marker);
    }

    /// <summary>Takes a record out; the views hear of it even when it was not listed, and ignore what they lack.</summary>
    public void RemoveMarker(T marker)
    {
        var index = IndexOf(marker);
        if (index >= 0) markers.RemoveAt(index);
        OnMarkerRemove?.Invoke(marker);
    }

    /// <summary>Empties the list quietly; the views drop their elements when they are next enabled.</summary>
    public void RemoveAllMarkers() => markers.Clear();

    private int IndexOf(T marker)
    {
        for (var i = 0; i < markers.Count; i++)
            if (ReferenceEquals(markers[i], marker)) return i;
        return -1;
    }
}
