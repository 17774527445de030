using Kavrix.Engine;
using Kavrix.Tests.Engine;
using Kavrix.Utilities;

namespace Kavrix.Tests.Core.Utilities;

public class SceneLoaderTests
{
    private const string Garage = "Garage";

    private static int built;

    private static void StartWithGarage()
    {
        EngineFixture.Start();
        built = 0;
        SceneManager.Define(Garage, _ => built++);
    }

    private static bool GarageOpen => SceneManager.GetOpen(Garage) != null;

    [Fact]
    public void A_second_load_does_nothing_and_an_unload_before_the_load_completes_is_ignored()
    {
        StartWithGarage();
        var loader = new SceneObject("Loader").Add(new BuildSceneLoader
        {
            sceneName = Garage,
            loadMode = LoadMode.Additive,
        });

        loader.LoadScene();
        loader.LoadScene();
        loader.UnloadScene();
        Assert.Equal(SceneLoader.SceneState.Loading, loader.State);
        EngineFixture.Frames(3);

        Assert.Equal(SceneLoader.SceneState.Loaded, loader.State);
        Assert.Equal(1, built);
        Assert.True(GarageOpen);

        using var log = new LogCapture();
        loader.UnloadScene();
        loader.UnloadScene();
        Assert.Equal(SceneLoader.SceneState.Loaded, loader.State);
        EngineFixture.Frames(2);
        Assert.Equal(SceneLoader.SceneState.NotLoaded, loader.State);
        Assert.False(GarageOpen);
        Assert.Empty(log.Warnings);
    }

    [Fact]
    public void Enable_and_disable_moments_load_and_unload_each_time()
    {
        StartWithGarage();
        var loader = new SceneObject("Loader").Add(new BuildSceneLoader
        {
            sceneName = Garage,
            loadMode = LoadMode.Additive,
            loadMethod = SceneLoader.Method.Enable,
            unloadMethod = SceneLoader.Method.Disable,
        });
        EngineFixture.Frames(1);
        Assert.True(GarageOpen);

        for (var round = 0; round < 2; round++)
        {
            loader.Enabled = false;
            EngineFixture.Frames(1);
            Assert.False(GarageOpen);
            loader.Enabled = true;
            EngineFixture.Frames(1);
            Assert.True(GarageOpen);
        }
        Assert.Equal(3, built);
    }

    [Fact]
    public void A_single_load_replaces_the_loaders_own_scene()
    {
        StartWithGarage();
        var loader = new SceneObject("Loader").Add(new BuildSceneLoader { sceneName = Garage });
        loader.LoadScene();
        EngineFixture.Frames(1);

        Assert.True(loader.IsDestroyed);
        Assert.Equal(SceneLoader.SceneState.Loaded, loader.State);
        Assert.Null(SceneManager.GetOpen(EngineFixture.SceneName));
    }

    [Fact]
    public void A_catalogued_scene_loads_and_unloads_through_its_reference()
    {
        StartWithGarage();
        Catalogue.Register("c1-garage", () => new SceneAsset(Garage));
        var loader = new SceneObject("Loader").Add(new AddressableSceneLoader
        {
            scene = new SceneReference("c1-garage"),
            loadMethod = SceneLoader.Method.Create,
        });
        EngineFixture.Frames(2);
        Assert.Equal(SceneLoader.SceneState.Loaded, loader.State);
        Assert.True(GarageOpen);

        loader.UnloadScene();
        EngineFixture.Frames(1);
        Assert.Equal(SceneLoader.SceneState.NotLoaded, loader.State);
        Assert.False(GarageOpen);
        Assert.False(Catalogue.IsInMemory("c1-garage"));
    }
}
