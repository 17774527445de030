using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.Utilities;

/// <summary>
/// Screen placement for markers of targets that are off screen: such a marker rides a stadium-shaped track
/// inscribed in the screen, on the side of the target. Screen points are pixels from the bottom left, with the
/// depth in front of the camera as the third value.
/// </summary>
public static class CameraExtensions
{
    private const float DefaultDeadZone = 50;

    public static float GetScreenShortSize(this Camera camera) => Math.Min(camera.PixelWidth, camera.PixelHeight);

    public static float GetScreenLongSize(this Camera camera) => Math.Max(camera.PixelWidth, camera.PixelHeight);

    /// <summary>The lower-left end of the centre segment, the spine of the marker track.</summary>
    public static Vector2 GetScreenCenterMin(this Camera camera)
    {
        var half = camera.GetScreenShortSize() / 2;
        return new Vector2(half, half);
    }

    /// <summary>The upper-right end of the centre segment.</summary>
    public static Vector2 GetScreenCenterMax(this Camera camera)
    {
        var half = camera.GetScreenShortSize() / 2;
        return new Vector2(camera.PixelWidth - half, camera.PixelHeight - half);
    }

    public static bool IsScreenPointBehindCamera(Vector3 screenPoint) => screenPoint.Z < 0;

    public static bool IsWorldPointBehind(this Camera camera, Vector3 worldPoint) =>
        camera.WorldToScreenPoint(worldPoint).Z < 0;

    /// <summary>Behind the camera, or closer than the dead zone to an edge or beyond it.</summary>
    public static bool IsScreenPointOutOfScreen(this Camera camera, Vector3 screenPoint,
        float screenDeadZone = DefaultDeadZone) =>
        screenPoint.Z < 0 ||
        screenPoint.X < screenDeadZone ||
        screenPoint.Y < screenDeadZone ||
        screenPoint.X > camera.PixelWidth - screenDeadZone ||
        screenPoint.Y > camera.PixelHeight - screenDeadZone;

    public static bool IsWorldPointOutOfScreen(this Camera camera, Vector3 worldPoint,
        float screenDeadZone = DefaultDeadZone) =>
        camera.IsScreenPointOutOfScreen(camera.WorldToScreenPoint(worldPoint), screenDeadZone);

    /// <summary>The point of the centre segment nearest to a screen point, at depth 0.</summary>
    public static Vector3 CalculateNearestScreenCenterPoint(this Camera camera, Vector3 destinationScreenPoint)
    {
        var min = camera.GetScreenCenterMin();
        var max = camera.GetScreenCenterMax();
        return new Vector3(
            Math.Clamp(destinationScreenPoint.X, min.X, max.X),
            Math.Clamp(destinationScreenPoint.Y, min.Y, max.Y),
            0);
    }

    /// <summary>A point of the centre segment mirrored about the screen's middle, along the segment.</summary>
    public static Vector3 InvertScreenCenterPoint(this Camera camera, Vector3 centerPoint,
        Vector3 destinationScreenPoint)
    {
        var min = camera.GetScreenCenterMin();
        var max = camera.GetScreenCenterMax();
        if (camera.PixelHeight < camera.PixelWidth)
        {
            var x = max.X + (min.X - max.X) * Along(destinationScreenPoint.X, min.X, max.X);
            return new Vector3(x, centerPoint.Y, centerPoint.Z);
        }
        var y = max.Y + (min.Y - max.Y) * Along(destinationScreenPoint.Y, min.Y, max.Y);
        return new Vector3(centerPoint.X, y, centerPoint.Z);
    }

    /// <summary>
    /// The point of the stadium track towards a screen point: the track lies <paramref name="margin"/> pixels
    /// inside the screen. A point behind the camera is mirrored left to right and placed on the lower half.
    /// </summary>
    public static Vector3 CalculateNearestScreenBorderPoint(this Camera camera, Vector3 destinationScreenPoint,
        float margin = DefaultDeadZone)
    {
        var center = camera.CalculateNearestScreenCenterPoint(destinationScreenPoint);
        var dx = destinationScreenPoint.X - center.X;
        var dy = destinationScreenPoint.Y - center.Y;
        if (IsScreenPointBehindCamera(destinationScreenPoint))
        {
            center = camera.InvertScreenCenterPoint(center, destinationScreenPoint);
            dx = -dx;
            dy = -MathF.Abs(dy);
        }
        var angle = MathF.Atan2(dy, dx);
        var reach = camera.GetScreenShortSize() / 2 - margin;
        return new Vector3(center.X + MathF.Cos(angle) * reach, center.Y + MathF.Sin(angle) * reach, 0);
    }

    /// <summary>Where a marker of a world point goes: the projected point when well on screen, else the track.</summary>
    public static Vector3 CalculateNearestScreenPoint(this Camera camera, Vector3 worldPoint, float screenMargin)
    {
        var screenPoint = camera.WorldToScreenPoint(worldPoint);
        return camera.IsScreenPointOutOfScreen(screenPoint, screenMargin)
            ? camera.CalculateNearestScreenBorderPoint(screenPoint, screenMargin)
            : screenPoint;
    }

    private static float Along(float value, float min, float max) =>
        max - min <= 0 ? 0 : Math.Clamp((value - min) / (max - min), 0, 1);
}
