using System.Numerics;

namespace Kavrix.Engine;

/// <summary>
/// Looks at the world from its object along its forward axis. Cameras draw in the order of their depth into the
/// screen or their target texture; the first enabled camera tagged <see cref="MainTag"/> is <see cref="Main"/>.
/// Screen points are pixels from the bottom left of the camera's rectangle, with the depth in front of the camera
/// as the third value (negative behind it).
/// </summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>Vertical opening in degrees.</summary>
    public float fieldOfView = 60;

    public float nearClip = 0.1f;
    public float farClip = 1000;
    public bool orthographic;

    /// <summary>Half the height of an orthographic view in metres.</summary>
    public float orthographicSize = 5;

    public LayerMask cullingMask = LayerMask.Everything;

    /// <summary>Cameras with a lower depth draw first.</summary>
    public float depth;

    public ViewportRect rect = ViewportRect.Full;
    public RenderTexture? targetTexture;
    public CameraClear clearFlags = CameraClear.Sky;
    public Color backgroundColor = new(0.19f, 0.3f, 0.47f);

    public static Camera? Main
    {
        get
        {
            foreach (var camera in RenderRegistry.Cameras)
                if (camera.sceneObject.Tag == MainTag) return camera;
            return null;
        }
    }

    public int TargetWidth => targetTexture?.Width ?? Screen.Width;
    public int TargetHeight => targetTexture?.Height ?? Screen.Height;

    public int PixelWidth => Math.Max(1, (int)MathF.Round(TargetWidth * rect.Width));
    public int PixelHeight => Math.Max(1, (int)MathF.Round(TargetHeight * rect.Height));

    public float Aspect => PixelWidth / (float)PixelHeight;

    /// <summary>From world space to the camera's own: X right, Y up, Z forward, in metres.</summary>
    public Matrix4x4 WorldToCameraMatrix
    {
        get
        {
            var pose = Matrix4x4.CreateFromQuaternion(transform.Rotation) * Matrix4x4.CreateTranslation(transform.Position);
            Matrix4x4.Invert(pose, out var inverse);
            return inverse;
        }
    }

    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var p = Vector3.Transform(world, WorldToCameraMatrix);
        var (nx, ny) = ToNormalized(p);
        return new Vector3((nx * 0.5f + 0.5f) * PixelWidth, (ny * 0.5f + 0.5f) * PixelHeight, p.Z);
    }

    /// <summary>The world point under a screen point at the depth in its third value.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        var local = ScreenToCamera(screen.X, screen.Y, screen.Z);
        return Vector3.Transform(local, transform.Rotation) + transform.Position;
    }

    /// <summary>The ray from the near plane through a screen point into the world.</summary>
    public Ray ScreenPointToRay(Vector2 screen)
    {
        var near = ScreenToCamera(screen.X, screen.Y, nearClip);
        var direction = orthographic ? Vector3.UnitZ : Vector3.Normalize(near);
        var rotation = transform.Rotation;
        return new Ray(Vector3.Transform(near, rotation) + transform.Position, Vector3.Transform(direction, rotation));
    }

    /// <summary>Whether a world box can be seen: inside the view volume and not past the far plane.</summary>
    public bool CanSee(Bounds bounds) => Frustum.FromCamera(this).Intersects(bounds);

    /// <summary>Whether a renderer's layer is in the culling mask and its bounds in view.</summary>
    public bool CanSee(Renderer renderer) => cullingMask.Contains(renderer.Layer) && CanSee(renderer.WorldBounds);

    /// <summary>Draws this camera once into its target; used for cameras that are disabled and drawn by hand.</summary>
    public void Render() => Graphics.Device.Render(this);

    protected override void OnEnable() => RenderRegistry.Cameras.Add(this);

    protected override void OnDisable()
    {
        // Keep the order of the others, so Main stays the first camera enabled.
        RenderRegistry.Cameras.Remove(this);
    }

    private (float X, float Y) ToNormalized(Vector3 p)
    {
        if (orthographic) return (p.X / (orthographicSize * Aspect), p.Y / orthographicSize);
        var tan = MathF.Tan(Angles.ToRadians(fieldOfView) * 0.5f);
        var z = MathF.Abs(p.Z) < 1e-6f ? (p.Z < 0 ? -1e-6f : 1e-6f) : p.Z;
        return (p.X / (z * tan * Aspect), p.Y / (z * tan));
    }

    private Vector3 ScreenToCamera(float x, float y, float z)
    {
        var nx = x / PixelWidth * 2 - 1;
        var ny = y / PixelHeight * 2 - 1;
        if (orthographic) return new Vector3(nx * orthographicSize * Aspect, ny * orthographicSize, z);
        var tan = MathF.Tan(Angles.ToRadians(fieldOfView) * 0.5f);
        return new Vector3(nx * z * tan * Aspect, ny * z * tan, z);
    }
}
