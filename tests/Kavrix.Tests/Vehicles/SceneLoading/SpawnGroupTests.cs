/*
 * Checks that a group of car spawners ends up with exactly one car whatever the saved selections
 * say. The theory starts the engine, fills a selection store from the case's records, then builds
 * the spawners and the garage's loading process around that same store. A selection listener
 * switches each spawner's holder object on or off, so the choice reaches the spawner only through
 * its holder's active state. The test then steps frames to see the car appear, the loading panel
 * close, and a new choice replace the car.
 */
using _Project.Scripts;
using Kavrix.Engine;
using Kavrix.KavGUI;
using Kavrix.Optimizers;
using Kavrix.SelectionSystem;
using Kavrix.Tests.Engine;
using Kavrix.Tests.Interface.KavGUI.Screens;
using Kavrix.Vehicle;

namespace Kavrix.Tests.Vehicles.SceneLoading;

public sealed class SpawnGroupTests : IDisposable
{
    /// <summary>
    /// The order matters: index 0 is the car flagged as initially selected, and ties between saved
    /// choices are settled by this order.
    /// </summary>
    private static readonly string[] Cars = ["sedan", "suv", "interceptor"];

    public void Dispose() => Application.Shutdown();

    /// <summary>A group of one spawner per car, each switched on while its car is chosen, as the scenes place them.</summary>
    private static (SelectableObject[] Options, VehicleSpawner[] Spawners) Group(SelectionDatabase store)
    {
        var options = new SelectableObject[Cars.Length];
        var spawners = new VehicleSpawner[Cars.Length];
        var choices = new SceneObject[Cars.Length];
        var spot = new SceneObject("Spot");
        for (var i = 0; i < Cars.Length; i++)
        {
            var name = Cars[i];
            // The catalogue entry has an empty build step and shares its name with the preview
            // template below, so a spawned object can be recognised by car name alone.
            Catalogue.Register(name, () => new Template(name, _ => { }));
            options[i] = new SelectableObject
            {
                name = name,
                database = store,
                Identifier = $"vehicle.{name}",
                SelectOnInit = i == 0,
            };
            var choice = spot.Child(name);
            choice.SetActive(false);
            var holder = choice.Child("Spawner");
            // Holder and choice both start inactive. The spawner loads on enable, so an active
            // holder would let it act before any selection had been heard.
            holder.SetActive(false);
            spawners[i] = holder.Add(new VehicleSpawner
            {
                vehicle = new VehicleData { name = name, PreviewTemplate = new(name) },
                loadMethod = VehicleSpawner.LoadMethod.Enable,
                unloadMethod = VehicleSpawner.UnloadMethod.Disable,
            });
            var listener = choice.Add(new SelectionListener { selectableObject = options[i] });
            listener.OnSelect += () => holder.SetActive(true);
            listener.OnDeselect += () => holder.SetActive(false);
            choices[i] = choice;
        }
        spot.Add(new SpawnGroup { spawners = choices, selectables = options });
        return (options, spawners);
    }

    /// <summary>
    /// Reads the names of the objects now standing, in spawner order. Comparing the whole array
    /// catches a missing car as well as a second one.
    /// </summary>
    private static string[] Spawned(VehicleSpawner[] spawners) =>
    [
        .. spawners.Where(s => s.Status == LazyObjectSpawner.SpawnStatus.Spawned).Select(s => s.SpawnedSceneObject!.Name),
    ];

    /// <summary>
    /// Records are listed in save order, which may differ from group order. In "several chosen" the
    /// interceptor is saved before the suv, yet suv is expected because it comes earlier in Cars.
    /// </summary>
    public static TheoryData<string, (string Id, bool Selected)[], string> Saves => new()
    {
        { "nothing saved", [], "sedan" },
        { "one chosen", [("sedan", false), ("suv", true)], "suv" },
        { "none chosen", [("sedan", false), ("suv", false)], "sedan" },
        // The first chosen in the group's order stays.
        { "several chosen", [("sedan", false), ("interceptor", true), ("suv", true)], "suv" },
        { "only a car that no longer exists", [("hovercraft", true)], "sedan" },
    };

    [Theory]
    [MemberData(nameof(Saves))]
    public void Whatever_the_save_says_exactly_one_car_spawns_and_the_garage_panel_goes(string _,
        (string Id, bool Selected)[] saved, string expected)
    {
        EngineFixture.Start();
        var store = new SelectionDatabase { name = "Selections", DataID = "5d0e8f7a-1c2b-4d3e-9f60-7a8b9c0d1e2f" };
        foreach (var (id, selected) in saved)
            store.selectionDatas.Add(new SelectionData { identifier = $"vehicle.{id}", selected = selected });

        var panel = ScreenFixture.Element("Loading", startsShown: true);
        new SceneObject("Loading manager").Add(new UILoadingManager { LoadingPanel = panel });
        var (options, spawners) = Group(store);
        new SceneObject("Loading").Add(new GarageLoadingProcess { playerVehicles = spawners });

        // After three frames the car must be there while the panel is still up. The next 40 frames
        // of 1/50 s add 0.8 s, by which time the panel must have closed.
        EngineFixture.Frames(3);
        Assert.Equal([expected], Spawned(spawners));
        Assert.Single(options, o => o.IsSelected());
        Assert.True(panel.IsShowing);
        EngineFixture.Frames(40, 1 / 50f);
        Assert.False(panel.IsShowing);

        // Choosing another car swaps the one standing there.
        var other = Array.Find(options, o => !o.IsSelected())!;
        // The previous car has to be gone after two frames, since the spawned list must hold the
        // new name only.
        other.Select();
        EngineFixture.Frames(2);
        Assert.Equal([other.name], Spawned(spawners));
    }
}
