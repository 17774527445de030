/*
 * Checks the way of a setting from a click in its row, through its data object and save file, to
 * the engine or the scene, and back again after a restart. The tests click options by index and
 * read the result from the application, the quality settings and the active layouts. The rig
 * starts the engine and must have built its scene before anything can be clicked. Values written
 * straight to the engine or the disk stand for changes that do not come from the rows.
 */
using Kavrix.Engine;
using Kavrix.KavGUI;
using Kavrix.Tests.Core;

namespace Kavrix.Tests.Interface.KavGUI.Settings;

public class PlayerSettingsTests
{
    /// <summary>
    /// Used both right after the clicks and after the restart, so the two states are held to the
    /// same values. The pipelines of levels 1 and 2 are included to show that the reduced scale
    /// stays on the current level.
    /// </summary>
    private static void AssertChosenSettingsInEffect(SettingsRig rig)
    {
        Assert.Equal(120, Application.TargetFrameRate);
        Assert.Equal(0, QualitySettings.Level);
        Assert.Equal(0.75f, QualitySettings.CurrentRenderPipeline.RenderScale);
        Assert.Equal(1f, QualitySettings.GetRenderPipeline(1).RenderScale);
        Assert.Equal(1f, QualitySettings.GetRenderPipeline(2).RenderScale);
        Assert.Equal((false, true), (rig.ProgressivePedals.ActiveSelf, rig.NormalPedals.ActiveSelf));
        Assert.Equal((false, true), (rig.Wheel.ActiveSelf, rig.SteeringButtons.ActiveSelf));
        Assert.Equal([2, 0, 1, 1, 1],
            new[] { rig.FrameRateRow.optionGroup, rig.QualityRow.optionGroup, rig.ResolutionRow.optionGroup,
                rig.PedalRow.optionGroup, rig.SteeringRow.optionGroup }.Select(g => g.ActiveOption));
    }

    [Fact]
    public void Every_setting_chosen_in_its_row_takes_effect_and_is_still_set_after_a_restart()
    {
        var rig = SettingsRig.Start();
        Assert.Equal((60, 2, 1f), (Application.TargetFrameRate, QualitySettings.Level,
            QualitySettings.CurrentRenderPipeline.RenderScale));
        Assert.Equal((true, false), (rig.Wheel.ActiveSelf, rig.SteeringButtons.ActiveSelf));

        // Resolution is chosen before quality, so 0.75 first lands on the pipeline of level 2. The
        // later change to level 0 must move it there and give level 2 its full scale back.
        SettingsRig.Click(rig.FrameRateRow.optionGroup, 2);
        SettingsRig.Click(rig.ResolutionRow.optionGroup, 1);
        SettingsRig.Click(rig.QualityRow.optionGroup, 0);
        SettingsRig.Click(rig.PedalRow.optionGroup, 1);
        SettingsRig.Click(rig.SteeringRow.optionGroup, 1);
        AssertChosenSettingsInEffect(rig);
        // Pins the whole text of the file: the choice is stored as the number of the enumeration
        // member, 2 for FPS120, so renaming a field or renumbering the members shows up here.
        Assert.Equal("""{"<DataID>k__BackingField":"frame-rate","value":2}""",
            File.ReadAllText(rig.SaveFile("frame-rate")));

        rig = rig.Restart();
        AssertChosenSettingsInEffect(rig);
        Application.Shutdown();
    }

    /// <summary>
    /// The option stops the rate from being applied but not from being saved: it stays 0 after both
    /// clicks, yet FPS120 is there after the restart.
    /// </summary>
    [Fact]
    public void With_disable_on_editor_set_the_pace_is_left_to_the_host_whatever_the_choice()
    {
        var rig = SettingsRig.Start(disableOnEditor: true);
        Assert.Equal(0, Application.TargetFrameRate);
        SettingsRig.Click(rig.FrameRateRow.optionGroup, 1);
        SettingsRig.Click(rig.FrameRateRow.optionGroup, 2);
        Assert.Equal(0, Application.TargetFrameRate);
        Assert.Equal(FrameRate.FPS120, rig.Restart().FrameRate.value);
        Application.Shutdown();
    }

    [Fact]
    public void The_render_scale_stays_on_the_current_level_and_every_asset_left_behind_goes_back_to_full()
    {
        var rig = SettingsRig.Start();
        var high = QualitySettings.CurrentRenderPipeline;
        SettingsRig.Click(rig.ResolutionRow.optionGroup, 1);
        Assert.Equal(0.75f, high.RenderScale);

        // Set on the engine directly, without the quality row, so the resolution manager has to
        // notice the change of level by itself.
        QualitySettings.SetQualityLevel(1);
        var medium = QualitySettings.CurrentRenderPipeline;
        Assert.Equal((1f, 0.75f), (high.RenderScale, medium.RenderScale));
        Assert.Same(medium, rig.ResolutionManager.activeRenderAsset);

        // This object carries the frame rate, quality and language managers as well, so they go
        // with it. From here no manager reacts to a click, which is why the level is set directly
        // below.
        rig.ResolutionManager.sceneObject.Destroy();
        EngineFrames(1);
        Assert.Equal(1f, medium.RenderScale);
        SettingsRig.Click(rig.ResolutionRow.optionGroup, 0);
        QualitySettings.SetQualityLevel(0);
        Assert.Equal(1f, QualitySettings.CurrentRenderPipeline.RenderScale);
        Application.Shutdown();
    }

    /// <summary>
    /// Enabling a row turns on the saved option: when the row already shows it, the group reports the choice
    /// twice; when it shows another, once. Each report saves the setting again and applies it again.
    /// </summary>
    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 1)]
    public void Enabling_a_row_writes_its_setting_back_and_applies_it_again(bool changedElsewhere, int writes)
    {
        var rig = SettingsRig.Start();
        SettingsRig.Click(rig.FrameRateRow.optionGroup, 2);
        var row = rig.FrameRateRow.sceneObject;
        row.SetActive(false);
        // The row is off and does not see this change: it still shows option 2 while the data
        // holds FPS30.
        if (changedElsewhere) rig.FrameRate.value = FrameRate.FPS30;
        File.Delete(rig.SaveFile("frame-rate"));
        // No option stands for 5, so the rate expected below can only come from applying the
        // setting again.
        Application.TargetFrameRate = 5;
        var reported = new List<FrameRate>();
        // Attached after the change above, so that the list holds only what enabling the row
        // reports.
        rig.FrameRate.onValueChanged += reported.Add;

        row.SetActive(true);
        var expected = changedElsewhere ? FrameRate.FPS30 : FrameRate.FPS120;
        Assert.Equal(Enumerable.Repeat(expected, writes), reported);
        Assert.Equal(changedElsewhere ? 30 : 120, Application.TargetFrameRate);
        Assert.True(File.Exists(rig.SaveFile("frame-rate")));
        Assert.Equal((int)expected, rig.FrameRateRow.optionGroup.ActiveOption);
        Application.Shutdown();
    }

    [Fact]
    public void A_saved_number_outside_its_enumeration_is_neither_applied_nor_fatal_to_its_row()
    {
        var directory = Path.Combine(Path.GetTempPath(), "kavrix-tests", Guid.NewGuid().ToString("N"));
        // Only the folder of this path is used; the id "x" names no setting.
        Directory.CreateDirectory(Path.GetDirectoryName(SettingsRig.SaveFile(directory, "x"))!);
        // Each number lies outside its row's options: 7 and 9 far above, -1 below, and 2 just past
        // the two pedal options. Four files lead to the four warnings expected below.
        foreach (var (id, value) in new[] { ("frame-rate", 7), ("resolution", -1), ("steering", 9), ("pedals", 2) })
            File.WriteAllText(SettingsRig.SaveFile(directory, id), $$"""{"value":{{value}}}""");

        // Opened before the rig starts, because the warnings are written during the start.
        using var log = new LogCapture();
        var rig = SettingsRig.Start(dataDirectory: directory);
        Assert.Empty(log.Errors);
        Assert.Equal(4, log.Warnings.Length);
        // The same values as in a start without any save, so the numbers 7 and -1 did not reach
        // the engine.
        Assert.Equal((60, 1f), (Application.TargetFrameRate, QualitySettings.CurrentRenderPipeline.RenderScale));
        Assert.Equal(0, rig.FrameRateRow.optionGroup.ActiveOption);
        // With no valid steering type neither layout is switched on.
        Assert.False(rig.Wheel.ActiveSelf || rig.SteeringButtons.ActiveSelf);

        // The next choice replaces the damaged value, even a tap on the option the row shows.
        SettingsRig.Click(rig.FrameRateRow.optionGroup, 0);
        Assert.Equal(30, Application.TargetFrameRate);
        Assert.Equal(FrameRate.FPS30, rig.Restart().FrameRate.value);
        Application.Shutdown();
    }

    /// <summary>
    /// Steps the application that the rig has started, at 60 frames a second.
    /// </summary>
    private static void EngineFrames(int count)
    {
        for (var i = 0; i < count; i++) Application.Step(1 / 60f);
    }
}
