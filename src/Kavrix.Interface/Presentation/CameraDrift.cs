using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.Presentation;

/// <summary>Swings its object slowly to and fro about a point it looks at, for scenes behind menus.</summary>
public sealed class CameraDrift : Component
{
    public Vector3 pivot;
    public float distance = 18;
    public float height = 6;

    /// <summary>The middle of the swing, as a yaw in degrees from the pivot.</summary>
    public float centreYaw = 200;

    /// <summary>How far the view swings to each side, in degrees.</summary>
    public float swingDegrees = 14;

    /// <summary>Seconds for one swing there and back.</summary>
    public float period = 60;

    protected override void OnAfterFrame()
    {
        var phase = (float)(Time.RealNow / period * Math.Tau);
        var yaw = Angles.ToRadians(centreYaw + MathF.Sin(phase) * swingDegrees);
        var offset = new Vector3(MathF.Sin(yaw), 0, MathF.Cos(yaw)) * distance + Vector3.UnitY * height;
        transform.Position = pivot + offset;
        transform.LookAt(pivot + Vector3.UnitY * 1.5f);
    }
}
