using System.Numerics;
using Kavrix.Content;
using Kavrix.Engine;
using Kavrix.Tests.Engine;

namespace Kavrix.Tests.Content.Vehicles;

/// <summary>Built cars of the catalogue on a wide floor, for tests of their set-ups and their parts.</summary>
internal static class PhysicalCarFixture
{
    public const float Step = 0.02f;

    public static TheoryData<string> Cars => new()
    {
        CarSetups.PatrolSedan.Name, CarSetups.Suv.Name, CarSetups.Interceptor.Name,
        CarSetups.Hatchback.Name, CarSetups.Estate.Name, CarSetups.Van.Name,
    };

    public static CarModel ModelOf(string name) => name switch
    {
        "Patrol sedan" => CarModels.PatrolSedan(),
        "SUV" => CarModels.Suv(),
        "Interceptor" => CarModels.Interceptor(),
        "Hatchback" => CarModels.Hatchback(),
        "Estate" => CarModels.Estate(),
        _ => CarModels.Van(),
    };

    public static CarSetup SetupOf(string name) => CarSetups.All.Single(s => s.Name == name);

    public static void Floor()
    {
        var floor = new SceneObject("Floor");
        floor.Transform.Position = new Vector3(0, -0.5f, 0);
        floor.Add(new BoxCollider { size = new Vector3(2000, 1, 2000) });
    }

    /// <summary>Starts a scene with the floor and one car of the catalogue standing on it.</summary>
    public static PhysicalCar Start(string name, Vector3 at = default, Action? more = null)
    {
        PhysicalCar car = null!;
        EngineFixture.Start(_ =>
        {
            Floor();
            car = PhysicalCarBuilder.Build(ModelOf(name), SetupOf(name), at);
            more?.Invoke();
        });
        return car;
    }

    public static void Seconds(float seconds, Action? each = null)
    {
        for (var t = 0f; t < seconds; t += Step)
        {
            Application.Step(Step);
            each?.Invoke();
        }
    }

    public static float Up(PhysicalCar car) => Vector3.Transform(Vector3.UnitY, car.Body.Rotation).Y;

    /// <summary>Holds a speed in km/h with the throttle and the brake, as a calm driver does.</summary>
    public static void Hold(VehicleController car, float kmh)
    {
        var error = kmh - car.SpeedKmh;
        car.Throttle = Math.Clamp(error * 0.15f, 0, 0.7f);
        car.Brake = Math.Clamp(-error * 0.1f, 0, 1);
    }
}
