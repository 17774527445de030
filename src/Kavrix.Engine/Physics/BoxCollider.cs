using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Kavrix.Engine;

/// <summary>A box of a given size about its centre.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 size = Vector3.One;

    internal override void BuildShapes(List<RigidBodyShape> into, Matrix4x4 basis)
    {
        var s = Vector3.Max(size, new Vector3(PhysicsWorld.MinimumSize));
        into.Add(Place(new BoxShape(s), Matrix4x4.CreateTranslation(center), basis));
    }
}
