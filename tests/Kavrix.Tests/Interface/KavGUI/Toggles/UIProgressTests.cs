/*
 * Checks how UIProgress eases its shown value toward a target, and how UIProgressTextEvent prints
 * that target. Bar adds a progress component to a new object and collects each value it reports
 * through onProgressUpdate. The tests set a target, advance time with EngineFixture.Frames and
 * read the collected list, whose last entry is the value shown most recently.
 */
using System.Globalization;
using Kavrix.Engine;
using Kavrix.KavGUI;
using Kavrix.Tests.Engine;

namespace Kavrix.Tests.Interface.KavGUI.Toggles;

public class UIProgressTests
{
    private static (UIProgress progress, List<float> reports) Bar(bool unscaled = false)
    {
        var progress = new SceneObject("Bar").Add(new UIProgress { unscaledTime = unscaled });
        var reports = new List<float>();
        progress.onProgressUpdate += reports.Add;
        return (progress, reports);
    }

    [Fact]
    public void Setting_a_value_now_is_reported_exactly_on_the_next_frame()
    {
        EngineFixture.Start();
        var (progress, reports) = Bar();
        progress.SetValueNow(0.5f);
        EngineFixture.Frames(1);
        Assert.Equal([0.5f], reports);
    }

    [Fact]
    public void The_shown_value_eases_toward_the_target_without_passing_it_until_a_frame_covers_the_distance()
    {
        EngineFixture.Start();
        var (progress, reports) = Bar();
        progress.SetValue(0.8f);
        // GetValue returns the target, not the eased value: it is 0.8 before any frame has run.
        Assert.Equal(0.8f, progress.GetValue());
        progress.SetValue(1);
        EngineFixture.Frames(30);
        Assert.All(reports.Zip(reports.Skip(1)), pair => Assert.True(pair.Second > pair.First));
        Assert.All(reports, r => Assert.True(r < 1));
        // About half the distance is covered in 0.35 s at the default speed.
        Assert.InRange(reports[20], 0.45f, 0.55f);

        // A frame whose length times the speed is 1 or more lands on the target.
        progress.changeSpeed = 100;
        // At 1/60 s a frame, 100 / 60 is about 1.67, above 1, so the step is cut to the whole
        // remaining distance.
        EngineFixture.Frames(1);
        Assert.Equal(1, reports[^1]);
    }

    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, 0.5f)]
    public void Only_an_unscaled_bar_moves_while_game_time_stands_still(bool unscaled, float expected)
    {
        EngineFixture.Start();
        var (progress, reports) = Bar(unscaled);
        progress.SetValue(1);
        Time.Scale = 0;
        EngineFixture.Frames(1, dt: 0.25f);
        // The unscaled bar covers half the way from 0 to 1 in one 0.25 s frame, which fits a
        // default speed of 2. The scaled bar sees no time pass but still reports its value, 0.
        Assert.Equal(expected, reports[^1], 0.001f);
    }

    [Fact]
    public void The_progress_text_prints_the_target_at_once_while_the_bar_still_eases()
    {
        var culture = CultureInfo.CurrentCulture;
        // Turkish formatting groups thousands with a dot and marks decimals with a comma, so
        // 1234.5 prints as 1.234,5 on whatever machine runs the test.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("tr-TR");
        try
        {
            EngineFixture.Start();
            var (progress, reports) = Bar();
            var label = progress.sceneObject.Add(new UIProgressTextEvent
            {
                progress = progress,
                prefix = "%",
                suffix = " left",
                decimals = 1,
            });
            var texts = new List<string>();
            label.updateText += texts.Add;
            progress.SetValue(1234.5f);
            EngineFixture.Frames(2);
            Assert.True(reports[^1] < 1000);
            // Two frames give two equal texts: the label sends its text each frame, changed or
            // not.
            Assert.Equal(["%1.234,5 left", "%1.234,5 left"], texts);

            // A disabled label sends nothing more, so the count stays at 2 after another frame.
            label.Enabled = false;
            EngineFixture.Frames(1);
            Assert.Equal(2, texts.Count);
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }
}
