/*
 * Checks what PhysicsDrivableVehicle does to a car's controller and cameras when its driver gets
 * in or out. Parked builds a car that nobody drives with a chosen set of get-off actions, and the
 * tests then let time pass or call StartDrive and StopDrive. With SleepVehicle the controller is
 * disabled, after a wait if the handbrake is also asked for.
 */
using Kavrix.Engine;
using Kavrix.Vehicle;
using Kavrix.Vehicle.DriveSystem;
using static Kavrix.Tests.Vehicles.VehicleFixture;
using Actions = Kavrix.Vehicle.PhysicsDrivableVehicle.GetOffActions;

namespace Kavrix.Tests.Vehicles.PhysicsAdapters;

public class PhysicsDrivableVehicleTests
{
    private sealed record Rig(DrivableVehicle Drive, VehicleController Controller, SceneObject Cameras);

    /// <summary>A parked car held in place; without a wheel its controller never finishes initialising.</summary>
    private static Rig Parked(Actions actions, bool withWheel = true)
    {
        StartWithManager();
        var root = new SceneObject("Car");
        root.Add(new Rigidbody { isKinematic = true });
        if (withWheel) root.Child("Wheel").Add(new WheelController());
        // The pedals start fully pressed, so that finding them at 0 later proves they were cut.
        var controller = root.Add(new VehicleController { Throttle = 1, Brake = 1 });
        var cameras = root.Child("Cameras");
        var drive = root.Add(new DrivableVehicle());
        root.Add(new PhysicsDrivableVehicle
        {
            GetOffAction = actions,
            driveController = drive,
            vehicleController = controller,
            cameraGroup = cameras,
        });
        // One frame lets the components start and apply the parked state before a test looks at
        // it.
        Frames(1);
        return new Rig(drive, controller, cameras);
    }

    [Fact]
    public void Without_get_off_actions_getting_out_only_hides_the_cameras_and_cuts_the_pedals()
    {
        // The literal 0 converts to the enum with no action flag set, so the engine runs on and
        // the controller stays enabled even after a second.
        var rig = Parked(0);
        Assert.False(rig.Cameras.ActiveSelf);
        Assert.Equal((0f, 0f, 0f), (rig.Controller.Throttle, rig.Controller.Brake, rig.Controller.Handbrake));
        Seconds(1);
        Assert.True(rig.Controller.Enabled && rig.Controller.engine.IsRunning);

        rig.Drive.StartDrive();
        Assert.True(rig.Cameras.ActiveSelf && rig.Controller.collectInput);
        rig.Drive.StopDrive();
        Assert.False(rig.Controller.collectInput);
    }

    [Fact]
    public void A_parked_car_stops_its_engine_pulls_the_handbrake_and_sleeps_after_it_has_held()
    {
        var rig = Parked(Actions.SleepVehicle | Actions.EngineStop | Actions.Handbrake);
        Assert.False(rig.Controller.engine.IsRunning);
        Assert.Equal(1, rig.Controller.Handbrake);
        // The controller is still awake 0.4 seconds into the wait and asleep by 0.6, so the
        // handbrake gets about half a second to hold the car first.
        Seconds(0.4f);
        Assert.True(rig.Controller.Enabled);
        Seconds(0.2f);
        Assert.False(rig.Controller.Enabled);

        rig.Drive.StartDrive();
        Assert.True(rig.Controller.Enabled);
        Assert.True(rig.Controller.collectInput);
    }

    [Fact]
    public void Getting_back_in_during_the_handbrake_wait_keeps_the_controller_awake()
    {
        var rig = Parked(Actions.SleepVehicle | Actions.Handbrake);
        // At 0.3 seconds the wait is still running. The full second that follows goes well past
        // its end, so a wait that was not cancelled would put the driven car to sleep.
        Seconds(0.3f);
        rig.Drive.StartDrive();
        Seconds(1);
        Assert.True(rig.Controller.Enabled);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void The_controller_sleeps_only_once_it_has_initialised(bool withWheel, bool awake)
    {
        // Without Handbrake there is no holding time, so one more frame is enough for the
        // initialised car to sleep. The car without a wheel never gets that far and stays enabled.
        var rig = Parked(Actions.SleepVehicle, withWheel);
        Frames(1);
        Assert.Equal(awake, rig.Controller.Enabled);
    }
}
