/*
 * Runs the dirt components in a started engine and checks the level from source to display: driven
 * distance raises it, the save data stores it and hands it back, and the body's material shows it.
 * Each test starts the engine itself, and Dispose shuts it down afterwards, because xUnit makes a
 * new instance of the class for each test.
 */
using System.Numerics;
using Kavrix.Engine;
using Kavrix.QuickDatabase;
using Kavrix.Tests.Engine;
using Kavrix.Tests.Engine.Driving;
using Kavrix.Vehicle.DirtSystem;
using Kavrix.Vehicle.PhysicsAdapters;

namespace Kavrix.Tests.Vehicles.DirtSystem;

public sealed class DirtTests : IDisposable
{
    public void Dispose() => Application.Shutdown();

    [Fact]
    public void A_car_gets_dirtier_by_the_distance_it_drives_and_keeps_its_level_standing()
    {
        VehicleController car = null!;
        EngineFixture.Start(_ =>
        {
            DrivingFixture.Floor();
            car = DrivingFixture.Car(new Vector3(0, 0, -900));
        });
        // The dirt components are added and the start position is read only after this second, so
        // any movement while the car settles counts on neither side of the comparison.
        DrivingFixture.Seconds(1);
        var dirt = car.sceneObject.Add(new DirtableVehicle());
        car.sceneObject.Add(new PhysicsDirtableVehicle { vehicle = car, dirtinessSpeed = 2 });
        var from = car.body!.Position;
        car.Throttle = 1;
        DrivingFixture.Seconds(6);
        car.Throttle = 0;
        car.Brake = 1;
        // Stepping one at a time lets the position be read as soon as the car has all but stopped;
        // the cap of 500 steps keeps a car that fails to stop from hanging the test.
        for (var i = 0; i < 500 && MathF.Abs(car.Speed) > 0.01f; i++) DrivingFixture.Seconds(DrivingFixture.Step);
        var metres = Vector3.Distance(from, car.body.Position);
        Assert.True(metres > 50, $"drove only {metres} m");
        // The 2 is the dirtinessSpeed set above. The straight-line distance can stand for the
        // distance driven only because the car is not steered.
        Assert.Equal(metres * PhysicsDirtableVehicle.DirtSpeedFactor * 2, dirt.GetDirtAmount(), 0.0005f);

        // Holding the brake at a standstill would back the car up.
        car.Brake = 0;
        car.Handbrake = 1;
        var standing = dirt.GetDirtAmount();
        var changes = 0;
        dirt.OnDirtAmountChange += () => changes++;
        DrivingFixture.Seconds(1);
        Assert.Equal(standing, dirt.GetDirtAmount(), 0.00001f);
        Assert.True(changes >= 49, "a standing car still reports its level every frame");
    }

    [Fact]
    public void The_level_is_saved_only_once_it_has_moved_past_the_threshold_from_the_saved_value()
    {
        EngineFixture.Start();
        var data = new VehicleDirtinessData();
        var dirt = new SceneObject("Car").Add(new DirtableVehicle { enableSaves = true, dirtinessData = data });
        var saves = 0;
        data.OnChanged += () => saves++;

        dirt.SetDirtAmount(0.05f);
        Assert.False(data.HasSave());
        dirt.SetDirtAmount(0.07f);
        Assert.Equal(0.07f, data.Dirtiness);
        // 0.11 is only 0.04 away from the saved 0.07, so it is not written. 1.6 is held to 1,
        // which is 0.93 away, and makes the second save.
        dirt.SetDirtAmount(0.11f);
        dirt.SetDirtAmount(1.6f);
        Assert.Equal(1, dirt.GetDirtAmount());
        Assert.Equal(2, saves);

        var reloaded = new VehicleDirtinessData { DataID = data.DataID };
        Assert.True(reloaded.Load());
        Assert.Equal(1, reloaded.Dirtiness);
    }

    [Theory]
    [InlineData(1.7f, 1f)]
    [InlineData(-0.3f, 0f)]
    [InlineData(0.4f, 0.4f)]
    public void Saved_dirt_is_brought_into_range_when_the_car_is_created(float saved, float starts)
    {
        EngineFixture.Start();
        var data = new VehicleDirtinessData();
        data.SetDirtiness(saved);
        var dirt = new SceneObject("Car").Add(new DirtableVehicle { enableSaves = true, dirtinessData = data });
        Assert.Equal(starts, dirt.GetDirtAmount());
    }

    [Fact]
    public void Each_body_shows_its_own_dirt_through_the_dissolve_parameter_of_its_own_material()
    {
        EngineFixture.Start();
        var paint = new Material { name = "Paint" };
        paint.SetFloat(VehicleDirtinessEffect.DissolveParameter, 0.3f);
        MeshRenderer Body(string name, float dirt)
        {
            var car = new SceneObject(name);
            var body = car.Add(new MeshRenderer { material = paint });
            var dirtable = car.Add(new DirtableVehicle { dirtAmount = dirt });
            car.Add(new VehicleDirtinessEffect { vehicle = dirtable, vehicleBodyMesh = body });
            return body;
        }
        var clean = Body("Clean", 0);
        var dirty = Body("Dirty", 1);
        EngineFixture.Frames(1, 0.2f);
        // A frame of 0.2 s closes 0.2 of the gap to the clean value 0.75: 0.3 + 0.45 * 0.2 = 0.39.
        Assert.Equal(0.3f + (0.75f - 0.3f) * 0.2f, clean.material!.GetFloat(VehicleDirtinessEffect.DissolveParameter), 0.0001f);
        EngineFixture.Frames(60, 0.2f);
        Assert.Equal(0.75f, clean.material.GetFloat(VehicleDirtinessEffect.DissolveParameter), 0.001f);
        Assert.Equal(0, dirty.material!.GetFloat(VehicleDirtinessEffect.DissolveParameter), 0.001f);
        // Both bodies were given this one material, so its unchanged 0.3 shows that the effect
        // writes to a separate material per renderer.
        Assert.Equal(0.3f, paint.GetFloat(VehicleDirtinessEffect.DissolveParameter));
    }
}
