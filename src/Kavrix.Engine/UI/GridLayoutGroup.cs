/*
 * Measuring and placing share one column count, so a height asked for at some width matches the
 * rows laid out at that width. Placement treats the grid as one block, shifts it by the child
 * alignment within the padded space, then fills it in child order.
 */
using System.Numerics;

namespace Kavrix.Engine;

/// <summary>Places its children in cells of one size, row by row from the upper left.</summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    public Vector2 cellSize = new(100);

    /// <summary>Spacing between cells along each axis; <see cref="LayoutGroup.spacing"/> is not used.</summary>
    public Vector2 cellSpacing;

    /// <summary>A fixed number of columns; 0 fits as many as the width holds.</summary>
    public int columns;

    public override float GetPreferredSize(int axis, float width)
    {
        var count = CountChildren();
        var cols = Columns(width, count);
        if (axis == 0) return padding.Horizontal + cols * cellSize.X + Math.Max(0, cols - 1) * cellSpacing.X;
        // Rounds up so a part-filled row counts: 7 children in 3 columns give 9 / 3 = 3 rows.
        var rows = cols == 0 ? 0 : (count + cols - 1) / cols;
        return padding.Vertical + rows * cellSize.Y + Math.Max(0, rows - 1) * cellSpacing.Y;
    }

    internal override void Arrange(RectTransform self)
    {
        var rect = self.Rect;
        var count = CountChildren();
        if (count == 0) return;
        var cols = Columns(rect.Width, count);
        var rows = (count + cols - 1) / cols;
        var usedWidth = cols * cellSize.X + (cols - 1) * cellSpacing.X;
        var usedHeight = rows * cellSize.Y + (rows - 1) * cellSpacing.Y;
        var spareX = MathF.Max(0, rect.Width - padding.Horizontal - usedWidth);
        var spareY = MathF.Max(0, rect.Height - padding.Vertical - usedHeight);
        var left = rect.X + padding.Left + spareX * childAlignment.Horizontal();
        // Y grows upward, so upper alignment (1) leaves no spare space above and lower (0) leaves
        // it all.
        var top = rect.YMax - padding.Top - spareY * (1 - childAlignment.Vertical());
        var index = 0;
        for (var i = 0; i < transform.ChildCount; i++)
        {
            var child = ChildAt(i);
            // The index stays put, so a skipped child leaves no empty cell.
            if (child == null) continue;
            var col = index % cols;
            var row = index / cols;
            var x = left + col * (cellSize.X + cellSpacing.X);
            var y = top - row * (cellSize.Y + cellSpacing.Y) - cellSize.Y;
            PlaceChild(child, new Vector2(x, y), cellSize);
            index++;
        }
    }

    private int Columns(float width, int count)
    {
        if (columns > 0) return columns;
        // A row has one gap fewer than cells, hence the added spacing: unpadded width 320, cells
        // 100, gaps 10 give 330 / 110 = 3.
        var fit = (int)MathF.Floor((width - padding.Horizontal + cellSpacing.X) / (cellSize.X + cellSpacing.X));
        return Math.Clamp(fit, 1, Math.Max(1, count));
    }
}
