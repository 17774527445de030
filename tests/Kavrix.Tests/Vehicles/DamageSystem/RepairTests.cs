/*
 * Takes damaged cars through a repair bay and checks the damage, the repair canvas and the smoke
 * together. Entering the detector gives the car to the canvas, which starts the repair; stopping
 * it eases the damage to 0, and the smoke follows the damage. Cars that say they are not
 * repairable must not be detected at all.
 */
using Kavrix.Engine;
using Kavrix.Vehicle.DamageSystem;
using Kavrix.Vehicle.UI;

namespace Kavrix.Tests.Vehicles.DamageSystem;

public sealed class RepairTests : IDisposable
{
    public void Dispose() => Application.Shutdown();

    [Fact]
    public void A_stopped_repair_eases_the_damage_to_0_in_0_4_seconds_and_the_smoke_stops_after_it()
    {
        VehicleRig.Start();
        var canvas = new SceneObject("Repair canvas").Add(new UIVehicleRepairCanvas());
        var bay = VehicleRig.Volume("Repair bay");
        var detector = bay.Add(new RepairableVehicleDetector());
        var area = bay.Add(new RepairArea { detectorArea = bay.Add(new RepairableVehicleDetectorArea { Detectors = [detector] }) });
        var starts = 0;
        area.OnRepairStart += _ => starts++;
        var car = VehicleRig.Car("Patrol");
        var (damage, repairable, smoke) = DamageRig.Add(car, 0.8f);
        VehicleRig.Seconds(VehicleRig.Frame);
        Assert.True(smoke.IsPlaying);

        VehicleRig.Enter(detector, car);
        Assert.Same(repairable, canvas.vehicle);
        canvas.StartRepair();
        // A second start while repairing must not raise the event again.
        canvas.StartRepair();
        Assert.Equal(1, starts);
        Assert.True(canvas.isRepairing);

        // The car leaves before the repair is stopped, and the easing must still run to its end.
        VehicleRig.Exit(detector, car);
        area.StopRepair(repairable);
        VehicleRig.Seconds(0.1f);
        Assert.InRange(damage.Damage, 0.25f, 0.79f);
        Assert.True(smoke.IsPlaying);
        VehicleRig.Seconds(0.3f);
        Assert.Equal(0, damage.Damage);
        Assert.False(canvas.isRepairing);
        // The smoke reacts to the finished repair only in a later frame, so one more is run before
        // looking.
        VehicleRig.Seconds(VehicleRig.Frame);
        Assert.False(smoke.IsPlaying);
    }

    /// <summary>
    /// Alpha grows evenly from damage 0.25 to 1, up to the 0.8 the smoke was made with: 0.625 is
    /// halfway, so 0.4. At exactly 0.25 the smoke already plays, with alpha 0.
    /// </summary>
    [Theory]
    [InlineData(0.2f, false, 0)]
    [InlineData(0.25f, true, 0)]
    [InlineData(0.625f, true, 0.4f)]
    [InlineData(1f, true, 0.8f)]
    public void Smoke_starts_at_a_quarter_of_damage_and_thickens_to_its_full_colour_at_a_wreck(float damage,
        bool plays, float alpha)
    {
        VehicleRig.Start();
        var car = VehicleRig.Car("Patrol");
        var (_, _, smoke) = DamageRig.Add(car, 0);
        VehicleRig.Seconds(VehicleRig.Frame);
        Assert.False(smoke.IsPlaying);
        car.GetComponent<DamageHandler>()!.Damage = damage;
        // The smoke must react to the collision itself, as no frame runs before the check.
        DamageRig.Collide(car);
        Assert.Equal(plays, smoke.IsPlaying);
        if (plays) Assert.Equal(alpha, smoke.startColor.A, 0.0001f);
    }

    [Fact]
    public void A_car_that_cannot_be_repaired_is_not_reported_by_the_bay()
    {
        VehicleRig.Start();
        var canvas = new SceneObject("Repair canvas").Add(new UIVehicleRepairCanvas());
        var bay = VehicleRig.Volume("Repair bay");
        var detector = bay.Add(new RepairableVehicleDetector());
        var car = VehicleRig.Car("Wreck");
        car.Add(new Wreck());
        VehicleRig.Enter(detector, car);
        Assert.False(detector.HasDetection());
        Assert.Null(canvas.vehicle);
    }

    /// <summary>
    /// Refuses repair and throws if its damage is read, so the test also fails when something looks
    /// past IsRepairable.
    /// </summary>
    private sealed class Wreck : Component, IRepairableVehicle
    {
        public IDamageableVehicle DamageableVehicle => throw new NotSupportedException();
        public bool IsRepairable => false;
        public void OnRepairStart(RepairArea area) { }
        public void OnRepairStop(RepairArea area) { }
        public void OnRepairAreaEnter(RepairArea area) { }
        public void OnRepairAreaExit(RepairArea area) { }
    }
}
