/*
 * Opens each preview scene in a test game, lets it run and checks that it holds the expected
 * number of models, people or screens in the expected state.
 */
using Kavrix.Content;
using Kavrix.Tests.Host;

namespace Kavrix.Tests.Content;

/// <summary>The scenes that show the game's parts on their own open, play and show what they say.</summary>
public sealed class PreviewScenesTests
{
    [Fact]
    public void The_showroom_parks_every_model_with_the_police_sirens_running()
    {
        using var game = TestGame.Start(Showroom.SceneName);
        game.Seconds(1);
        var looks = game.FindAll<CarLook>();
        Assert.Equal(CarModels.All().Count, looks.Count);
        // Only models that have siren lights are checked; the rest leave the field null.
        Assert.All(looks.Where(l => l.sirenLights != null), l => Assert.True(l.sirenLights!.ActiveInHierarchy));
        Assert.Single(looks, l => l.smoke.IsPlaying);
    }

    [Fact]
    public void The_people_preview_puts_every_person_through_their_clips()
    {
        using var game = TestGame.Start(PeoplePreview.SceneName);
        var rehearsals = game.FindAll<PersonRehearsal>();
        Assert.Equal(PersonLooks.All.Count, rehearsals.Count);
        Assert.Single(rehearsals, r => r.falls);
        // Nothing is asserted after this: the ten seconds pass if the clips play without an
        // exception.
        game.Seconds(10);
    }

    [Fact]
    public void The_vehicle_screens_preview_shows_each_screen_in_turn_after_the_hud_alone()
    {
        using var game = TestGame.Start(VehicleScreensPreview.SceneName);
        var cycle = game.Find<ScreenCycle>();
        // Half a turn first, so each later check falls in the middle of a screen's time and a
        // frame either way does not matter. Shown is -1 while the HUD is alone, before the first
        // screen and again after the last.
        game.Frames(VehicleScreensPreview.FramesEach / 2);
        Assert.Equal(-1, cycle.Shown);
        for (var screen = 0; screen < cycle.screens.Length; screen++)
        {
            game.Frames(VehicleScreensPreview.FramesEach);
            Assert.Equal(screen, cycle.Shown);
        }
        game.Frames(VehicleScreensPreview.FramesEach);
        Assert.Equal(-1, cycle.Shown);
    }
}
