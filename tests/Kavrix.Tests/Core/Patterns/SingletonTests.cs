using Kavrix.Engine;
using Kavrix.Patterns.Singleton;
using Kavrix.Tests.Engine;

namespace Kavrix.Tests.Core.Patterns;

public class SingletonTests
{
    private sealed class Manager : Singleton<Manager>
    {
        public int setUps;

        protected override void OnCreate()
        {
            base.OnCreate();
            setUps++;
        }
    }

    [Fact]
    public void The_first_copy_wins_and_a_duplicate_goes_with_its_whole_object_at_the_end_of_the_frame()
    {
        EngineFixture.Start();
        Assert.Null(Manager.Instance);
        var first = new SceneObject("First").Add(new Manager());
        var duplicateObject = new SceneObject("Second");
        var duplicate = duplicateObject.Add(new Manager());
        var neighbour = duplicateObject.Add(new Manager());
        Assert.Same(first, Manager.Instance);
        Assert.Equal(1, duplicate.setUps);
        Assert.False(duplicateObject.IsDestroyed);
        EngineFixture.Frames(1);
        Assert.True(duplicateObject.IsDestroyed);
        Assert.True(neighbour.IsDestroyed);
        Assert.Same(first, Manager.Instance);
    }

    [Fact]
    public void A_kept_manager_survives_scene_loads_and_an_unloaded_one_reads_as_none()
    {
        EngineFixture.Start();
        SceneManager.Define("Menu", _ => new SceneObject("Menu manager").Add(new Manager { dontDestroy = true }));
        SceneManager.Define("Plain", _ => new SceneObject("Plain manager").Add(new Manager()));
        SceneManager.LoadNow("Menu");
        var kept = Manager.Instance!;
        SceneManager.LoadNow("Plain");
        EngineFixture.Frames(1);
        Assert.Same(kept, Manager.Instance);
        Assert.Null(SceneManager.ActiveScene.FindRoot("Plain manager"));

        kept.sceneObject.Destroy();
        EngineFixture.Frames(1);
        Assert.Null(Manager.Instance);
        SceneManager.LoadNow("Plain");
        Assert.Equal("Plain manager", Manager.Instance!.sceneObject.Name);
        SceneManager.LoadNow(EngineFixture.SceneName);
        Assert.Null(Manager.Instance);
    }
}
