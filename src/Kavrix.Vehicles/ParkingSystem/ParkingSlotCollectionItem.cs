/*
 * Registers the slot in OnEnable and removes it in OnDisable, so the collection can list it as
 * empty only between the two.
 */
using Kavrix.Engine;

namespace Kavrix.Vehicle.ParkingSystem;

/// <summary>Keeps its slot in a collection while it is enabled.</summary>
public sealed class ParkingSlotCollectionItem : Component
{
    public ParkingSlot? parkingSlot;
    public required ParkingSlotCollection collection;

    /// <summary>
    /// An assigned slot is kept.
    /// </summary>
    protected override void OnValidate() => parkingSlot ??= GetComponent<ParkingSlot>();

    protected override void OnEnable()
    {
        if (parkingSlot != null) collection.RegisterParkingSlot(parkingSlot);
    }

    protected override void OnDisable()
    {
        if (parkingSlot != null) collection.UnregisterParkingSlot(parkingSlot);
    }
}
