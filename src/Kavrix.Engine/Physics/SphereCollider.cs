using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Kavrix.Engine;

/// <summary>A sphere of a given radius about its centre.</summary>
public sealed class SphereCollider : Collider
{
    public float radius = 0.5f;

    internal override void BuildShapes(List<RigidBodyShape> into, Matrix4x4 basis) =>
        into.Add(Place(new SphereShape(MathF.Max(radius, PhysicsWorld.MinimumSize)),
            Matrix4x4.CreateTranslation(center), basis));
}
