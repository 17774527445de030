using System.Numerics;

namespace Kavrix.Engine;

/// <summary>A shape that collides or, as a trigger, reports what passes through it.</summary>
public abstract class Collider : Component
{
    /// <summary>Reports contacts without pushing anything.</summary>
    public bool isTrigger;

    /// <summary>The shape's centre in the object's own space.</summary>
    public Vector3 center;

    /// <summary>The body this collider moves with, on its own object or an ancestor; none for static shapes.</summary>
    public Rigidbody? AttachedBody => sceneObject.GetComponentInParent<Rigidbody>();

    /// <summary>The point of the shape nearest to a world point (the point itself when inside).</summary>
    public virtual Vector3 ClosestPoint(Vector3 worldPoint) => transform.TransformPoint(center);
}

/// <summary>A box of a given size about its centre.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 size = Vector3.One;
}

/// <summary>A sphere of a given radius about its centre.</summary>
public sealed class SphereCollider : Collider
{
    public float radius = 0.5f;
}

/// <summary>Which local axis a capsule stands along.</summary>
public enum CapsuleAxis
{
    X,
    Y,
    Z,
}

/// <summary>A capsule: a cylinder with round ends, of a total height along one axis.</summary>
public sealed class CapsuleCollider : Collider
{
    public float radius = 0.5f;
    public float height = 2;
    public CapsuleAxis direction = CapsuleAxis.Y;
}

/// <summary>A shape made of a mesh's triangles; convex ones may move and be triggers.</summary>
public sealed class MeshCollider : Collider
{
    public Mesh? mesh;
    public bool convex;
}
