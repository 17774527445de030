using Kavrix.Engine;

namespace Kavrix.Navigators;

/// <summary>The compass strip: one element per listed target, made from a template under the strip's content.</summary>
public sealed class UIHorizontalCompass : HorizontalCompassBehaviour
{
    /// <summary>Builds a <see cref="UIHorizontalCompassMarker"/> on its root.</summary>
    public required Template markerTemplate;

    /// <summary>Spans the strip; elements are anchored along it.</summary>
    public required RectTransform markerContent;

    public readonly Dictionary<HorizontalCompassMarker, UIHorizontalCompassMarker> markers = [];

    public override bool HasMarker(HorizontalCompassMarker marker) => markers.ContainsKey(marker);

    protected override IEnumerable<HorizontalCompassMarker> HeldMarkers => markers.Keys;

    protected override void OnMarkerAdd(HorizontalCompassMarker marker)
    {
        if (markers.ContainsKey(marker)) return;
        var o = markerTemplate.Instantiate(markerContent.transform);
        var element = o.GetComponent<UIHorizontalCompassMarker>()
            ?? throw new InvalidOperationException($"{markerTemplate} makes no compass marker.");
        element.SetMarker(marker);
        o.SetActive(true);
        markers.Add(marker, element);
    }

    protected override void OnMarkerRemove(HorizontalCompassMarker marker)
    {
        if (!markers.Remove(marker, out var element)) return;
        element.sceneObject.Destroy();
    }
}
