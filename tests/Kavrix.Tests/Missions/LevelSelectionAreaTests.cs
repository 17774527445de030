/*
 * Checks how standing in a detector volume leads to the mission menu. Trigger contacts sent by
 * hand stand in for physics, and stepped frames supply the time. A contact shows the progress bar,
 * an unbroken second opens the menu, and the selected mission then decides whether the volume is
 * active at all.
 */
using _Project.Scripts;
using Kavrix.DetectorSystem;
using Kavrix.Engine;
using Kavrix.KavGUI;
using Kavrix.MissionSystem;
using Kavrix.Tests.Engine;
using Kavrix.Tests.Interface.KavGUI.Screens;

namespace Kavrix.Tests.Missions;

public class LevelSelectionAreaTests
{
    [Fact]
    public void A_full_second_in_the_area_opens_the_menu_and_a_choice_closes_it_and_hides_the_area()
    {
        using var f = new MissionFixture();
        EngineFixture.Start();
        var tag = new DetectableType { name = "Officer" };
        var volume = new SceneObject("Volume");
        volume.Add(new BoxCollider { isTrigger = true });
        var detector = volume.Add(new TypeDetector { detectableTypes = [tag] });
        var bar = new SceneObject("Bar");
        var progress = bar.Add(new UIProgress());
        var menuObject = new SceneObject("Menu");
        var menu = ScreenFixture.Element(menuObject, startsShown: false);
        menuObject.Add(new UILevelSelectionMenu());
        new SceneObject("Area").Add(new LevelSelectionArea { detector = detector, progress = progress });
        var officer = new SceneObject("Officer");
        var body = officer.Add(new BoxCollider());
        officer.Add(new DetectableCollider { Type = tag });
        // The bar was never switched off here, so being off is the work of the components added
        // above.
        Assert.False(bar.ActiveSelf);

        Contacts.SendTrigger(volume, Contacts.Phase.Enter, body);
        Assert.True(bar.ActiveSelf);
        EngineFixture.Frames(54);
        // Leaving after 54 frames, about 0.9 s, must cancel the count: the 30 frames that follow
        // would otherwise carry it past one second.
        Contacts.SendTrigger(volume, Contacts.Phase.Exit, body);
        EngineFixture.Frames(30);
        Assert.False(menu.IsShowing);
        Assert.False(bar.ActiveSelf);

        Contacts.SendTrigger(volume, Contacts.Phase.Enter, body);
        EngineFixture.Frames(54);
        Assert.False(menu.IsShowing, "a new stay starts from nothing");
        // 54 + 8 = 62 frames, just over a second within this stay alone.
        EngineFixture.Frames(8);
        Assert.True(menu.IsShowing);
        Assert.False(bar.ActiveSelf);

        MissionSelectManager.Select(MissionFixture.Mission("m"));
        Assert.False(volume.ActiveSelf);
        Assert.False(menu.IsShowing);
        MissionSelectManager.Select(null);
        Assert.True(volume.ActiveSelf);
    }
}
