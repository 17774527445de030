namespace Kavrix.TransportSystem;

/// <summary>Moves things for a fee per unit of straight-line distance.</summary>
public interface ITransporter
{
    float CostPerUnit { get; }
}
