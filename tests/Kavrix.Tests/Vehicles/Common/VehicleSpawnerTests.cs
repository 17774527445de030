/*
 * Checks that a vehicle spawner picks the preview or the full template of its vehicle data by
 * spawn type. Templates are registered in the catalogue under keys, the data refers to them by
 * key, and the spawned object's name shows which was made.
 */
using Kavrix.Engine;
using Kavrix.Optimizers;
using Kavrix.Tests.Engine;
using Kavrix.Vehicle;

namespace Kavrix.Tests.Vehicles.Common;

public sealed class VehicleSpawnerTests : IDisposable
{
    public void Dispose() => Application.Shutdown();

    private static VehicleData Sedan()
    {
        // The templates build nothing; their different names are all that tells the two apart.
        Catalogue.Register("sedan-preview", () => new Template("Sedan preview", _ => { }));
        Catalogue.Register("sedan", () => new Template("Sedan", _ => { }));
        return new VehicleData { PreviewTemplate = new("sedan-preview"), VehicleTemplate = new("sedan") };
    }

    [Theory]
    [InlineData(VehicleSpawner.SpawnType.Preview, "Sedan preview")]
    [InlineData(VehicleSpawner.SpawnType.Vehicle, "Sedan")]
    public void The_spawner_makes_the_model_of_its_spawn_type(VehicleSpawner.SpawnType type, string made)
    {
        EngineFixture.Start();
        var spawner = new SceneObject("Spawner").Add(new VehicleSpawner { vehicle = Sedan(), spawnType = type });
        EngineFixture.Frames(2);
        Assert.Equal(LazyObjectSpawner.SpawnStatus.Spawned, spawner.Status);
        Assert.Equal(made, spawner.SpawnedSceneObject!.Name);
    }

    [Fact]
    public void An_unknown_spawn_type_is_an_error_naming_it()
    {
        EngineFixture.Start();
        // Manual loading keeps the spawner from asking for the template by itself, so the
        // undefined type 7 raises its error in the direct call below.
        var spawner = new SceneObject("Spawner").Add(new VehicleSpawner
        {
            vehicle = Sedan(),
            spawnType = (VehicleSpawner.SpawnType)7,
            loadMethod = LazyLoadBase<Template, ContentReference<Template>>.LoadMethod.Manual,
        });
        var error = Assert.Throws<InvalidOperationException>(() => spawner.GetAssetReference());
        Assert.Contains("7", error.Message);
    }
}
