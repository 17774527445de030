/*
 * Checks the typeface's metrics and how Text breaks, styles and places its runs. A run is a
 * stretch of text in one style on one line; its Origin is relative to the label's rectangle, and
 * runs of one line share the same Y. Apart from the first test, which only needs the registered
 * fonts, each builds a scene and reads the runs once a frame has laid them out.
 */
using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.Tests.Engine.UI;

public sealed class TextTests : IDisposable
{
    public void Dispose() => Application.Shutdown();

    [Fact]
    public void The_real_face_gives_metrics_and_covers_turkish()
    {
        TestFonts.Register();
        var inter = Fonts.Get("Inter")!;
        Assert.True(inter.UnitsPerEm > 0 && inter.Ascent > 0 && inter.Descent < 0);
        Assert.InRange(inter.LineHeight(20), 20, 30);
        foreach (var c in "ğüşıöçĞÜŞİÖÇ") Assert.True(inter.HasGlyph(c), $"missing {c}");
        Assert.True(inter.Advance('W', 20) > inter.Advance('i', 20));
        Assert.True(Fonts.Get("Inter Bold")!.Measure("Hello", 20) > inter.Measure("Hello", 20));
        Assert.Throws<FormatException>(() => Font.Load("Broken", new byte[64]));
    }

    [Fact]
    public void Text_wraps_at_spaces_within_its_box_and_reports_when_it_leaves_it()
    {
        Text label = null!;
        UITestScene.Start(1920, 1080, root =>
        {
            var box = UITestScene.Box(root, "Label", new Vector2(200, 100));
            label = box.sceneObject.Add(new Text { Value = "Refuel the patrol car at the harbour station", FontSize = 20 });
        });

        Assert.True(label.LineCount >= 2);
        Assert.All(label.Runs, r => Assert.True(r.Origin.X + r.Width <= label.Rectangle.Rect.XMax + 0.01f));
        Assert.All(label.Runs, r => Assert.False(r.Value.StartsWith(' ') || r.Value.EndsWith(' ')));
        // Spaces at the line breaks are dropped, so both sides are compared without spaces to show
        // that no other character is lost.
        Assert.Equal(label.Value.Replace(" ", ""), string.Concat(label.Runs.Select(r => r.Value)).Replace(" ", ""));
        Assert.False(label.Overflows);

        label.wrap = false;
        // The new wrap value is checked only after a fresh layout, which SetDirty requests and the
        // next frame performs.
        label.SetDirty();
        EngineFixture.Frames(1);
        Assert.Equal(1, label.LineCount);
        Assert.True(label.Overflows);
        // On one line the content is as wide as the whole text measures, whatever the 200 of the
        // box.
        Assert.Equal(Fonts.Get("Inter")!.Measure(label.Value, 20), label.ContentWidth, 2);
    }

    [Fact]
    public void Rich_tags_style_runs_and_alignment_places_lines()
    {
        Text label = null!;
        UITestScene.Start(1920, 1080, root =>
        {
            var box = UITestScene.Box(root, "Label", new Vector2(400, 100));
            label = box.sceneObject.Add(new Text
            {
                Value = "Pay <b>300</b> <color=#FF0000>$</color> <size=40>now</size> <i>",
                FontSize = 20,
                alignment = Alignment.MiddleCenter,
            });
        });

        var runs = label.Runs;
        // Tags split the text into runs and vanish from it; the last one has no closing tag and
        // stays as plain text.
        Assert.Equal(["Pay ", "300", " ", "$", " ", "now", " <i>"], runs.Select(r => r.Value));
        Assert.True(runs[1].Bold && !runs[0].Bold);
        Assert.Equal(new Color(1, 0, 0), runs[3].Color);
        Assert.Equal(40, runs[5].Size);
        var width = runs.Sum(r => r.Width);
        // The rectangle's origin is its centre, so a centred line starts half its width to the
        // left, and its top lies half the content height above.
        Assert.Equal(-width / 2, runs[0].Origin.X, 2);
        Assert.Equal(label.ContentHeight / 2, runs[0].Origin.Y, 2);
    }

    [Fact]
    public void A_fitter_sizes_a_label_to_its_wrapped_height_and_truncation_drops_lines()
    {
        Text fitted = null!, cut = null!;
        UITestScene.Start(1920, 1080, root =>
        {
            var a = UITestScene.Box(root, "Fitted", new Vector2(120, 10));
            fitted = a.sceneObject.Add(new Text { Value = "one two three four five six", FontSize = 20 });
            a.sceneObject.Add(new ContentSizeFitter { verticalFit = FitMode.PreferredSize });
            var b = UITestScene.Box(root, "Cut", new Vector2(120, 30));
            cut = b.sceneObject.Add(new Text { Value = "one two three four five six", FontSize = 20, overflow = TextOverflow.Truncate });
        });

        Assert.True(fitted.LineCount > 1);
        Assert.Equal(fitted.ContentHeight, fitted.Rectangle.Rect.Height, 2);
        Assert.False(fitted.Overflows);
        // A line at this size is at least 20 high, so the box of 30 holds one; the other lines are
        // dropped, and Overflows still reports the loss.
        Assert.Single(cut.Runs.Select(r => r.Origin.Y).Distinct());
        Assert.True(cut.Overflows);
    }
}
