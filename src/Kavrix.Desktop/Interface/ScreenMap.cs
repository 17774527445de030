using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.Desktop.Interface;

/// <summary>
/// Where a graphic's own rectangle space lands in the window: an affine map from its units (y up) to window pixels
/// (y down). A world canvas gets the map of its projection at the graphic's origin.
/// </summary>
internal readonly record struct ScreenMap(Vector2 Origin, Vector2 AxisX, Vector2 AxisY)
{
    public Vector2 Map(Vector2 local) => Origin + AxisX * local.X + AxisY * local.Y;

    /// <summary>Window pixels per unit along the rectangle's vertical: the size text is drawn at.</summary>
    public float PixelsPerUnit => AxisY.Length();

    /// <summary>The map of a graphic on an overlay canvas, whose world space is already window pixels (y up).</summary>
    public static ScreenMap Overlay(Transform transform, float windowHeight)
    {
        var m = transform.LocalToWorld;
        var o = Vector3.Transform(Vector3.Zero, m);
        var x = Vector3.Transform(Vector3.UnitX, m) - o;
        var y = Vector3.Transform(Vector3.UnitY, m) - o;
        return new ScreenMap(new Vector2(o.X, windowHeight - o.Y), new Vector2(x.X, -x.Y), new Vector2(y.X, -y.Y));
    }

    /// <summary>The map of a graphic on a world canvas seen by a camera; false when it lies behind the camera.</summary>
    public static bool World(Transform transform, Camera camera, float windowHeight, out ScreenMap map)
    {
        var m = transform.LocalToWorld;
        var o = Vector3.Transform(Vector3.Zero, m);
        var so = camera.WorldToScreenPoint(o);
        var sx = camera.WorldToScreenPoint(Vector3.Transform(Vector3.UnitX, m));
        var sy = camera.WorldToScreenPoint(Vector3.Transform(Vector3.UnitY, m));
        map = default;
        if (so.Z <= camera.nearClip || sx.Z <= camera.nearClip || sy.Z <= camera.nearClip) return false;
        var origin = new Vector2(so.X, windowHeight - so.Y);
        map = new ScreenMap(origin, new Vector2(sx.X, windowHeight - sx.Y) - origin,
            new Vector2(sy.X, windowHeight - sy.Y) - origin);
        return true;
    }
}
