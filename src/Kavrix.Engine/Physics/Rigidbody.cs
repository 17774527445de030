using System.Numerics;

namespace Kavrix.Engine;

/// <summary>Makes its object a moving body: pushed by forces, or led by its transform when kinematic.</summary>
public sealed class Rigidbody : Component
{
    public float mass = 1;
    public bool isKinematic;
    public bool useGravity = true;

    /// <summary>Draw the body between its last two physics poses, so that it moves smoothly every frame.</summary>
    public bool interpolate;

    public float linearDamping;
    public float angularDamping = 0.05f;

    public Vector3 Velocity { get; set; }
    public Vector3 AngularVelocity { get; set; }

    public void AddForce(Vector3 force) { }
    public void AddForceAtPosition(Vector3 force, Vector3 worldPoint) { }
    public void AddTorque(Vector3 torque) { }
}
