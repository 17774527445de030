/*
 * Plays the tow step from start to finish and through one failure. Build sets up the player's car,
 * the truck, the broken-down car, a destination trigger and a parking slot. The step then goes
 * through fixed stages: the truck takes the place of the player's car, the car is loaded, the
 * truck waits at its destination, and the car is unloaded into the slot. Tests bring on each stage
 * with StartDrive and StopDrive and by moving triggers onto the vehicles, so the order of the
 * calls matters.
 */
using System.Numerics;
using _Project.Scripts.Mission;
using Kavrix.Content;
using Kavrix.DetectorSystem;
using Kavrix.Engine;
using Kavrix.KavGUI;
using Kavrix.Player;
using Kavrix.Tests.Content.Vehicles;
using Kavrix.Tests.TowTrucks;
using Kavrix.Vehicle.DriveSystem;
using Kavrix.Vehicle.ParkingSystem;
using static Kavrix.Tests.Missions.Steps.StepWorld;

namespace Kavrix.Tests.Missions.Steps;

/// <summary>The tow step with the real truck and a real broken-down car; getting in and out is done as the keys do it.</summary>
public sealed class TowCarTests
{
    /// <summary>Where the player left their own car, and so where the truck appears.</summary>
    private static readonly Vector3 PlayerCarAt = new(20, 0, 0);

    private sealed record Rig(TowCarSubmission Step, TestMission Root, Flatbed Truck, TowableCar Car, SceneObject PlayersCar)
    {
        /// <summary>
        /// Read through the step instead of being stored again, so the tests move the very objects
        /// that the step watches.
        /// </summary>
        public TypeDetector Destination => Step.truckDestination.detector;
        public ReservedParkingSlot Slot => Step.parkingSlot;
    }

    private static UIProgress Bar(string name) => new SceneObject(name).Add(new UIProgress());

    /// <summary>An instruction, hidden until the step shows it.</summary>
    private static SceneObject Text(string name)
    {
        var text = new SceneObject(name);
        // New scene objects start active, so without this a text could pass as shown by the step
        // when it was merely never hidden.
        text.SetActive(false);
        return text;
    }

    /// <summary>
    /// The filter module shares the object with the detector; Build fetches it from there to give
    /// it to the slot.
    /// </summary>
    private static ParkableVehicleDetector SlotDetector(string name)
    {
        var volume = new SceneObject(name);
        volume.Add(new BoxCollider { isTrigger = true, size = new Vector3(8, 6, 14) });
        volume.Add(new DetectionFilterModule());
        return volume.Add(new ParkableVehicleDetector());
    }

    private static Rig Build()
    {
        Rig? rig = null;
        Start(() =>
        {
            PhysicalCarFixture.Floor();
            new SceneObject("Drive manager").Add(new DrivableVehicleManager());
            PlayerAt(new Vector3(0, 1, -40));
            // Placed well away from the player's car, so finding the truck at that car's place
            // later proves that the step moved it.
            var truck = Flatbeds.Place(new Vector3(-30, 0, 40));
            // Parked as a car stands on its wheels, at the height the truck's own root stands at.
            var playersCar = new SceneObject("Player's car");
            playersCar.Transform.SetPositionAndRotation(PlayerCarAt with { Y = truck.Car.Root.Transform.Position.Y },
                Angles.FromEuler(0, 90, 0));
            playersCar.Add(new PlayerVehicle());
            playersCar.Add(new DrivableVehicle());
            var car = TowYard.Car(new Vector3(-20, 0, -20));
            var parkable = car.Car.Root.Add(new ParkableVehicle());

            var destination = new SceneObject("Repair shop");
            destination.Add(new BoxCollider { isTrigger = true, size = new Vector3(10, 6, 16) });
            // Looks for the truck's tag and not the player's: what has to wait at the repair shop
            // is the truck.
            var detector = destination.Add(new TypeDetector { detectableTypes = [TowTruckAssets.Current.TowTruckTag] });
            var front = SlotDetector("Slot front");
            var rear = SlotDetector("Slot rear");
            var slotObject = new SceneObject("Repair slot");
            var slot = slotObject.Add(new ReservedParkingSlot
            {
                detectorArea = slotObject.Add(new ParkableVehicleDetectorArea { Detectors = [front, rear] }),
                filterModules = [front.GetComponent<DetectionFilterModule>()!, rear.GetComponent<DetectionFilterModule>()!],
            });
            // Both detectors stay at the slot's own origin and follow it, so moving the slot moves
            // them together, and a car standing at its centre is inside both boxes.
            front.transform.SetParent(slotObject.Transform, false);
            rear.transform.SetParent(slotObject.Transform, false);

            var step = new SceneObject("Tow").Add(new TowCarSubmission
            {
                towTruck = truck.Truck,
                targetCar = new TowCarSubmission.TargetVehicle
                {
                    waitProgress = Bar("Parking bar"),
                    vehicle = car.Towable,
                    driveController = car.Drive,
                    parkController = parkable,
                },
                truckDestination = new TowCarSubmission.TowTruckDestination
                {
                    waitProgress = Bar("Destination bar"),
                    detector = detector,
                    marker = Marker("Repair shop marker"),
                },
                parkingSlot = slot,
                placeTheCarTextUI = Text("Put the car on the truck"),
                getInTruckTextUI = Text("Get in the truck"),
                unloadTheCarTextUI = Text("Unload the car"),
            });
            rig = new Rig(step, Root(step), truck, car, playersCar);
        });
        // Five frames beyond the one run by Start let the step finish its swap of vehicles and the
        // bodies settle before anything is checked.
        Frames(5);
        return rig!;
    }

    /// <summary>The car put on the bed while driven, and left there.</summary>
    private static void LoadCar(Rig rig)
    {
        // The car must be driven onto the bed and then left: it is put there with a driver in it,
        // and getting out is what ends the loading.
        var bed = rig.Truck.Truck.TowArea;
        var car = rig.Car.Car.Root.Transform;
        rig.Car.Drive.StartDrive();
        // On the level bed; standing on the floor, the car's root is as high above it as it will be above the bed.
        rig.Truck.Truck.Ramp.Close();
        // The ramp takes MoveSeconds to close; the extra half second makes sure that the bed is
        // level and still before the car is set on it.
        Seconds(FlatbedDesign.MoveSeconds + 0.5f);
        var along = bed.ConnectPoint.Forward;
        // The car's height above the floor is reused above the bed, with 0.1 m added so that it
        // drops gently and does not start inside the surface. Half a metre forward keeps it off
        // the exact connecting point.
        car.SetPositionAndRotation(bed.ConnectPoint.Position + new Vector3(0, car.Position.Y + 0.1f, 0) + 0.5f * along,
            bed.ConnectPoint.Rotation);
        Seconds(1);
        // Checks the precondition of the next call separately, so that a badly placed car is not
        // mistaken for a failure to connect.
        Assert.True(bed.detectorArea.IsDetected(rig.Car.Towable), "the car stands on the bed");
        rig.Car.Drive.StopDrive();
        // No frame runs after the driver gets out, so the car is connected by the time StopDrive
        // returns.
        Assert.Same(rig.Car.Towable, bed.ConnectedVehicle);
    }

    /// <summary>Moves a trigger onto the truck where it stands.</summary>
    private static void Around(Component volume, Flatbed truck) =>
        volume.transform.Position = truck.Car.Root.Transform.Position;

    [Fact]
    public void The_car_goes_onto_the_bed_the_truck_to_its_destination_and_the_car_into_its_slot()
    {
        var rig = Build();
        var truck = rig.Truck;
        Assert.False(rig.PlayersCar.ActiveSelf);
        // Compared to one decimal, because the truck is a physical body that may have shifted
        // slightly in the frames since it was placed.
        Assert.Equal(PlayerCarAt.X, truck.Car.Root.Transform.Position.X, 1);
        Assert.Equal(PlayerCarAt.Z, truck.Car.Root.Transform.Position.Z, 1);
        Assert.True(truck.Truck.Ramp.IsOpened);
        Assert.True(rig.Step.placeTheCarTextUI.ActiveSelf);
        Assert.True(rig.Car.Drive.IsDrivable);
        // The car is released for driving with its speed limited; both settings must be reversed
        // when the step ends.
        Assert.False(rig.Car.Car.Body.isKinematic);
        Assert.True(rig.Car.Car.Controller.speedLimiter.enabled);
        // Later stages stay switched off until their turn, so the truck cannot be counted as
        // arrived before the car is loaded.
        Assert.False(rig.Destination.sceneObject.ActiveSelf || rig.Slot.sceneObject.ActiveSelf);

        LoadCar(rig);
        Assert.False(rig.Step.placeTheCarTextUI.ActiveSelf);
        Assert.True(rig.Step.getInTruckTextUI.ActiveSelf);
        Assert.True(rig.Step.truckDestination.marker.ActiveSelf && rig.Destination.sceneObject.ActiveSelf);
        // Once loaded, the car is closed to the player, which keeps it from being driven off the
        // bed on the way.
        Assert.False(rig.Car.Drive.IsDrivable);

        truck.Drive.StartDrive();
        Assert.False(rig.Step.getInTruckTextUI.ActiveSelf);
        Assert.False(truck.Truck.Ramp.IsOpened);

        // Through the destination without stopping for long enough: the count starts again on the way back.
        Around(rig.Destination, truck);
        Seconds(1.5f);
        Assert.True(rig.Step.truckDestination.waitProgress.sceneObject.ActiveSelf);
        // 60 m clears the 16 m box by far, so the truck is outside without having moved.
        rig.Destination.transform.Position += new Vector3(0, 0, 60);
        Seconds(1);
        Assert.False(rig.Step.truckDestination.waitProgress.sceneObject.ActiveSelf);
        Assert.True(truck.Drive.IsDriving);
        Around(rig.Destination, truck);
        // With the earlier 1.5 s kept, the wait would have ended by now. Still driving at 1.8 s
        // and stopped at 2.2 s puts the full wait at about two seconds.
        Seconds(1.8f);
        Assert.True(truck.Drive.IsDriving);
        Seconds(0.4f);
        // The end of the wait puts the player out of the truck and closes it to them, so the car
        // is all that is left to drive.
        Assert.False(truck.Drive.IsDriving || truck.Drive.IsDrivable);
        Assert.True(truck.Truck.Ramp.IsOpened);
        Assert.False(rig.Destination.sceneObject.ActiveSelf || rig.Step.truckDestination.marker.ActiveSelf);
        Assert.True(rig.Slot.sceneObject.ActiveSelf);
        Assert.True(rig.Step.unloadTheCarTextUI.ActiveSelf);
        Assert.True(rig.Car.Drive.IsDrivable);

        rig.Car.Drive.StartDrive();
        // Getting into the car is enough to free it from the bed; without that it could not be
        // driven off.
        Assert.Null(truck.Truck.TowArea.ConnectedVehicle);
        // The slot is brought to the car while the car is still up on the bed, so the test need
        // not drive it down.
        rig.Slot.transform.Position = rig.Car.Car.Root.Transform.Position;
        Seconds(0.5f);
        // The instruction goes once the slot has found the car, but the step plays on until the
        // car has stood there long enough: not yet at 0.5 s, done by 2.2 s.
        Assert.False(rig.Step.unloadTheCarTextUI.ActiveSelf);
        Assert.True(rig.Step.IsPlaying);
        Seconds(1.7f);
        Assert.True(rig.Step.IsCompleted);
        Assert.False(rig.Car.Drive.IsDriving || rig.Car.Drive.IsDrivable);

        // Done: the truck goes, and the player's car is back where the truck stood.
        Assert.False(truck.Car.Root.ActiveSelf);
        Assert.True(rig.PlayersCar.ActiveSelf);
        // The truck is switched off but its transform can still be read, and the player's car must
        // have exactly its place.
        Assert.Equal(truck.Car.Root.Transform.Position, rig.PlayersCar.Transform.Position);
        Assert.True(rig.Car.Car.Body.isKinematic);
        Assert.False(rig.Car.Car.Controller.speedLimiter.enabled);
    }

    [Fact]
    public void A_tow_that_fails_while_the_truck_waits_puts_the_player_out_and_its_count_acts_no_more()
    {
        var rig = Build();
        var truck = rig.Truck;
        LoadCar(rig);
        truck.Drive.StartDrive();
        Around(rig.Destination, truck);
        // About half of the two-second wait, so a count is running when the step fails.
        Seconds(1);
        Assert.True(rig.Step.truckDestination.waitProgress.sceneObject.ActiveSelf);

        rig.Step.FailMission();
        Assert.True(rig.Root.IsFailed);
        // The player must be out before the truck is switched off, or they would be left driving a
        // vehicle that is gone.
        Assert.False(truck.Drive.IsDriving);
        Assert.False(truck.Car.Root.ActiveSelf);
        Assert.False(truck.Truck.Ramp.IsOpened);
        Assert.True(rig.PlayersCar.ActiveSelf);
        Assert.Equal(truck.Car.Root.Transform.Position, rig.PlayersCar.Transform.Position);
        Assert.False(rig.Step.truckDestination.waitProgress.sceneObject.ActiveSelf);

        // One second before the failure and three after it exceed the wait. Had the count gone on,
        // it would have shown the slot and the unloading text and opened the car again, which are
        // the three things checked next.
        Seconds(3);
        Assert.False(rig.Slot.sceneObject.ActiveSelf);
        Assert.False(rig.Step.unloadTheCarTextUI.ActiveSelf);
        Assert.False(rig.Car.Drive.IsDrivable);
    }
}
