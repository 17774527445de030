using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Kavrix.Engine;

/// <summary>A shape that collides or, as a trigger, reports what passes through it.</summary>
public abstract class Collider : Component
{
    /// <summary>Reports contacts without pushing anything.</summary>
    public bool isTrigger;

    /// <summary>The shape's centre in the object's own space.</summary>
    public Vector3 center;

    /// <summary>Friction and bounciness; the body's first collider with one sets them for the whole body.</summary>
    public PhysicsMaterial? material;

    internal readonly List<RigidBodyShape> Shapes = [];
    internal Rigidbody? Attached;
    internal JBody? Host;
    internal int Id;
    internal bool Registered;
    internal int SeenVersion;
    internal int RelativeVersion;
    internal int MovedStamp;
    internal int ListIndex = -1;

    /// <summary>The body this collider moves with, on its own object or an ancestor; none for static shapes.</summary>
    public Rigidbody? AttachedBody => Registered ? Attached : sceneObject.GetComponentInParent<Rigidbody>();

    /// <summary>The world box around the shape, empty at its centre while the collider is off.</summary>
    public Bounds Bounds
    {
        get
        {
            if (Shapes.Count == 0)
            {
                var c = transform.TransformPoint(center);
                return new Bounds(c, Vector3.Zero);
            }
            var box = Shapes[0].WorldBoundingBox;
            for (var i = 1; i < Shapes.Count; i++)
            {
                var other = Shapes[i].WorldBoundingBox;
                box = JBoundingBox.CreateMerged(box, other);
            }
            return Bounds.FromMinMax(box.Min, box.Max);
        }
    }

    /// <summary>Solid colliders that are not triggers and not a character mover push bodies.</summary>
    internal virtual bool IsSolid => !isTrigger;

    /// <summary>The point of the shape nearest to a world point (the point itself when inside).</summary>
    public virtual Vector3 ClosestPoint(Vector3 worldPoint) =>
        Shapes.Count == 0 ? transform.TransformPoint(center) : PhysicsWorld.ClosestPoint(this, worldPoint);

    /// <summary>Builds the shapes in the host body's space: <paramref name="basis"/> maps the object's own space.</summary>
    internal abstract void BuildShapes(List<RigidBodyShape> into, Matrix4x4 basis);

    protected override void OnEnable() => PhysicsWorld.Add(this);

    protected override void OnDisable() => PhysicsWorld.Remove(this);

    /// <summary>Wraps a shape made about its own centre so that it sits at a local pose of the object.</summary>
    internal static RigidBodyShape Place(RigidBodyShape shape, Matrix4x4 local, Matrix4x4 basis)
    {
        var m = local * basis;
        var rotation = new JMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, m.M13, m.M23, m.M33);
        return new TransformedShape(shape, m.Translation, rotation);
    }
}
