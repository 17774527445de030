/*
 * Exposes the position and rotation of root, from which a transport works out its bill, and sets
 * both together when moved.
 */
using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.TransportSystem;

/// <summary>Lets a transport move a chosen transform at once.</summary>
public sealed class Transportable : Component, ITransportable
{
    public required Transform root;

    public ITransportInvoicePayer? InvoicePayer { get; private set; }

    public Vector3 Position => root.Position;

    public Quaternion Rotation => root.Rotation;

    public void Transport(Vector3 position, Quaternion rotation) => root.SetPositionAndRotation(position, rotation);

    /// <summary>
    /// Needed before TransportProcess.Apply, which throws when the payer is null.
    /// </summary>
    public void SetInvoicePayer(ITransportInvoicePayer? payer) => InvoicePayer = payer;
}
