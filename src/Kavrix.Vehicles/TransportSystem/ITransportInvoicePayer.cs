/*
 * Receives the bill that TransportProcess.Apply hands over after the move.
 */
namespace Kavrix.TransportSystem;

/// <summary>Pays transport bills.</summary>
public interface ITransportInvoicePayer
{
    void Pay(TransportInvoice transportInvoice);
}
