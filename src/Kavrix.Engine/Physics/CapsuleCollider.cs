using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Kavrix.Engine;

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

    internal override void BuildShapes(List<RigidBodyShape> into, Matrix4x4 basis)
    {
        var turn = direction switch
        {
            CapsuleAxis.X => Matrix4x4.CreateRotationZ(MathF.PI / 2),
            CapsuleAxis.Z => Matrix4x4.CreateRotationX(MathF.PI / 2),
            _ => Matrix4x4.Identity,
        };
        into.Add(Place(Make(radius, height), turn * Matrix4x4.CreateTranslation(center), basis));
    }

    /// <summary>A capsule along Y of a total height, its straight part never negative.</summary>
    internal static CapsuleShape Make(float radius, float height)
    {
        var r = MathF.Max(radius, PhysicsWorld.MinimumSize);
        return new CapsuleShape(r, MathF.Max(0, height - 2 * r));
    }
}
