/*
 * Checks that a transport bill is worked out when the process is created and stays the same if the
 * car moves before it is applied. The test offers a trip, moves the car elsewhere, then applies
 * the process and compares position, heading and the invoice handed to the payer. It runs once
 * keeping the car's rotation and once taking the destination's.
 */
using System.Numerics;
using Kavrix.Engine;
using Kavrix.Tests.Engine;
using Kavrix.TransportSystem;

namespace Kavrix.Tests.Vehicles.TransportSystem;

public class TransportTests
{
    private sealed class Fare(float costPerUnit) : ITransporter
    {
        public float CostPerUnit => costPerUnit;
    }

    /// <summary>
    /// Records the invoices instead of charging, so the test can see that exactly one was paid and
    /// what it held.
    /// </summary>
    private sealed class Payer : ITransportInvoicePayer
    {
        public readonly List<TransportInvoice> paid = [];
        public void Pay(TransportInvoice transportInvoice) => paid.Add(transportInvoice);
    }

    private static Quaternion Heading(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees * MathF.PI / 180);

    /// <summary>
    /// A quaternion and its negative describe the same rotation, so the absolute dot product is
    /// compared; it is near 1 when the headings match.
    /// </summary>
    private static void AssertHeading(float degrees, Quaternion rotation) =>
        Assert.True(MathF.Abs(Quaternion.Dot(Heading(degrees), rotation)) > 0.99999f, $"heading {rotation}");

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_bill_is_fixed_when_offered_and_applying_moves_and_charges_it(bool keepRotation)
    {
        EngineFixture.Start();
        var car = new SceneObject("Car");
        car.Transform.Rotation = Heading(30);
        var payer = new Payer();
        var transportable = car.Add(new Transportable { root = car.Transform });
        transportable.SetInvoicePayer(payer);
        var destination = new SceneObject("Station").Transform;
        destination.SetPositionAndRotation(new Vector3(3, 4, 0), Heading(90));

        var process = new TransportProcess(new Fare(2), transportable, destination);
        // The trip from the origin to (3, 4, 0) is 5 units long, and at 2 per unit it costs 10.
        Assert.Equal(new TransportInvoice(5, 10), process.Invoice);
        Assert.Equal(2, process.Invoice.GetCostPerUnitDistance());
        // From here the destination is about 9.85 units away, so a bill worked out again on
        // applying would no longer be 5 and 10. The move alone must leave the heading at 30
        // degrees.
        transportable.Transport(new Vector3(-6, 0, 0));
        AssertHeading(30, car.Transform.Rotation);

        process.Apply(keepRotation);
        Assert.Equal(new Vector3(3, 4, 0), car.Transform.Position);
        AssertHeading(keepRotation ? 30 : 90, car.Transform.Rotation);
        Assert.Equal([new TransportInvoice(5, 10)], payer.paid);
    }
}
