/*
 * Drives a built patrol sedan to measure how long its tank lasts and how much damage collisions
 * do. The fuel test repeats CityLap and scales the fuel used up to a whole tank. The crash tests
 * go through RunInto, which builds an obstacle at the origin, drives at it and returns the damage
 * read at each collision event.
 */
using System.Numerics;
using Kavrix.Content;
using Kavrix.Engine;
using static Kavrix.Tests.Content.Vehicles.PhysicalCarFixture;

namespace Kavrix.Tests.Content.Vehicles;

public class FuelAndDamageTests
{
    /// <summary>Pull away, cruise at town speed, stop at a light and wait: the drive a tank is measured by.</summary>
    private static void CityLap(VehicleController car)
    {
        Seconds(12, () => Hold(car, 50));
        Seconds(6, () => Hold(car, 30));
        Seconds(8, () => Hold(car, 0));
        // Hold sets the brake itself at each step, so a full brake stays on only while Hold is not
        // running.
        car.Brake = 1;
        Seconds(6);
        car.Brake = 0;
    }

    [Fact]
    public void A_full_tank_of_the_patrol_sedan_lasts_about_twenty_minutes_in_town()
    {
        var car = Start(CarSetups.PatrolSedan.Name);
        var tank = car.FuelTank;
        Assert.Equal(tank.capacity, tank.Amount);
        Seconds(1);
        var from = tank.Amount;
        var start = Time.Now;
        for (var lap = 0; lap < 5; lap++) CityLap(car.Controller);
        // Capacity over fuel used tells how many such drives a tank holds. Five laps take 160 s,
        // so using an eighth of the tank would mean 8 * 160 / 60, about 21 minutes.
        var minutes = tank.capacity / (from - tank.Amount) * (Time.Now - start) / 60;
        Assert.True(minutes is > 16 and < 25, $"a tank lasts {minutes:0.0} minutes");
    }

    /// <summary>A sedan holds a speed until it meets what was built in its path, a run-up ahead of it.</summary>
    private static (PhysicalCar car, List<float> heard) RunInto(float kmh, Action<Vector3> build)
    {
        var heard = new List<float>();
        // Faster cars need more room to reach their speed: 55 km/h gets 82.5 m, 6 km/h gets 9 m.
        var runUp = MathF.Max(8, kmh * 1.5f);
        var car = Start(CarSetups.PatrolSedan.Name, new Vector3(0, 0, -runUp), () => build(Vector3.Zero));
        car.Controller.Collided += _ => heard.Add(car.DamageHandler.Damage);
        Seconds(1);
        Seconds(20, () =>
        {
            if (heard.Count == 0) Hold(car.Controller, kmh);
            else car.Controller.Throttle = 0;
        });
        return (car, heard);
    }

    [Fact]
    public void A_hard_crash_at_town_speed_does_visible_damage_and_the_rules_read_it_when_they_hear_of_it()
    {
        var (car, heard) = RunInto(55, at =>
            new SceneObject("Wall").At(at.X, 1, at.Z).Solid(new Vector3(20, 2, 0.5f)));
        Assert.InRange(car.DamageHandler.Damage, 0.15f, 0.7f);
        // Damage must already be counted when Collided is raised, or the highest value heard would
        // fall short of the final one.
        Assert.Equal(car.DamageHandler.Damage, heard.Max());
        Assert.True(car.Body.Position.Z < 0, "the car stopped at the wall");
    }

    [Theory]
    [InlineData(40f, "kerb")]
    [InlineData(6f, "touch")]
    public void Kerbs_and_light_touches_do_no_damage(float kmh, string what)
    {
        var (car, heard) = RunInto(kmh, at =>
        {
            if (what == "kerb") new SceneObject("Kerb").At(at.X, 0.07f, at.Z).Solid(new Vector3(20, 0.14f, 0.3f));
            else new SceneObject("Wall").At(at.X, 1, at.Z).Solid(new Vector3(20, 2, 0.5f));
        });
        // Zero damage proves something only if the obstacle was met: the touch must have raised a
        // collision, and the car must have got beyond the kerb.
        if (what == "touch") Assert.NotEmpty(heard);
        else Assert.True(car.Body.Position.Z > 10, "the car drove on over the kerb");
        Assert.Equal(0f, car.DamageHandler.Damage);
    }
}
