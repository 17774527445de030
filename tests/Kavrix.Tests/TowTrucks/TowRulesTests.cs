/*
 * Checks the rules for what the tow bed, the tow truck detector and the ramp accept, report or
 * ignore. One test drives a physical car up the bed from TowYard; the others build just the
 * components they need through VehicleRig and use small stubs that record calls or supply a speed.
 * Several outcomes are that nothing happens, so those tests also show that the situation was
 * reached or that a repeated call left a planted value alone.
 */
using _Project.Scripts.TowTrucks;
using Kavrix.Content;
using Kavrix.Engine;
using Kavrix.Tests.Vehicles;
using static Kavrix.Tests.TowTrucks.TowYard;

namespace Kavrix.Tests.TowTrucks;

public class TowRulesTests
{
    /// <summary>
    /// Keeps the callbacks in the order they arrive, so a test can check both their sequence and
    /// that none came.
    /// </summary>
    private sealed class RecordingTowable : Component, ITowableVehicle
    {
        public readonly List<string> calls = [];
        public bool IsTowable => true;
        public void OnTowAreaConnect(TowArea area) => calls.Add("connect");
        public void OnTowAreaDisconnect(TowArea area) => calls.Add("disconnect");
        public void OnTowAreaEnter(TowArea area) => calls.Add("enter");
        public void OnTowAreaExit(TowArea area) => calls.Add("exit");
    }

    /// <summary>
    /// Lets the test set the speed the detector reads without moving the truck.
    /// </summary>
    private sealed class StubTowTruck : Component, IDetectableTowTruck
    {
        public float speed;
        public float GetSpeed() => speed;
    }

    [Fact]
    public void A_car_that_may_not_be_towed_is_never_reported_by_the_bed_even_standing_on_it()
    {
        var (truck, car, _) = Start(towable: false);
        Seconds(1);
        truck.Truck.Ramp.Open();
        Seconds(FlatbedDesign.MoveSeconds + 1);
        var area = truck.Truck.TowArea;
        var reported = 0;
        // Counts every entry the detector reports from here on, including a brief one that would
        // be gone by the final checks.
        area.detectorArea.OnDetectionEnter += _ => reported++;

        car.Drive.StartDrive();
        // Goes on until the body is half a metre past the connect point, so the car is well over
        // the detecting area.
        DriveUntil(car.Car.Controller, () => car.Car.Body.Position.Z > area.ConnectPoint.Position.Z + 0.5f, 40);
        car.Drive.StopDrive();
        // DriveUntil returns with the brake key still pressed, so the caller has to let it go.
        VirtualInput.Release("<Keyboard>/s");
        Seconds(1);

        // Without this height check, a car that had missed the bed would also give a count of
        // zero.
        Assert.True(car.Car.Body.Position.Y > 0.5f, "the car is up on the bed");
        Assert.Equal(0, reported);
        Assert.Null(area.ConnectedVehicle);
        Assert.False(car.Car.Body.isKinematic);
    }

    [Fact]
    public void Disconnecting_a_car_that_is_not_the_connected_one_throws_and_keeps_the_bed_as_it_was()
    {
        VehicleRig.Start();
        var bed = new SceneObject("Bed");
        var detectors = bed.Add(new TowableVehicleDetectorArea());
        var area = bed.Add(new TowArea { detectorArea = detectors, ConnectPoint = bed.Transform });
        var first = new SceneObject("First").Add(new RecordingTowable());
        var other = new SceneObject("Other").Add(new RecordingTowable());
        var events = new List<string>();
        area.OnVehicleConnect += () => events.Add("connect");
        area.OnVehicleDisconnect += () => events.Add("disconnect");

        first.Connect(area);
        // The area raises its disconnect event ahead of the connect event even though the bed was
        // empty, while the car itself receives only the connect callback.
        Assert.Equal(["disconnect", "connect"], events);
        // Another car and null are refused alike: the exception comes before any event or
        // callback, and the first car stays connected.
        foreach (var wrong in new ITowableVehicle?[] { other, null })
        {
            Assert.Throws<ArgumentException>(() => area.DisconnectVehicle(wrong));
            Assert.Same(first, area.ConnectedVehicle);
        }
        Assert.Equal(["disconnect", "connect"], events);
        Assert.Equal(["connect"], first.calls);
        Assert.Empty(other.calls);

        // Connecting another car lets the first one go.
        other.Connect(area);
        Assert.Equal(["connect", "disconnect"], first.calls);
        Assert.Same(other, area.ConnectedVehicle);
        other.Disconnect(area);
        Assert.Null(area.ConnectedVehicle);
        Assert.Equal(["connect", "disconnect"], other.calls);
    }

    /// <summary>
    /// The truck stays inside the volume throughout and only its speed changes. At 3 nothing is
    /// reported, at 1 it enters, and at 1.2 it exits again, so the limit lies at 1 or above but
    /// below 1.2, and slowing down inside the volume is enough to be detected.
    /// </summary>
    [Fact]
    public void A_tow_truck_is_detected_only_once_it_goes_at_the_limit_or_slower()
    {
        VehicleRig.Start();
        var volume = VehicleRig.Volume("Destination");
        var detector = volume.Add(new TowTruckDetector());
        var truck = VehicleRig.Car("Truck");
        var stub = truck.Add(new StubTowTruck { speed = 3 });
        var log = new List<string>();
        detector.OnDetectionEnter += _ => log.Add("enter");
        detector.OnDetectionExit += _ => log.Add("exit");
        VehicleRig.Seconds(0.1f);

        VehicleRig.Enter(detector, truck);
        VehicleRig.Seconds(0.5f);
        Assert.Empty(log);
        stub.speed = 1;
        VehicleRig.Seconds(0.1f);
        Assert.Equal(["enter"], log);
        stub.speed = 1.2f;
        VehicleRig.Seconds(0.1f);
        Assert.Equal(["enter", "exit"], log);
        Assert.False(detector.HasDetection());
    }

    [Fact]
    public void Opening_an_open_ramp_leaves_its_animator_alone_and_closing_mirrors_it()
    {
        VehicleRig.Start();
        var rig = new SceneObject("Ramp");
        var animator = rig.Add(new Animator { controller = FlatbedBed.Controller(FlatbedBed.OpenBool) });
        var ramp = rig.Add(new TowTruckRamp { animator = animator });
        VehicleRig.Seconds(0.1f);
        Assert.False(ramp.IsOpened);

        ramp.Open();
        Assert.True(ramp.IsOpened);
        Assert.True(animator.GetBool(FlatbedBed.OpenBool));
        // Were the parameter set again, this mark would be overwritten.
        animator.SetBool(FlatbedBed.OpenBool, false);
        ramp.Open();
        Assert.False(animator.GetBool(FlatbedBed.OpenBool));

        // The parameter is put back to open first, so that the false read after Close must have
        // been written by Close.
        animator.SetBool(FlatbedBed.OpenBool, true);
        ramp.Close();
        Assert.False(ramp.IsOpened);
        Assert.False(animator.GetBool(FlatbedBed.OpenBool));
        // The same mark the other way round: a second Close must leave this true in place.
        animator.SetBool(FlatbedBed.OpenBool, true);
        ramp.Close();
        Assert.True(animator.GetBool(FlatbedBed.OpenBool));
    }

    /// <summary>
    /// Nothing here turns developer mode on, so a full press and release of P must leave the ramp
    /// closed.
    /// </summary>
    [Fact]
    public void The_P_key_works_the_ramp_in_developer_mode_only()
    {
        VehicleRig.Start();
        var rig = new SceneObject("Ramp");
        var animator = rig.Add(new Animator { controller = FlatbedBed.Controller(FlatbedBed.OpenBool) });
        var ramp = rig.Add(new TowTruckRamp { animator = animator });
        VehicleRig.Seconds(0.1f);
        VirtualInput.Press("<Keyboard>/p");
        VehicleRig.Seconds(0.1f);
        VirtualInput.Release("<Keyboard>/p");
        VehicleRig.Seconds(0.1f);
        Assert.False(ramp.IsOpened);
    }
}
