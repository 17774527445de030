using System.Numerics;

namespace Kavrix.TransportSystem;

/// <summary>The bill of one move: the straight-line distance and its cost.</summary>
public readonly record struct TransportInvoice(float Distance, float TotalCost)
{
    public static TransportInvoice Generate(ITransporter transporter, ITransportable transportable, Vector3 position)
    {
        var distance = Vector3.Distance(transportable.Position, position);
        return new TransportInvoice(distance, distance * transporter.CostPerUnit);
    }

    /// <summary>Not finite for a move of no distance.</summary>
    public float GetCostPerUnitDistance() => TotalCost / Distance;
}
