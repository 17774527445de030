using Kavrix.Engine;
using Kavrix.Tests.Engine;
using Kavrix.Vehicle.DriveSystem;

namespace Kavrix.Tests.Vehicles;

/// <summary>A bare game with a drive manager, cars made of the components a test needs, and hand-told trigger contacts.</summary>
internal static class VehicleRig
{
    public const float Frame = 1 / 50f;

    private static int placed;

    public static DrivableVehicleManager Start()
    {
        EngineFixture.Start();
        return new SceneObject("Drive manager").Add(new DrivableVehicleManager());
    }

    /// <summary>A car root with its one tagged collider, far from everything else since contacts are told by hand.</summary>
    public static SceneObject Car(string name)
    {
        var car = new SceneObject(name);
        car.Transform.Position = new System.Numerics.Vector3(1000 * ++placed, 0, 0);
        car.Add(new BoxCollider());
        return car;
    }

    public static DrivableVehicle Drivable(SceneObject car) => car.Add(new DrivableVehicle());

    /// <summary>A trigger volume object away from the cars.</summary>
    public static SceneObject Volume(string name)
    {
        var volume = new SceneObject(name);
        volume.Transform.Position = new System.Numerics.Vector3(-1000 * ++placed, 0, 0);
        volume.Add(new BoxCollider { isTrigger = true });
        return volume;
    }

    public static void Enter(Component detector, SceneObject car) =>
        Contacts.SendTrigger(detector.sceneObject, Contacts.Phase.Enter, car.GetComponent<Collider>()!);

    public static void Exit(Component detector, SceneObject car) =>
        Contacts.SendTrigger(detector.sceneObject, Contacts.Phase.Exit, car.GetComponent<Collider>()!);

    public static void Seconds(float seconds) => EngineFixture.Frames((int)MathF.Round(seconds / Frame), Frame);
}
