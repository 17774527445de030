using System.Numerics;

namespace Kavrix.TransportSystem;

public static class TransportableExtensions
{
    /// <summary>Moves the object and keeps its heading.</summary>
    public static void Transport(this ITransportable transportable, Vector3 position) =>
        transportable.Transport(position, transportable.Rotation);
}
