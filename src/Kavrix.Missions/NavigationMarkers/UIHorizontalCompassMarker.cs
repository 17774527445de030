using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.Navigators;

/// <summary>
/// One target's icon on the compass strip. After every frame it slides along the strip by the target's bearing
/// from the main camera (straight ahead in the middle, behind at either end) and fades out behind the player.
/// </summary>
public sealed class UIHorizontalCompassMarker : Component
{
    /// <summary>Up to this bearing either side the icon is fully seen.</summary>
    public const float FadeStart = 90;

    /// <summary>Over this many degrees past <see cref="FadeStart"/> the icon fades out.</summary>
    public const float FadeSpan = 45;

    public required Image iconImage;
    public required FadeGroup uiGroup;
    public HorizontalCompassMarker? marker;

    private RectTransform? rect;
    private Transform? cameraTransform;

    public void SetMarker(HorizontalCompassMarker record)
    {
        marker = record;
        UpdateIcon();
    }

    public void UpdateIcon()
    {
        if (marker == null) return;
        iconImage.sprite = marker.IconSprite;
        iconImage.color = marker.IconColor;
    }

    /// <summary>Fully seen up to 90 degrees either side, gone from 135.</summary>
    public static float CalculateUIGroupAlpha(float angle)
    {
        var t = (MathF.Abs(angle) - FadeStart) / FadeSpan;
        return t < 0 ? 1 : 1 - MathF.Min(t, 1);
    }

    /// <summary>
    /// The signed angle about the vertical from a view's forward to a target, both flattened: positive to the
    /// right (clockwise seen from above), -180 to 180.
    /// </summary>
    public static float Bearing(Vector3 viewPosition, Vector3 viewForward, Vector3 target)
    {
        var forward = viewForward with { Y = 0 };
        var toTarget = (target - viewPosition) with { Y = 0 };
        return Angles.SignedBetween(forward, toTarget, Vector3.UnitY);
    }

    /// <summary>Where along the strip a bearing sits, 0 (behind, on the left) to 1 (behind, on the right).</summary>
    public static float StripAnchor(float bearing) => Math.Clamp((bearing + 180) / 360, 0, 1);

    protected override void OnCreate()
    {
        rect = GetComponent<RectTransform>();
        cameraTransform = Camera.Main?.transform;
    }

    protected override void OnAfterFrame()
    {
        if (marker == null)
        {
            uiGroup.Alpha = 0;
            return;
        }
        UpdateIcon();
        // A view built before the camera woke finds it here.
        cameraTransform ??= Camera.Main?.transform;
        if (cameraTransform == null || marker.Destination == null || rect == null) return;
        var bearing = Bearing(cameraTransform.Position, cameraTransform.Forward, marker.Destination.Position);
        var anchor = StripAnchor(bearing);
        rect.AnchorMin = rect.AnchorMin with { X = anchor };
        rect.AnchorMax = rect.AnchorMax with { X = anchor };
        rect.AnchoredPosition = rect.AnchoredPosition with { X = 0 };
        uiGroup.Alpha = CalculateUIGroupAlpha(bearing);
    }
}
