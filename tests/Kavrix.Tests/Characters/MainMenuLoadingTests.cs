/*
 * Checks when the main menu's loading panel goes away. Three spawners sleep under inactive
 * holders; the test switches them on one at a time while MainMenuLoadingProcess watches them and
 * UILoadingManager owns the panel. The officer comes last, and the test then brackets the short
 * wait that follows his spawn.
 */
using _Project.Scripts;
using Kavrix.CharacterControllerKit;
using Kavrix.Engine;
using Kavrix.KavGUI;
using Kavrix.Optimizers;
using Kavrix.Tests.Engine;
using Kavrix.Tests.Interface.KavGUI.Screens;
using Kavrix.Vehicle;

namespace Kavrix.Tests.Characters;

public sealed class MainMenuLoadingTests : IDisposable
{
    public void Dispose() => Application.Shutdown();

    /// <summary>A spawner of an empty template, asleep under an inactive holder until switched on.</summary>
    private static (SceneObject Holder, T Spawner) Spawner<T>(string name, Func<ContentReference<Template>, T> make)
        where T : LazyObjectSpawner
    {
        // The template is registered under the same name the content reference carries, which is
        // how the spawner finds it.
        Catalogue.Register(name, () => new Template(name, _ => { }));
        var holder = new SceneObject(name);
        // The holder must be inactive before the spawner is added, or a spawner with
        // LoadMethod.Enable would start loading at once.
        holder.SetActive(false);
        return (holder, holder.Add(make(new ContentReference<Template>(name))));
    }

    [Fact]
    public void The_panel_waits_for_the_other_spawners_the_car_and_at_last_the_officer_then_half_a_second()
    {
        EngineFixture.Start();
        var panel = ScreenFixture.Element("Loading", startsShown: true);
        new SceneObject("Loading manager").Add(new UILoadingManager { LoadingPanel = panel });
        var (car, cars) = Spawner("car", r => new VehicleSpawner
        {
            vehicle = new VehicleData { name = "car", PreviewTemplate = r },
            loadMethod = LazyObjectSpawner.LoadMethod.Enable,
        });
        var (officer, officers) = Spawner("officer", r => new CharacterSpawner
        {
            character = new CharacterData { name = "officer", Template = r },
            loadMethod = LazyObjectSpawner.LoadMethod.Enable,
        });
        var (flag, flags) = Spawner("flag", r => new CharacterSpawner
        {
            character = new CharacterData { name = "flag", Template = r },
            loadMethod = LazyObjectSpawner.LoadMethod.Enable,
        });
        new SceneObject("Loading").Add(new MainMenuLoadingProcess
        {
            playerVehicles = [cars],
            playerCharacters = [officers],
            otherSpawners = [flags],
        });

        // One after another; the panel stays up until the officer too is there.
        foreach (var holder in new[] { flag, car, officer })
        {
            // Sixty frames pass before each holder is switched on, so the panel is seen to wait
            // for a missing spawner and not merely for time.
            EngineFixture.Frames(60);
            Assert.True(panel.IsShowing);
            holder.SetActive(true);
        }
        EngineFixture.Frames(2);
        Assert.Equal(LazyObjectSpawner.SpawnStatus.Spawned, officers.Status);
        EngineFixture.Frames(24);
        Assert.True(panel.IsShowing, "half a second to settle");
        // The panel is still up 26 frames after the officer was switched on and gone after 38, so
        // the wait ends between the two.
        EngineFixture.Frames(12);
        Assert.False(panel.IsShowing);
    }
}
