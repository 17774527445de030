/*
 * Checks when a parking slot counts a car as parked, and which cars a reserved slot accepts. The
 * nested Slot builds two detector volumes, an area that joins them and the slot itself, and
 * records park events in a journal. Tests move cars in and out through VehicleRig and compare that
 * journal with the expected order. The collection test also checks which slots are offered as
 * empty.
 */
using Kavrix.DetectorSystem;
using Kavrix.Engine;
using Kavrix.Vehicle.ParkingSystem;

namespace Kavrix.Tests.Vehicles.ParkingSystem;

public sealed class ParkingSlotTests : IDisposable
{
    public void Dispose() => Application.Shutdown();

    /// <summary>A slot watched by a front and a rear detector, each with an allow-list when the slot is reserved.</summary>
    private sealed class Slot
    {
        public readonly ParkableVehicleDetector front;
        public readonly ParkableVehicleDetector rear;
        public readonly ParkingSlot slot;
        public readonly List<string> journal = [];

        public Slot(string name, bool reserved = false, ParkableVehicle? target = null)
        {
            var frontObject = VehicleRig.Volume(name + " front");
            var rearObject = VehicleRig.Volume(name + " rear");
            // Each detector gets its own filter module, and the same array goes to the reserved
            // slot, which can then update both filters when its target changes. The filters are
            // added before the detectors on the same objects.
            var filters = reserved ? new[] { new DetectionFilterModule(), new DetectionFilterModule() } : [];
            if (reserved)
            {
                frontObject.Add(filters[0]);
                rearObject.Add(filters[1]);
            }
            front = frontObject.Add(new ParkableVehicleDetector());
            rear = rearObject.Add(new ParkableVehicleDetector());
            var holder = new SceneObject(name);
            var area = holder.Add(new ParkableVehicleDetectorArea { Detectors = [front, rear] });
            slot = reserved
                ? holder.Add(new ReservedParkingSlot { detectorArea = area, filterModules = filters, targetVehicle = target })
                : holder.Add(new ParkingSlot { detectorArea = area });
            // Start and end share one list, so the tests check the order of events as well as
            // their number.
            slot.OnParkStart += v => journal.Add($"start {v.sceneObject.Name}");
            slot.OnParkEnd += v => journal.Add($"end {v.sceneObject.Name}");
        }

        /// <summary>
        /// Puts the car into both volumes, which is what parking requires.
        /// </summary>
        public void Enter(SceneObject car)
        {
            VehicleRig.Enter(front, car);
            VehicleRig.Enter(rear, car);
        }
    }

    private static (SceneObject car, ParkableVehicle parkable) Car(string name)
    {
        var car = VehicleRig.Car(name);
        return (car, car.Add(new ParkableVehicle()));
    }

    [Fact]
    public void A_car_is_parked_only_while_both_detectors_see_it_and_a_half_parked_car_keeps_the_slot_from_the_empty_list()
    {
        VehicleRig.Start();
        var collection = new SceneObject("Car park").Add(new ParkingSlotCollection());
        var a = new Slot("A");
        var b = new Slot("B");
        // Slot A is listed twice on purpose: the second item registers a slot the collection
        // already has, and the count must stay at 2.
        foreach (var slot in new[] { a, b, a })
            slot.slot.sceneObject.Add(new ParkingSlotCollectionItem { parkingSlot = slot.slot, collection = collection });
        Assert.Equal(2, collection.Count);
        var (car, parkable) = Car("Patrol");

        // With only the front detector reached, no park event fires, but the slot no longer counts
        // as empty. The collection therefore offers B alone.
        VehicleRig.Enter(a.front, car);
        Assert.Empty(a.journal);
        Assert.False(a.slot.IsEmpty());
        Assert.Equal([b.slot], collection.GetEmptyParkingSlots());

        VehicleRig.Enter(a.rear, car);
        Assert.Equal(["start Patrol"], a.journal);
        Assert.True(a.slot.IsParked(parkable));
        // Leaving one of the two volumes is enough to end the parking, although the rear detector
        // still sees the car.
        VehicleRig.Exit(a.front, car);
        Assert.Equal(["start Patrol", "end Patrol"], a.journal);

        collection.UnregisterParkingSlot(b.slot);
        // Removing a slot that is already gone changes nothing, so the count stays at 1.
        collection.UnregisterParkingSlot(b.slot);
        Assert.Equal(1, collection.Count);
    }

    [Fact]
    public void A_reserved_slot_admits_only_its_target_and_lets_go_of_the_old_one_when_reserved_for_another()
    {
        VehicleRig.Start();
        var (carA, a) = Car("A");
        var (carB, b) = Car("B");
        var reserved = new Slot("Tow bay", reserved: true, target: a);
        // A frame runs before the cars enter, so that the reserved slot's setup can take effect.
        VehicleRig.Seconds(VehicleRig.Frame);
        reserved.Enter(carA);
        // B stays inside both volumes while being refused. That is why it can park later without
        // entering again.
        reserved.Enter(carB);
        VehicleRig.Seconds(VehicleRig.Frame);
        Assert.Equal(["start A"], reserved.journal);

        ((ReservedParkingSlot)reserved.slot).SetTargetVehicle(b);
        // After one frame the old target has been released and the waiting car admitted, with "end
        // A" before "start B".
        VehicleRig.Seconds(VehicleRig.Frame);
        Assert.Equal(["start A", "end A", "start B"], reserved.journal);
        Assert.Same(b, ((ReservedParkingSlot)reserved.slot).targetVehicle);

        ((ReservedParkingSlot)reserved.slot).SetTargetVehicle(null);
        VehicleRig.Seconds(VehicleRig.Frame);
        Assert.Equal("end B", reserved.journal[^1]);
        Assert.Equal(0, reserved.slot.detectorArea.DetectionCount);
    }
}
