/*
 * Builds a pump with an outer and an inner trigger volume under one root, then lets tests put a
 * car inside or take it out without moving it. The engine has to be started before one is
 * constructed.
 */
using System.Numerics;
using Kavrix.Engine;
using Kavrix.Vehicle.FuelSystem;

namespace Kavrix.Tests.Vehicles.FuelSystem;

/// <summary>A refuel area made of two detectors; cars enter it by contacts told by hand.</summary>
internal sealed class RefuelFixture
{
    public readonly SceneObject[] Detectors;
    public readonly RefuelArea Area;

    public RefuelFixture(RefuelAreaSettings? settings = null, Vector3 at = default, string name = "Pump")
    {
        var root = new SceneObject(name);
        root.Transform.Position = at;
        Detectors = [root.Child("Outer"), root.Child("Inner")];
        var members = new RefuellableVehicleDetector[Detectors.Length];
        for (var i = 0; i < Detectors.Length; i++)
        {
            Detectors[i].Add(new BoxCollider { isTrigger = true });
            members[i] = Detectors[i].Add(new RefuellableVehicleDetector());
        }
        var area = root.Add(new RefuellableVehicleDetectorArea { Detectors = members });
        Area = root.Add(new RefuelArea { settings = settings ?? new RefuelAreaSettings(), detectorArea = area });
    }

    /// <summary>
    /// Contacts go to the outer detector first. A count of 1 leaves the car only partly inside, and
    /// more than 2 would run past the array.
    /// </summary>
    public void Enter(TestCar car, int detectors = 2)
    {
        for (var i = 0; i < detectors; i++) Contacts.SendTrigger(Detectors[i], Contacts.Phase.Enter, car.Collider);
    }

    public void Leave(TestCar car)
    {
        foreach (var d in Detectors) Contacts.SendTrigger(d, Contacts.Phase.Exit, car.Collider);
    }
}
