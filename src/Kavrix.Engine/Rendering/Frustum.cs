/*
 * Builds a camera's view volume as six world-space planes and tests boxes against it. FromCamera
 * reads the pose and lens once, so the value does not follow later camera changes and must be
 * built again. Intersects then rejects a box lying wholly behind any one plane, with Outside doing
 * the signed distance test.
 */
using System.Numerics;

namespace Kavrix.Engine;

/// <summary>The six planes of a camera's view volume in world space, normals pointing inwards.</summary>
public readonly struct Frustum
{
    private readonly Plane left, right, bottom, top, near, far;

    private Frustum(Plane left, Plane right, Plane bottom, Plane top, Plane near, Plane far)
    {
        this.left = left;
        this.right = right;
        this.bottom = bottom;
        this.top = top;
        this.near = near;
        this.far = far;
    }

    public static Frustum FromCamera(Camera camera)
    {
        var t = camera.transform;
        var position = t.Position;
        var forward = t.Forward;
        var rightAxis = t.Right;
        var up = t.Up;
        float halfHeight, halfWidth;
        Plane l, r, b, tp;
        if (camera.orthographic)
        {
            halfHeight = camera.orthographicSize;
            halfWidth = halfHeight * camera.Aspect;
            // The view is a box, so each side plane is the camera position moved out by half the
            // view size, facing back in.
            l = Through(position - rightAxis * halfWidth, rightAxis);
            r = Through(position + rightAxis * halfWidth, -rightAxis);
            b = Through(position - up * halfHeight, up);
            tp = Through(position + up * halfHeight, -up);
        }
        else
        {
            // Half the view height at distance 1 in front of the camera: 90 degrees gives 1.
            var tan = MathF.Tan(Angles.ToRadians(camera.fieldOfView) * 0.5f);
            halfHeight = tan;
            halfWidth = tan * camera.Aspect;
            // Each side plane holds the camera position and one edge direction of the view.
            l = Through(position, Vector3.Normalize(Vector3.Cross(up, forward - rightAxis * halfWidth)));
            // The operand order and sign turn each normal inwards; swapping either would make the
            // test reject what is in view.
            r = Through(position, -Vector3.Normalize(Vector3.Cross(up, forward + rightAxis * halfWidth)));
            b = Through(position, -Vector3.Normalize(Vector3.Cross(rightAxis, forward - up * halfHeight)));
            tp = Through(position, Vector3.Normalize(Vector3.Cross(rightAxis, forward + up * halfHeight)));
        }
        var n = Through(position + forward * camera.nearClip, forward);
        var f = Through(position + forward * camera.farClip, -forward);
        return new Frustum(l, r, b, tp, n, f);
    }

    /// <summary>
    /// Conservative: a box outside near an edge or corner can still pass, when no single plane has
    /// it fully behind.
    /// </summary>
    public bool Intersects(Bounds bounds) =>
        !Outside(left, bounds) && !Outside(right, bounds) && !Outside(bottom, bounds) && !Outside(top, bounds) &&
        !Outside(near, bounds) && !Outside(far, bounds);

    /// <summary>
    /// Chooses D so that the plane equation is zero at the point and positive on the inner side.
    /// </summary>
    private static Plane Through(Vector3 point, Vector3 inwardNormal) =>
        new(inwardNormal, -Vector3.Dot(inwardNormal, point));

    /// <summary>
    /// Reach is the box's half size measured along the normal. With reach 2, a centre 3 behind the
    /// plane is outside, while one exactly 2 behind still touches and counts as inside.
    /// </summary>
    private static bool Outside(Plane plane, Bounds bounds)
    {
        var reach = Vector3.Dot(Vector3.Abs(plane.Normal), bounds.Extents);
        return Vector3.Dot(plane.Normal, bounds.Center) + plane.D < -reach;
    }
}
