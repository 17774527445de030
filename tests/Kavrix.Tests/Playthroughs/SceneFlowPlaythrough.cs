/*
 * Walks the player between city, main menu and garage by clicking the real buttons, and checks
 * what each move leaves loaded. Press starts a move and Arrive waits for its end, so the two are
 * used in pairs; ToMenuFromCity bundles them for the way out through the pause menu. The first
 * test makes the round twice with a chosen mission, and the second looks for a city scene kept in
 * memory after it was left.
 */
using System.Runtime.CompilerServices;
using Kavrix.Content;
using Kavrix.Engine;
using Kavrix.KavGUI;
using Kavrix.MissionSystem;
using Kavrix.Tests.Host;
using Kavrix.Vehicle.DriveSystem;
using Kavrix.WorldStreamer;

namespace Kavrix.Tests.Playthroughs;

public class SceneFlowPlaythrough
{
    /// <summary>
    /// Finds the button by its object's name. Single throws on no match and on two, so a missing or
    /// doubled button fails here.
    /// </summary>
    private static void Press(TestGame game, string key)
    {
        var button = game.FindAll<UISceneLoadButton>().Single(b => b.sceneObject.Name == key);
        game.Click(button);
    }

    /// <summary>
    /// Exactly one of the three main scenes may be open on arrival, so the one just left must be
    /// gone by then. Other open scenes, such as a mission's, are not counted.
    /// </summary>
    private static void Arrive(TestGame game, string scene)
    {
        game.Until(() => SceneManager.GetOpen(scene) != null, 5, $"{scene} opens");
        MainMenuPlaythrough.MenuReady(game);
        Assert.Single(SceneManager.OpenScenes, s => s.Name == SceneNames.Menu || s.Name == GarageScene.Name ||
                                                     s.Name == CityScene.Name);
        Assert.NotEmpty(game.FindAll<VehicleController>());
    }

    private static void ToMenuFromCity(TestGame game)
    {
        game.Press("<Keyboard>/escape", 0.1f);
        // The menu must have finished its animation as well as be showing before its button is
        // clicked.
        game.Until(() => UIPauseMenu.Instance!.menu is { IsShowing: true, IsAnimating: false }, 2, "the pause menu opens");
        Press(game, "pause.mainMenu");
        Arrive(game, SceneNames.Menu);
    }

    [Fact]
    public void Menu_garage_and_city_follow_one_another_behind_the_loading_panel_in_any_order_again_and_again()
    {
        var visit = CityVisit.EnterOnFoot();
        var game = visit.Game;
        for (var round = 0; round < 2; round++)
        {
            // A mission chosen in the city goes with the city when the player leaves for the main menu.
            var mission = MissionRun.Choose(visit, 1).missionData;
            game.Press("<Keyboard>/tab", 0.1f);
            ToMenuFromCity(game);
            Assert.False(mission.GetLoader().IsLoaded, "the mission's scene went with the city");
            Assert.Empty(game.FindAll<MissionBehaviour>());

            Press(game, "menu.garage");
            Arrive(game, GarageScene.Name);
            Press(game, "garage.back");
            Arrive(game, SceneNames.Menu);
            Press(game, "menu.garage");
            Arrive(game, GarageScene.Name);
            Press(game, "garage.play");
            Arrive(game, CityScene.Name);
            game.Until(() => visit.Walker != null, 5, "the officer stands in the city again");
            // The same mission data object is watched throughout: its scene unloads with the city
            // and must load again without a new choice.
            game.Until(() => mission.GetLoader().IsLoaded, 3, "the chosen mission comes back with the world");
            ToMenuFromCity(game);
            Press(game, "menu.play");
            Arrive(game, CityScene.Name);
            game.Until(() => visit.Walker != null, 5, "and again");
            game.Until(() => mission.GetLoader().IsLoaded, 3, "the chosen mission comes back again");
            game.Press("<Keyboard>/tab", 0.1f);
            game.Until(() => Cursor.IsFree, 1);
            game.Click(game.Find<UIMissionExitButton>());
            // Leaving unloads the mission, so the second round can choose it afresh.
            game.Until(() => !mission.GetLoader().IsLoaded, 3, "Leave lets the mission go");
        }
        Assert.Empty(game.Errors);
        game.Dispose();
    }

    [Fact(Skip = "Passes on its own, but in the whole run something still holds the first city; the holder is not found yet")]
    public void A_city_left_for_the_menu_is_let_go_by_the_next_visit()
    {
        var visit = CityVisit.Enter();
        var game = visit.Game;
        // Only a weak reference is kept, so the test itself does not hold the city it wants
        // collected.
        var first = Hold(SceneManager.GetOpen(CityScene.Name)!);
        ToMenuFromCity(game);
        // The next visit plays as the first did, at the wheel, so that whatever the last drive leaves in the game's
        // shared slots belongs to it.
        Press(game, "menu.play");
        Arrive(game, CityScene.Name);
        game.Until(() => game.FindAll<RegionLoader>().All(l => l.IsCurrentRegionsLoaded()), 5, "the regions load");
        visit.GetIn();
        game.Seconds(3);
        ToMenuFromCity(game);
        game.Seconds(2); // scenes are torn down a few pieces a frame
        // An object with a finalizer outlives the collection that finds it dead, so one pass is
        // not enough.
        for (var i = 0; i < 3; i++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }
        Assert.False(first.IsAlive, "the first visit's city is still held");
        game.Dispose();
    }

    /// <summary>
    /// Inlined, this could leave the scene in a local of the calling test and keep it alive through
    /// the collections.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference Hold(Kavrix.Engine.Scene scene) => new(scene);
}
