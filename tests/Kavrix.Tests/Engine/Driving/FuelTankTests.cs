/*
 * Checks how a fuel tank governs the engine of the car it is attached to: running dry, refilling,
 * starting on the throttle and burning fuel under load. StartWithTank builds a fresh scene with a
 * given fill, and each test then changes the pedals or the amount and steps time.
 */
using System.Numerics;
using Kavrix.Engine;
using static Kavrix.Tests.Engine.Driving.DrivingFixture;

namespace Kavrix.Tests.Engine.Driving;

public class FuelTankTests
{
    /// <summary>
    /// Takes no settling steps, so the caller's first Seconds call also covers the car coming to
    /// rest on its wheels.
    /// </summary>
    private static (VehicleController car, FuelTank tank) StartWithTank(float litres, bool startOnThrottle = false)
    {
        VehicleController car = null!;
        FuelTank tank = null!;
        EngineFixture.Start(_ =>
        {
            Floor();
            car = Car(new Vector3(0, 0, -500));
            tank = car.sceneObject.Add(new FuelTank { Amount = litres });
            car.startOnThrottle = startOnThrottle;
        });
        return (car, tank);
    }

    [Fact]
    public void The_tank_runs_down_to_exactly_zero_and_the_engine_stops_with_it_for_good()
    {
        var (car, tank) = StartWithTank(0.05f);
        car.Throttle = 1;
        var last = tank.Amount;
        // The checks run after each step, so a brief rise or a dip below zero fails even if the
        // final amount is right.
        Seconds(20, () =>
        {
            Assert.True(tank.Amount <= last, "fuel never comes back by itself");
            Assert.True(tank.Amount >= 0);
            last = tank.Amount;
        });
        Assert.Equal(0f, tank.Amount);
        Assert.False(car.IsEngineRunning);
        Assert.False(car.StartEngine());
        // The throttle is still fully open here, so the car slows because the dead engine gives no
        // drive, not because the pedal was lifted.
        Seconds(6);
        Assert.True(car.EngineRpm < 1);
        Assert.True(car.Speed < 0.05f, $"an empty car coasts to a stop, still at {car.Speed} m/s");
    }

    [Fact]
    public void Fuel_poured_in_does_not_start_the_engine_until_it_is_started()
    {
        var (car, tank) = StartWithTank(0);
        car.Throttle = 1;
        Seconds(1);
        Assert.False(car.IsEngineRunning);

        // The throttle has been open since before the refill, yet the engine waits for StartEngine
        // because startOnThrottle is off.
        tank.Amount = 10;
        Seconds(2);
        Assert.False(car.IsEngineRunning);
        Assert.True(MathF.Abs(car.Speed) < 0.05f);
        Assert.True(car.StartEngine());
        Seconds(2);
        Assert.True(car.IsEngineRunning);
        Assert.True(car.Speed > 2);
        Assert.True(tank.Amount < 10);
    }

    [Fact]
    public void A_car_that_starts_on_the_throttle_starts_only_with_fuel_and_burns_more_under_load()
    {
        var (car, tank) = StartWithTank(0, startOnThrottle: true);
        car.StopEngine();
        car.Throttle = 1;
        Seconds(1);
        Assert.False(car.IsEngineRunning);

        tank.Amount = 5;
        Seconds(1);
        Assert.True(car.IsEngineRunning);
        car.Throttle = 0;
        car.Brake = 1;
        Seconds(3);
        var idling = tank.Amount;
        // Idle burn is measured with both pedals released, because a brake held at a standstill
        // can put the car into reverse and load the engine.
        car.Brake = 0;
        Seconds(2);
        var idleBurn = idling - tank.Amount;
        car.Throttle = 1;
        var pulling = tank.Amount;
        // Matches the two seconds of the idle measurement, so the two amounts compare directly.
        Seconds(2);
        Assert.True(pulling - tank.Amount > idleBurn * 5, "full throttle burns far more than idling");

        tank.consumptionMultiplier = 0;
        var frozen = tank.Amount;
        Seconds(1);
        // With a multiplier of 0 the amount must stay exactly equal, although the throttle is
        // still fully open.
        Assert.Equal(frozen, tank.Amount);
    }
}
