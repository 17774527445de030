/*
 * Checks the positions and sizes the layout gives to rectangles: anchors, canvas scaling, stacking
 * groups, grids, fitters and wrapped text. Each test builds a tree with UITestScene.Start, which
 * also runs the first frame, then compares the results with sums worked out by hand. Y grows
 * upwards, so a rectangle's top is YMax. On a 1920 by 1080 screen the scale is 1, and canvas units
 * equal pixels.
 */
using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.Tests.Engine.UI;

public sealed class LayoutTests : IDisposable
{
    /// <summary>
    /// The test runner makes a new instance for each case and disposes it afterwards, so a scene is
    /// shut down before the next case of this class starts.
    /// </summary>
    public void Dispose() => Application.Shutdown();

    [Theory]
    [InlineData(960, 540, 0.5f)]
    [InlineData(1920, 1080, 1f)]
    [InlineData(2560, 1080, 1.0f)]
    [InlineData(3840, 2160, 2f)]
    public void Anchored_rectangles_follow_the_screen_and_the_scaler(int width, int height, float expectedScale)
    {
        RectTransform corner = null!, bar = null!;
        var canvas = UITestScene.Start(width, height, root =>
        {
            // With 1 only the height counts: the scale is height / 1080, so 2560 by 1080 stays at
            // 1 although it is wider.
            root.GetComponent<Canvas>()!.matchWidthOrHeight = 1;
            corner = UITestScene.Box(root, "Corner", new Vector2(200, 100), new Vector2(1, 1));
            corner.AnchoredPosition = new Vector2(-20, -20);
            // The anchors set below span the full width, and a SizeDelta of 0 adds nothing to that
            // span; only the height of 80 is fixed.
            bar = UITestScene.Box(root, "Bar", new Vector2(0, 80));
            bar.AnchorMin = new Vector2(0, 0);
            bar.AnchorMax = new Vector2(1, 0);
            bar.Pivot = new Vector2(0.5f, 0);
        });

        Assert.Equal(expectedScale, canvas.ScaleFactor, 3);
        var s = expectedScale;
        var b = corner.WorldBounds;
        // For 960 by 540 the scale is 0.5, which puts the corner box's right edge at 960 - 10 =
        // 950 and its top at 530, with a width of 100 pixels.
        Assert.Equal(width - 20 * s, b.XMax, 2);
        Assert.Equal(height - 20 * s, b.YMax, 2);
        Assert.Equal(200 * s, b.Width, 2);
        var floor = bar.WorldBounds;
        Assert.Equal(new Rect(0, 0, width, 80 * s), floor with { X = MathF.Round(floor.X, 2) });
        Assert.True(corner.ContainsScreenPoint(new Vector2(width - 30 * s, height - 30 * s)));
        Assert.False(corner.ContainsScreenPoint(new Vector2(width - 10 * s, height - 10 * s)));
    }

    [Fact]
    public void Matching_width_keeps_the_reference_width_on_a_wide_screen()
    {
        var canvas = UITestScene.Start(2560, 1080, root => root.GetComponent<Canvas>()!.matchWidthOrHeight = 0);
        // With 0 only the width counts: 2560 / 1920 is about 1.333, which leaves the canvas 1920
        // units wide.
        Assert.Equal(2560f / 1920, canvas.ScaleFactor, 4);
        Assert.Equal(1920, canvas.Rectangle.Rect.Width, 2);
    }

    [Fact]
    public void A_vertical_group_stacks_children_with_padding_and_spacing_and_a_fitter_takes_its_height()
    {
        RectTransform list = null!;
        var rows = new List<RectTransform>();
        UITestScene.Start(1920, 1080, root =>
        {
            list = UITestScene.Box(root, "List", new Vector2(400, 10), new Vector2(0, 1));
            list.sceneObject.Add(new VerticalLayoutGroup
            {
                padding = new Padding(10, 10, 20, 5),
                spacing = 4,
                childForceExpandHeight = false,
            });
            list.sceneObject.Add(new ContentSizeFitter { verticalFit = FitMode.PreferredSize });
            for (var i = 0; i < 3; i++) rows.Add(UITestScene.Box(list.sceneObject, $"Row{i}", new Vector2(50, 30 + i * 10)));
        });

        // Top padding, the three rows of 30, 40 and 50, two gaps of 4 and bottom padding make 153,
        // replacing the list's own height of 10.
        Assert.Equal(20 + 30 + 40 + 50 + 2 * 4 + 5, list.Rect.Height, 2);
        var top = list.WorldBounds.YMax;
        Assert.Equal(top - 20, rows[0].WorldBounds.YMax, 2);
        Assert.Equal(rows[0].WorldBounds.Y - 4, rows[1].WorldBounds.YMax, 2);
        Assert.All(rows, r => Assert.Equal(380, r.Rect.Width, 2));
        Assert.All(rows, r => Assert.Equal(10, r.WorldBounds.X, 2));
    }

    [Fact]
    public void A_row_shares_spare_space_or_aligns_its_children_and_a_grid_fills_rows()
    {
        HorizontalLayoutGroup row = null!;
        RectTransform a = null!, b = null!;
        var cells = new List<RectTransform>();
        var canvas = UITestScene.Start(1920, 1080, root =>
        {
            var bar = UITestScene.Box(root, "Row", new Vector2(300, 50), Vector2.Zero);
            row = bar.sceneObject.Add(new HorizontalLayoutGroup { spacing = 10, childForceExpandHeight = false });
            a = UITestScene.Box(bar.sceneObject, "A", new Vector2(40, 20));
            b = UITestScene.Box(bar.sceneObject, "B", new Vector2(60, 20));
            var grid = UITestScene.Box(root, "Grid", new Vector2(230, 300), new Vector2(0, 1));
            grid.sceneObject.Add(new GridLayoutGroup { cellSize = new Vector2(100, 50), cellSpacing = new Vector2(10, 5) });
            for (var i = 0; i < 3; i++) cells.Add(UITestScene.Box(grid.sceneObject, $"Cell{i}", Vector2.One));
        });

        // Spare width is 300 - 40 - 60 - 10 = 190, so each child gains 95: A is 135 wide and B
        // starts at 135 + 10 = 145.
        Assert.Equal(40 + 95, a.Rect.Width, 2);
        Assert.Equal(145, b.WorldBounds.X, 2);
        // Two cells take 100 + 10 + 100 = 210 of the 230 units; a third would need 320, so
        // cells[2] opens the second row.
        Assert.Equal(new Vector2(100, 50), cells[2].Rect.Size);
        Assert.Equal(110, cells[1].WorldBounds.X, 2);
        Assert.Equal(cells[0].WorldBounds.Y - 5 - 50, cells[2].WorldBounds.Y, 2);

        row.childForceExpandWidth = false;
        row.childAlignment = Alignment.MiddleRight;
        canvas.ForceLayout();
        // B has its own 60 units back, so the earlier stretch to 155 must not have replaced the
        // size the group works from. A is centred at (50 - 20) / 2 = 15.
        Assert.Equal(300 - 60, b.WorldBounds.X, 2);
        Assert.Equal(15, a.WorldBounds.Y, 2);
    }

    [Fact]
    public void Wrapped_text_in_a_row_fits_the_width_it_is_given_from_the_first_layout()
    {
        // A list of rows, each holding a fixed-width bubble of wrapped text beside a flexible wrapped label: nothing
        // has been laid out before, so no earlier width can stand in for the one the row gives.
        RectTransform list = null!;
        Text fixedText = null!, flexibleText = null!;
        RectTransform bubble = null!, row = null!;
        var canvas = UITestScene.Start(1920, 1080, root =>
        {
            list = UITestScene.Box(root, "List", new Vector2(600, 10), new Vector2(0, 1));
            list.sceneObject.Add(new VerticalLayoutGroup { childForceExpandHeight = false });
            list.sceneObject.Add(new ContentSizeFitter { verticalFit = FitMode.PreferredSize });
            row = UITestScene.Box(list.sceneObject, "Row", Vector2.Zero);
            row.sceneObject.Add(new HorizontalLayoutGroup { childForceExpandWidth = false, childForceExpandHeight = false });
            bubble = UITestScene.Box(row.sceneObject, "Bubble", Vector2.Zero);
            bubble.sceneObject.Add(new LayoutElement { preferredWidth = 200 });
            bubble.sceneObject.Add(new VerticalLayoutGroup { padding = new Padding(10, 10, 8, 8) });
            fixedText = WrappedText(bubble.sceneObject);
            flexibleText = WrappedText(row.sceneObject);
            // With a preferred width of 0 and the only flexible share, this label takes what the
            // bubble leaves: 600 - 200 = 400.
            flexibleText.sceneObject.Add(new LayoutElement { preferredWidth = 0, flexibleWidth = 1 });
        });

        Assert.Equal(180, fixedText.Rectangle.Rect.Width, 2);
        Assert.True(fixedText.LineCount > 1);
        foreach (var text in new[] { fixedText, flexibleText })
        {
            Assert.False(text.Overflows);
            // Axis 1 asks for the height at the given width; a mismatch means the text was
            // measured at some other width.
            Assert.Equal(text.GetPreferredSize(1, text.Rectangle.Rect.Width), text.Rectangle.Rect.Height, 2);
        }
        Assert.Equal(400, flexibleText.Rectangle.Rect.Width, 2);
        // The 16 is the vertical padding of 8 twice. The narrower bubble needs at least as much
        // height as the label, so it sets the height of the row and the list.
        Assert.Equal(fixedText.Rectangle.Rect.Height + 16, bubble.Rect.Height, 2);
        Assert.Equal(bubble.Rect.Height, list.Rect.Height, 2);

        // A second layout finds nothing to change.
        var height = list.Rect.Height;
        canvas.ForceLayout();
        Assert.Equal(height, list.Rect.Height, 2);
    }

    private static Text WrappedText(SceneObject parent)
    {
        var o = parent.Child("Text");
        o.Add(new RectTransform());
        return o.Add(new Text
        {
            Value = "A message long enough to wrap over several lines of a narrow bubble in the list.",
            wrap = true,
        });
    }

    [Fact]
    public void An_idle_canvas_is_not_laid_out_again_until_something_changes()
    {
        RectTransform box = null!;
        var canvas = UITestScene.Start(1280, 720, root => box = UITestScene.Box(root, "Box", new Vector2(10)));
        var count = canvas.LayoutCount;
        EngineFixture.Frames(5);
        Assert.Equal(count, canvas.LayoutCount);
        // Idle frames have already run before this point, so first-use work is behind; 20 more may
        // allocate under 2000 bytes on this thread, less than 100 a frame.
        var before = GC.GetAllocatedBytesForCurrentThread();
        EngineFixture.Frames(20);
        Assert.True(GC.GetAllocatedBytesForCurrentThread() - before < 2000);

        box.AnchoredPosition = new Vector2(5, 0);
        EngineFixture.Frames(1);
        Assert.Equal(count + 1, canvas.LayoutCount);
        Screen.Resize(1920, 1080);
        EngineFixture.Frames(1);
        Assert.Equal(count + 2, canvas.LayoutCount);
    }
}
