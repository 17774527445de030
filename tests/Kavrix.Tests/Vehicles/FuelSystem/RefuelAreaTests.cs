/*
 * Follows a refuelling stay from entry to payment: a car touching both detectors is served,
 * StartRefuel pours a share each frame while the price runs up, and leaving charges the bill and
 * passes on to the next car inside. The tests send the contacts by hand through the fixture and
 * need the scene and its manager started first. The last test covers the manager's lookups for the
 * nearest area.
 */
using System.Numerics;
using Kavrix.Vehicle.FuelSystem;
using static Kavrix.Tests.Vehicles.VehicleFixture;

namespace Kavrix.Tests.Vehicles.FuelSystem;

public class RefuelAreaTests
{
    [Fact]
    public void Holding_the_pump_two_seconds_pours_ten_litres_and_leaving_charges_the_bill()
    {
        var manager = StartWithManager();
        var (_, cash) = Money();
        var car = Car("Car", amount: 10, payer: cash);
        var pump = new RefuelFixture();
        Frames(1);
        car.Drive.StartDrive();
        var exits = new List<RefuelInvoice>();
        pump.Area.OnVehicleExit += (_, invoice) => exits.Add(invoice);

        pump.Enter(car);
        Assert.Same(car.Refuel, pump.Area.Vehicle);
        // The car being served holds its driver in; the same call succeeds at the end, after the
        // car has left.
        car.Drive.StopDrive();
        Assert.True(car.Drive.IsDriving);

        pump.Area.StartRefuel();
        Seconds(2);
        pump.Area.StopRefuel();
        // An idle second after the stop shows that nothing more is poured. The two seconds gave 10
        // litres, so the default speed is 5 litres a second, at 0.5 per litre.
        Seconds(1);
        Assert.Equal(20, car.Tank.Amount, 3);
        Assert.Equal(5, pump.Area.GetRefuelPrice(), 3);
        Assert.Equal(10, pump.Area.GetRefuelLiter(), 3);

        pump.Leave(car);
        Assert.Null(pump.Area.Vehicle);
        var invoice = Assert.Single(exits);
        // Nothing is taken while the pump runs; the 5 is charged only on leaving, 1000 - 5 = 995.
        Assert.Equal(995, cash.GetValue(), 3);
        Assert.Equal(5, invoice.TotalPrice, 3);
        car.Drive.StopDrive();
        Assert.Null(manager.CurrentVehicle);
    }

    [Fact]
    public void A_fill_stops_at_the_free_space_and_pauses_on_a_full_tank()
    {
        StartWithManager();
        var car = Car("Car", amount: 59.7f);
        var pump = new RefuelFixture(new RefuelAreaSettings { FillSpeed = 30 });
        Frames(1);
        var stops = 0;
        var carStops = 0;
        pump.Area.OnRefuelStop += () => stops++;
        car.Refuel.OnRefuelStopped += () => carStops++;
        pump.Enter(car);
        pump.Area.StartRefuel();
        // At speed 30 a frame would pour 0.5 litres, but only 0.3 fit, so 0.3 is poured and billed
        // at 0.5 per litre: 0.15.
        Frames(1);
        Assert.Equal(60, car.Tank.Amount);
        Assert.Equal(0.15f, pump.Area.GetRefuelPrice(), 4);
        Assert.Equal(0.3f, pump.Area.GetRefuelLiter(), 4);

        pump.Area.StartRefuel();
        Frames(3);
        Assert.Equal(0.15f, pump.Area.GetRefuelPrice(), 4);
        // The area's count matches one stop per frame run, 1 + 3, while the car's matches one per
        // start, 1 + 1.
        Assert.Equal(4, stops);
        Assert.Equal(2, carStops);
    }

    [Theory]
    [InlineData(60f)]
    [InlineData(65f)]
    public void A_tank_at_or_above_capacity_takes_nothing_and_its_stay_costs_nothing(float amount)
    {
        StartWithManager();
        var (_, cash) = Money();
        var changes = new List<(float, float)>();
        cash.OnMoneyChange += (old, now) => changes.Add((old, now));
        var car = Car("Car", amount: amount, payer: cash);
        var pump = new RefuelFixture();
        Frames(1);
        pump.Enter(car);
        pump.Area.StartRefuel();
        Seconds(1);
        // A tank filled beyond its capacity of 60 is not cut back either: 65 stays 65.
        Assert.Equal(amount, car.Tank.Amount);
        Assert.Equal(0, pump.Area.GetRefuelPrice());

        pump.Leave(car);
        // Leaving makes the payment even when it is zero, so listeners get a change from 1000 to
        // 1000.
        Assert.Equal([(1000f, 1000f)], changes);
    }

    [Fact]
    public void The_next_car_inside_is_served_when_the_first_leaves_and_a_partial_contact_is_not_served()
    {
        StartWithManager();
        var first = Car("First", amount: 10);
        var second = Car("Second", amount: 10);
        var third = Car("Third", amount: 10);
        var pump = new RefuelFixture();
        Frames(1);
        // This car touches only the outer detector, and the area counts a car as inside only when
        // both have it.
        pump.Enter(third, detectors: 1);
        Assert.Null(pump.Area.Vehicle);

        pump.Enter(first);
        pump.Enter(second);
        Assert.Same(first.Refuel, pump.Area.Vehicle);
        pump.Area.StartRefuel();
        Frames(6);
        second.Drive.StartDrive();
        // Only the car being served is locked; one waiting its turn can still be left by its
        // driver.
        second.Drive.StopDrive();
        Assert.False(second.Drive.IsDriving);

        pump.Leave(first);
        Assert.Same(second.Refuel, pump.Area.Vehicle);
        // The new car starts with a bill of its own, and the pour begun for the first car does not
        // carry over, so its tank stays at 10.
        Assert.Equal(0, pump.Area.GetRefuelPrice());
        Frames(6);
        Assert.Equal(10, second.Tank.Amount);
    }

    [Theory]
    [InlineData(50f, 3.5f)]
    [InlineData(150f, 0f)]
    [InlineData(-20f, 7f)]
    public void A_discount_takes_a_share_of_the_running_price_held_between_none_and_all(float percent, float left)
    {
        StartWithManager();
        var car = Car("Car", amount: 0);
        var pump = new RefuelFixture(new RefuelAreaSettings { FuelPrice = 1, FillSpeed = 60 * 7 });
        Frames(1);
        // Without a car in the area these calls are ignored and leave no process or stored
        // discount behind.
        pump.Area.MakeDiscount(percent);
        pump.Area.StartRefuel();
        pump.Area.StopRefuel();
        Assert.False(pump.Area.HasProcess);
        pump.Enter(car);
        pump.Area.StartRefuel();
        // One frame at this speed pours 7 litres at a price of 1. 50 percent leaves 3.5, 150 is
        // held to 100 and leaves 0, and -20 is held to 0 and leaves the full 7.
        Frames(1);
        pump.Area.StopRefuel();
        Assert.Equal(7, pump.Area.GetRefuelPrice(), 4);
        pump.Area.MakeDiscount(percent);
        Assert.Equal(left, pump.Area.GetRefuelPrice(), 4);
    }

    [Fact]
    public void Nearest_lookups_order_by_distance_and_the_empty_one_skips_busy_areas()
    {
        StartWithManager();
        Assert.Null(RefuelAreaManager.FindNearestRefuelArea(Vector3.Zero));
        var near = new RefuelFixture(at: new Vector3(10, 0, 0), name: "Near");
        var far = new RefuelFixture(at: new Vector3(-30, 0, 0), name: "Far");
        var car = Car("Car", amount: 10);
        Frames(1);
        Assert.Same(near.Area, RefuelAreaManager.FindNearestRefuelArea(Vector3.Zero));
        near.Enter(car);
        // The plain lookup still returns an area in use; only the other one passes over it.
        Assert.Same(near.Area, RefuelAreaManager.FindNearestRefuelArea(Vector3.Zero));
        Assert.Same(far.Area, RefuelAreaManager.FindNearestEmptyRefuelArea(Vector3.Zero));
        far.Area.sceneObject.Destroy();
        Frames(1);
        // The destroyed area is gone from the manager and the remaining one is busy, so there is
        // nothing to return.
        Assert.Null(RefuelAreaManager.FindNearestEmptyRefuelArea(Vector3.Zero));
    }
}
