/*
 * Holds detectables by reference and answers a detector's allow test with membership in that list.
 * AddFilter and RemoveFilter raise no signal; a detector re-tests its objects every frame, so a
 * change takes effect there. The detection callbacks are empty because the answer depends on the
 * list alone.
 */
using Kavrix.Engine;

namespace Kavrix.DetectorSystem;

/// <summary>An allow-list beside a detector, filled only by code: an empty list allows nothing.</summary>
public sealed class DetectionFilterModule : Component, IDetectorModule
{
    [NonSerialized]
    public List<IDetectable> filters = [];

    public void AddFilter(IDetectable detectable)
    {
        // Keeps entries added here unique, which lets RemoveFilter stop at its first match.
        if (!Contains(detectable)) filters.Add(detectable);
    }

    public void RemoveFilter(IDetectable detectable)
    {
        for (var i = 0; i < filters.Count; i++)
        {
            if (!ReferenceEquals(filters[i], detectable)) continue;
            filters.RemoveAt(i);
            return;
        }
    }

    public bool IsAllowed(IDetectable detectable) => Contains(detectable);

    public void OnActiveDetectionAdd(IDetectable detectable) { }

    public void OnActiveDetectionRemove(IDetectable detectable) { }

    public void OnInactiveDetectionAdd(IDetectable detectable) { }

    public void OnInactiveDetectionRemove(IDetectable detectable) { }

    private bool Contains(IDetectable detectable)
    {
        foreach (var filter in filters)
            if (ReferenceEquals(filter, detectable)) return true;
        return false;
    }
}
