using System.Globalization;
using System.Numerics;
using Kavrix.Engine;
using Kavrix.Utilities;

namespace Kavrix.Navigators;

/// <summary>
/// One target's marker over the view: over the target while it is well on screen, else on a track just inside
/// the border in its direction, with the distance in metres up to 100 and in kilometres beyond.
/// </summary>
public sealed class UIOnScreenNavigationMarker : Component
{
    /// <summary>The longest distance still read in metres.</summary>
    public const int MetreLimit = 100;

    /// <summary>How far inside the screen's edges the marker keeps, in screen pixels.</summary>
    public float margin = 50;

    public required Text distanceText;
    public OnScreenNavigationMarker? marker;

    private RectTransform? rect;
    private Camera? screenCamera;
    private int shownDistance = -1;

    public void SetMarker(OnScreenNavigationMarker record) => marker = record;

    /// <summary>A whole number of metres as the label reads it: "57m", or "0.10km" above 100.</summary>
    public static string FormatDistance(int metres) => metres <= MetreLimit
        ? metres.ToString("N0", CultureInfo.CurrentCulture) + "m"
        : (metres * 0.001f).ToString("N2", CultureInfo.CurrentCulture) + "km";

    protected override void OnCreate() => rect = GetComponent<RectTransform>();

    protected override void OnEnable() => screenCamera = Camera.Main;

    protected override void OnAfterFrame()
    {
        screenCamera ??= Camera.Main;
        if (marker?.Destination == null || screenCamera == null || rect == null) return;
        var target = marker.Destination.Position;
        var point = screenCamera.CalculateNearestScreenPoint(target, margin);
        MoveTo(new Vector2(point.X, point.Y));
        var distance = Vector3.Distance(screenCamera.transform.Position, target).ToCeilInt();
        // The label is rebuilt only when the figure changes.
        if (distance == shownDistance) return;
        shownDistance = distance;
        distanceText.Value = FormatDistance(distance);
    }

    /// <summary>Puts the element's pivot on a screen point of the overlay canvas.</summary>
    private void MoveTo(Vector2 screenPoint)
    {
        if (rect!.transform.Parent?.SceneObject.GetComponent<RectTransform>() is not { } parent) return;
        var local = parent.ScreenToLocal(screenPoint);
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.Zero;
        rect.AnchoredPosition = local - parent.Rect.Min;
    }
}
