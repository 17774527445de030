using System.Numerics;

namespace Kavrix.TransportSystem;

/// <summary>Something that can be moved for a fee, and names who pays for it.</summary>
public interface ITransportable
{
    ITransportInvoicePayer? InvoicePayer { get; }

    Vector3 Position { get; }

    Quaternion Rotation { get; }

    void Transport(Vector3 position, Quaternion rotation);
}
