/*
 * Checks the scroll position that CalculateNormalizedPos works out for centring an item in a
 * ScrollView. List builds a small scene whose sizes make the expected numbers easy to derive, and
 * returns the view, its rows and one box outside the content. The tests compare the computed
 * position with those numbers, and also apply it to see where the row really ends up.
 */
using System.Numerics;
using Kavrix.Engine;
using Kavrix.Tests.Engine;
using Kavrix.Tests.Engine.UI;
using Kavrix.Utilities;

namespace Kavrix.Tests.Core.Utilities;

public class UIExtensionsTests
{
    /// <summary>A 200x200 view over a column of ten 100-unit rows, anchored at its top; it scrolls only vertically.</summary>
    private static (ScrollView Scroll, RectTransform[] Rows, RectTransform Outside) List()
    {
        ScrollView? scroll = null;
        var rows = new RectTransform[10];
        RectTransform? outside = null;
        UITestScene.Start(1920, 1080, root =>
        {
            var view = UITestScene.Box(root, "View", new Vector2(200, 200));
            var content = UITestScene.Box(view.sceneObject, "Content", new Vector2(200, 1000));
            content.Anchor(new Vector2(0.5f, 1));
            for (var i = 0; i < rows.Length; i++)
            {
                rows[i] = UITestScene.Box(content.sceneObject, "Row " + i, new Vector2(200, 100));
                rows[i].AnchorMin = rows[i].AnchorMax = new Vector2(0.5f, 1);
                // Rows hang from the content's top edge, so row i has its centre at -50 - 100 * i:
                // row 0 at -50, row 5 at -550 and row 9 at -950.
                rows[i].AnchoredPosition = new Vector2(0, -50 - 100 * i);
            }
            outside = UITestScene.Box(root, "Elsewhere", new Vector2(50, 50));
            scroll = view.sceneObject.Add(new ScrollView { content = content });
        });
        return (scroll!, rows, outside!);
    }

    [Fact]
    public void An_item_is_brought_to_the_middle_and_the_axis_that_cannot_scroll_reads_zero()
    {
        var (scroll, rows, _) = List();
        var middle = scroll.CalculateNormalizedPos(rows[5].transform);
        // (-550 + 1000 - 100) / (1000 - 200); the content is no wider than the view, so x is 0, not NaN.
        Assert.Equal(0.4375f, middle.Y, 4);
        Assert.Equal(0, middle.X);
        // The end rows cannot be centred, so the result is clamped: row 0 gives (-50 + 900) / 800
        // = 1.0625, held to 1, and row 9 gives (-950 + 900) / 800 = -0.0625, held to 0.
        Assert.Equal(new Vector2(0, 1), scroll.CalculateNormalizedPos(rows[0].transform));
        Assert.Equal(Vector2.Zero, scroll.CalculateNormalizedPos(rows[9].transform));

        // Scrolling there puts the row's centre on the view's centre.
        scroll.NormalizedPosition = middle;
        EngineFixture.Frames(1);
        var rowCentre = rows[5].WorldBounds.Center;
        Assert.Equal(scroll.View.WorldBounds.Center.Y, rowCentre.Y, 2);
    }

    [Fact]
    public void An_item_outside_the_content_is_an_error_and_gives_zero()
    {
        var (scroll, _, outside) = List();
        using var log = new LogCapture();
        Assert.Equal(Vector2.Zero, scroll.CalculateNormalizedPos(outside.transform));
        Assert.Equal(["Item is not child of scroll content"], log.Errors);
    }
}
