using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.Content;

/// <summary>
/// Stands a vehicle on its wheels each time it appears: it drops the root onto the ground found under it, at the
/// height its springs hold it at rest, and stills it. A truck that takes the place of a lower car would otherwise
/// start with its wheels sunk into the road and be thrown up by its bump stops. It wakes before the body, so that
/// the body is made where the vehicle stands.
/// </summary>
[ExecutionOrder(-100)]
public sealed class SetDownOnGround : Component
{
    /// <summary>How far above and below the root the ground is looked for.</summary>
    private const float Search = 4;

    private const int MaxHits = 16;

    /// <summary>Height of the root above the ground when the vehicle stands at rest.</summary>
    public required float restHeight;

    public required Rigidbody body;

    private readonly RaycastHit[] hits = new RaycastHit[MaxHits];

    protected override void OnEnable()
    {
        var root = transform;
        var up = Vector3.Transform(Vector3.UnitY, root.Rotation);
        var origin = root.Position + up * Search;
        var mask = Physics.CollisionMaskOf(sceneObject.Layer);
        var count = Physics.RaycastAll(origin, -up, hits, 2 * Search, mask, QueryTriggers.Ignore);
        for (var i = 0; i < count; i++)
        {
            if (hits[i].Collider.transform.IsChildOf(root)) continue;
            root.Position = hits[i].Point + up * restHeight;
            body.Velocity = Vector3.Zero;
            body.AngularVelocity = Vector3.Zero;
            return;
        }
    }
}
