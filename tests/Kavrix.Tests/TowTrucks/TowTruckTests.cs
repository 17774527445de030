/*
 * Drives physical cars and a flatbed through loading, carrying and unloading, and checks the
 * motion against limits in metres, km/h and degrees. TowYard builds the floor and vehicles and
 * steps the engine at 1/50 s, while the tests steer with virtual keys. The usual path is
 * WithBedOpen, DriveUpTheBed, then StopDrive on the car, which connects it to the bed; StartDrive
 * on the car releases it. DriveUpTheBed ends with the brake key held, so each test releases S
 * before going on.
 */
using System.Numerics;
using Kavrix.Content;
using Kavrix.Engine;
using Kavrix.Vehicle;
using static Kavrix.Tests.TowTrucks.TowYard;

namespace Kavrix.Tests.TowTrucks;

public class TowTruckTests
{
    [Fact]
    public void A_car_driven_up_the_open_bed_is_fixed_to_it_on_getting_out_rides_with_the_truck_and_is_let_go_on_getting_in()
    {
        var (truck, car) = WithBedOpen();
        var area = truck.Truck.TowArea;
        var events = new List<string>();
        area.OnVehicleConnect += () => events.Add("connect");
        area.OnVehicleDisconnect += () => events.Add("disconnect");

        DriveUpTheBed(truck, car);
        Assert.True(area.detectorArea.IsDetected(car.Towable), "the car stands on the bed");
        Assert.True(car.Car.Body.Position.Y > 0.5f, "the car is up on the bed, not beside it");
        // Taken before getting out, since connecting moves the car and the shift is measured from
        // here.
        var stood = car.Car.Root.Transform.Position;

        car.Drive.StopDrive();
        VirtualInput.Release("<Keyboard>/s");
        Assert.Same(car.Towable, area.ConnectedVehicle);
        // The disconnect event comes first although the bed was empty; connecting raises both.
        Assert.Equal(["disconnect", "connect"], events);
        Assert.True(car.Car.Body.isKinematic);
        Assert.False(car.Car.Body.interpolate);
        Assert.Same(area.ConnectPoint, car.Car.Root.Transform.Parent);
        var raised = car.Car.Root.Transform.Position - stood;
        // The car is lifted 0.05 m along the bed's own up direction. With the whole shift under
        // 0.051 m, at most about 0.01 m of it can be sideways, so connecting does not snap the car
        // to the connect point.
        Assert.Equal(0.05f, Vector3.Dot(raised, area.ConnectPoint.Up), 3);
        Assert.True(raised.Length() < 0.051f);

        // Closed and driven off, the truck carries the car level on its bed.
        truck.Truck.Ramp.Close();
        Seconds(FlatbedDesign.MoveSeconds + 1);
        truck.Drive.StartDrive();
        // Held in the truck's local space, so the later comparison shows only slipping on the bed
        // and not the distance the truck drove.
        var onBed = truck.Car.Root.Transform.InverseTransformPoint(car.Car.Root.Transform.Position);
        DriveUntil(truck.Car.Controller, () => truck.Car.Body.Position.Z > 15, 30, kmh: 20);
        VirtualInput.Release("<Keyboard>/s");
        Assert.True(Vector3.Distance(onBed, truck.Car.Root.Transform.InverseTransformPoint(car.Car.Root.Transform.Position)) < 0.01f);
        // An up component above 0.99 allows a tilt of about 8 degrees.
        Assert.True(Vector3.Transform(Vector3.UnitY, car.Car.Body.Rotation).Y > 0.99f, "the car rides level");
        truck.Drive.StopDrive();

        car.Drive.StartDrive();
        Assert.Null(area.ConnectedVehicle);
        Assert.Null(car.Car.Root.Transform.Parent);
        Assert.False(car.Car.Body.isKinematic);
        Assert.True(car.Car.Body.interpolate);
        Assert.Equal(["disconnect", "connect", "disconnect"], events);
    }

    [Fact]
    public void A_car_driven_briskly_at_the_open_bed_climbs_it_over_the_laid_flap_rather_than_stopping_at_its_end()
    {
        var (truck, car) = WithBedOpen();
        var area = truck.Truck.TowArea;

        car.Drive.StartDrive();
        // Stays at the largest float until the car has first passed 18 km/h, so the slow start
        // from rest is not counted. A run of 10, 20, 12, 15 gives 12. If the speed never drops
        // back to 18, the check on it passes.
        var slowest = float.MaxValue;
        var atSpeed = false;
        DriveUntil(car.Car.Controller, () =>
        {
            var speed = car.Car.Controller.SpeedKmh;
            if (speed > 18) atSpeed = true;
            else if (atSpeed) slowest = MathF.Min(slowest, speed);
            // Watching ends on detection, before DriveUntil brakes, so the braking does not lower
            // the slowest speed.
            return area.detectorArea.IsDetected(car.Towable);
        }, 20, kmh: 22);
        Assert.True(atSpeed, "the car came at the bed at speed");
        Assert.True(slowest > 8, $"the bed's end did not stop the car dead (it fell to {slowest:F1} km/h)");
        Assert.True(car.Car.Body.Position.Y > 0.8f, "the car is up on the bed");
    }

    [Fact]
    public void A_truck_put_in_the_place_of_a_lower_car_stands_on_its_wheels_at_once_instead_of_being_thrown_up()
    {
        var (truck, _, _) = Start();
        Seconds(1);
        // The tow step puts the hidden truck where the patrol car's root was, lower than the truck's own.
        truck.Car.Root.SetActive(false);
        truck.Car.Root.Transform.Position = new Vector3(0, CarSetups.PatrolSedan.CentreHeight, 0);
        truck.Car.Root.SetActive(true);
        var highest = 0f;
        for (var t = 0f; t < 2; t += Step)
        {
            Seconds(Step);
            // The peak is followed step by step, because a truck thrown up could have landed again
            // before a single reading at the end.
            highest = MathF.Max(highest, truck.Car.Body.Position.Y);
        }
        Assert.InRange(highest, FlatbedDesign.Setup.CentreHeight - 0.05f, FlatbedDesign.Setup.CentreHeight + 0.05f);
    }

    /// <summary>
    /// The second case shifts the car 0.55 m along X, across the bed, to bring a driven wheel over
    /// its side.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(0.55f)]
    public void A_car_crept_up_the_bed_on_full_throttle_never_rolls_back_even_with_a_driven_wheel_over_its_side(float aside)
    {
        var (truck, car) = WithBedOpen(aside);
        car.Car.Controller.speedLimiter.enabled = true;
        // The limiter caps the speed as it does for a damaged car, so full throttle has to climb
        // at a crawl.
        car.Car.Controller.speedLimiter.maxSpeedKmh = Wrecks.LimpKmh;
        var controller = car.Car.Controller;
        car.Drive.StartDrive();
        var onSlope = false;
        var highestGear = 0;
        var furthest = float.MinValue;
        var lost = 0f;
        for (var t = 0f; t < 20; t += Step)
        {
            // A player creeping up taps the throttle to keep at a walking pace.
            if (controller.SpeedKmh < 5) VirtualInput.Press("<Keyboard>/w");
            else VirtualInput.Release("<Keyboard>/w");
            Seconds(Step);
            // Once set, this stays set, so a car that slides back below 0.8 m is still measured.
            onSlope |= car.Car.Body.Position.Y > 0.8f;
            if (!onSlope) continue;
            highestGear = Math.Max(highestGear, controller.transmission.CurrentGear);
            // Up the bed is along +Z; at its head the car may rock against the headboard, but never runs back.
            furthest = MathF.Max(furthest, car.Car.Body.Position.Z);
            // Compares each position with the furthest point reached so far. After 4.0 m, a
            // reading of 3.9 makes the loss 0.1 m, and later progress does not erase it.
            lost = MathF.Max(lost, furthest - car.Car.Body.Position.Z);
        }
        VirtualInput.Release("<Keyboard>/w");
        Assert.True(onSlope, "the car got onto the slope");
        Assert.True(lost < 0.25f, $"the car rolled {lost:F2} m back down the bed");
        Assert.True(highestGear <= 2, $"the gearbox ran up to gear {highestGear} at a crawl");
    }

    [Fact]
    public void A_truck_carrying_a_car_after_its_bed_has_moved_turns_on_full_lock_as_it_does_empty_on_its_own_wheels()
    {
        var (empty, _, _) = Start();
        Seconds(1);
        // The empty truck sets the yardstick: if it turns 100 degrees, the loaded one must turn
        // more than 80.
        var emptyTurn = TurnOnFullLock(empty);

        var (truck, car) = WithBedOpen();
        var area = truck.Truck.TowArea;
        DriveUpTheBed(truck, car);
        car.Drive.StopDrive();
        VirtualInput.Release("<Keyboard>/s");
        Assert.Same(car.Towable, area.ConnectedVehicle);
        truck.Truck.Ramp.Close();
        Seconds(FlatbedDesign.MoveSeconds + 1);

        var loadedTurn = TurnOnFullLock(truck);
        Assert.True(emptyTurn > 90, $"the empty truck turned only {emptyTurn:F0} degrees");
        Assert.True(loadedTurn > 0.8f * emptyTurn, $"loaded it turned {loadedTurn:F0} degrees to {emptyTurn:F0} empty");
        // The connected car hangs below the truck in the hierarchy, so a search for wheels under
        // the truck could pick up the car's four as well.
        Assert.Equal(4, truck.Car.Controller.Wheels.Count);
        Assert.DoesNotContain(truck.Car.Controller.Wheels, w => w.transform.IsChildOf(car.Car.Root.Transform));
    }

    [Fact]
    public void The_driven_trucks_camera_shows_it_and_the_car_on_its_bed_above_the_driving_gauges_at_any_zoom()
    {
        var (truck, car) = WithBedOpen();
        WorkVehicleCameras.LookThrough(car.Car.Root); // as the tow jobs build their wrecks
        DriveUpTheBed(truck, car);
        car.Drive.StopDrive();
        VirtualInput.Release("<Keyboard>/s");
        truck.Truck.Ramp.Close();
        Seconds(FlatbedDesign.MoveSeconds + 1);
        var main = new SceneObject("Main camera") { Tag = Camera.MainTag };
        var camera = main.Add(new Camera());
        main.Add(new CameraBrain());
        truck.Drive.StartDrive();
        var orbit = truck.Car.Root.GetComponentInChildren<VehicleOrbitCamera>()!;
        // Keeps the player's input out, so that the zoom comes from the calls below.
        orbit.useInputSystem = false;

        // As it stands, then zoomed in as far as the player may.
        foreach (var (zoomIn, distance) in new[] { (0f, Flatbeds.CameraDistance), (100f, Flatbeds.CameraMinDistance) })
        {
            orbit.Zoom(zoomIn);
            // Zoom is held for three seconds and then set to zero. An input of 100 must still stop
            // exactly at the minimum distance.
            Seconds(3);
            orbit.Zoom(0);
            Assert.Equal(distance, orbit.TargetDistance);
            var gauges = DrivingHud.CoveredHeight * camera.PixelHeight;
            var renderers = new List<Renderer>();
            // The connected car is a child of the truck's connect point, so this gathers its
            // renderers along with the truck's.
            truck.Car.Root.GetComponentsInChildren(renderers, false);
            // The truck's soft shadow on the road may pass under the gauges; the truck and its load may not.
            var lowest = renderers
                .Where(r => r.sceneObject.ActiveInHierarchy && r.sceneObject.Name != "Ground shade")
                .Min(r => Corners(r.WorldBounds).Min(c => camera.WorldToScreenPoint(c).Y));
            // Screen height is counted from the bottom up. The corners of a bounding box reach at
            // least as far as the shape inside it, so the check errs on the strict side.
            Assert.True(lowest > gauges,
                $"at {orbit.TargetDistance:F0} m the load reaches {lowest:F0} px up, under the gauges' top at {gauges:F0} px");
        }
    }

    private static IEnumerable<Vector3> Corners(Bounds b) =>
        from x in new[] { b.Min.X, b.Max.X }
        from y in new[] { b.Min.Y, b.Max.Y }
        from z in new[] { b.Min.Z, b.Max.Z }
        select new Vector3(x, y, z);

    /// <summary>Degrees a truck turns through in eight seconds at a walking pace on full right lock.</summary>
    private static float TurnOnFullLock(Flatbed truck)
    {
        truck.Drive.StartDrive();
        var controller = truck.Car.Controller;
        var turned = 0f;
        var last = controller.transform.Forward;
        VirtualInput.Press("<Keyboard>/d");
        for (var t = 0f; t < 8; t += Step)
        {
            // Tapping the throttle around 6 km/h gives the empty and the loaded truck the same
            // pace, so their turns can be compared.
            if (controller.SpeedKmh < 6) VirtualInput.Press("<Keyboard>/w");
            else VirtualInput.Release("<Keyboard>/w");
            Seconds(Step);
            var now = controller.transform.Forward;
            // Adds up the small angle of each step, because comparing only the first and last
            // headings would read a turn of 200 degrees as 160. Height is dropped so that pitching
            // does not count as turning, and the clamp keeps rounding just above 1 from making
            // Acos return NaN. At 0.3 degrees a step, the 400 or so steps give about 120 degrees.
            turned += MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.Normalize(now with { Y = 0 }), Vector3.Normalize(last with { Y = 0 })), -1, 1));
            last = now;
        }
        VirtualInput.Release("<Keyboard>/d");
        VirtualInput.Release("<Keyboard>/w");
        truck.Drive.StopDrive();
        return turned * Angles.RadiansToDegrees;
    }
}
