using Kavrix.Engine;

namespace Kavrix.TransportSystem;

/// <summary>One offer to move something: the bill is fixed when the offer is made, whatever happens after.</summary>
public sealed class TransportProcess
{
    public readonly ITransporter transporter;
    public readonly ITransportable transportable;
    public readonly Transform destination;

    public TransportProcess(ITransporter transporter, ITransportable transportable, Transform destination)
    {
        this.transporter = transporter;
        this.transportable = transportable;
        this.destination = destination;
        Invoice = TransportInvoice.Generate(transporter, transportable, destination.Position);
    }

    public TransportInvoice Invoice { get; }

    /// <summary>Moves the object to the destination, keeping its heading or taking the destination's, and bills it.</summary>
    public void Apply(bool keepRotation)
    {
        var rotation = keepRotation ? transportable.Rotation : destination.Rotation;
        transportable.Transport(destination.Position, rotation);
        var payer = transportable.InvoicePayer ??
                    throw new InvalidOperationException("A transported object needs a payer for its bill.");
        payer.Pay(Invoice);
    }
}
