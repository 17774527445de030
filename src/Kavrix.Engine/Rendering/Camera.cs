using System.Numerics;

namespace Kavrix.Engine;

/// <summary>Looks at the world from its object; the first enabled main camera is <see cref="Main"/>.</summary>
public sealed class Camera : Component
{
    public float fieldOfView = 60;
    public float nearClip = 0.1f;
    public float farClip = 1000;

    public static Camera? Main => null;

    public int PixelWidth => Screen.Width;
    public int PixelHeight => Screen.Height;

    /// <summary>Pixels from the bottom left, with the depth in front of the camera as the third value.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world) => Vector3.Zero;
}
