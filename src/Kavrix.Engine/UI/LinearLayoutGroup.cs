using System.Numerics;

namespace Kavrix.Engine;

/// <summary>The row and the column: children one after another along an axis.</summary>
public abstract class LinearLayoutGroup : LayoutGroup
{
    /// <summary>0 for a row, 1 for a column.</summary>
    protected abstract int MainAxis { get; }

    public override float GetPreferredSize(int axis, float width)
    {
        var pad = axis == 0 ? padding.Horizontal : padding.Vertical;
        var innerWidth = width - padding.Horizontal;
        float total = 0;
        var count = 0;
        for (var i = 0; i < transform.ChildCount; i++)
        {
            var child = ChildAt(i);
            if (child == null) continue;
            var childWidth = MainAxis == 1 && childControlWidth ? innerWidth : child.Rect.Width;
            var size = LayoutPass.Preferred(child, axis, childWidth);
            total = axis == MainAxis ? total + size : MathF.Max(total, size);
            count++;
        }
        if (axis == MainAxis && count > 1) total += spacing * (count - 1);
        return total + pad;
    }

    internal override void Arrange(RectTransform self)
    {
        var rect = self.Rect;
        var inner = new Rect(rect.X + padding.Left, rect.Y + padding.Bottom,
            MathF.Max(0, rect.Width - padding.Horizontal), MathF.Max(0, rect.Height - padding.Vertical));
        var main = MainAxis;
        var cross = 1 - main;
        var count = CountChildren();
        if (count == 0) return;
        var controlMain = main == 0 ? childControlWidth : childControlHeight;
        var controlCross = cross == 0 ? childControlWidth : childControlHeight;
        var expandMain = main == 0 ? childForceExpandWidth : childForceExpandHeight;
        var expandCross = cross == 0 ? childForceExpandWidth : childForceExpandHeight;
        var available = Along(inner.Size, main);
        var crossAvailable = Along(inner.Size, cross);

        // Cross sizes first: a text's preferred height depends on the width it is given.
        float used = 0;
        float flexible = 0;
        for (var i = 0; i < transform.ChildCount; i++)
        {
            var child = ChildAt(i);
            if (child == null) continue;
            var crossSize = CrossSize(child, controlCross, expandCross, crossAvailable, inner.Width);
            var width = main == 0 ? MainSize(child, controlMain, inner.Width) : crossSize;
            used += controlMain ? LayoutPass.Preferred(child, main, width) : Along(child.Rect.Size, main);
            flexible += LayoutPass.Flexible(child, main);
        }
        used += spacing * (count - 1);
        var spare = MathF.Max(0, available - used);
        var shareAll = controlMain && expandMain;
        var useFlexible = controlMain && !shareAll && flexible > 0;
        var offset = shareAll || useFlexible ? 0 : spare * (main == 0 ? childAlignment.Horizontal() : 1 - childAlignment.Vertical());

        var position = offset;
        for (var i = 0; i < transform.ChildCount; i++)
        {
            var child = ChildAt(i);
            if (child == null) continue;
            var crossSize = CrossSize(child, controlCross, expandCross, crossAvailable, inner.Width);
            var width = main == 0 ? MainSize(child, controlMain, inner.Width) : crossSize;
            var size = controlMain ? LayoutPass.Preferred(child, main, width) : Along(child.Rect.Size, main);
            if (shareAll) size += spare / count;
            else if (useFlexible) size += spare * LayoutPass.Flexible(child, main) / flexible;
            var crossFraction = cross == 0 ? childAlignment.Horizontal() : childAlignment.Vertical();
            var crossPosition = (crossAvailable - crossSize) * crossFraction;
            Vector2 lowerLeft;
            Vector2 childSize;
            if (main == 0)
            {
                lowerLeft = new Vector2(inner.X + position, inner.Y + crossPosition);
                childSize = new Vector2(size, crossSize);
            }
            else
            {
                lowerLeft = new Vector2(inner.X + crossPosition, inner.YMax - position - size);
                childSize = new Vector2(crossSize, size);
            }
            PlaceChild(child, lowerLeft, childSize);
            position += size + spacing;
        }
    }

    private float CrossSize(RectTransform child, bool control, bool expand, float available, float innerWidth)
    {
        if (!control) return Along(child.Rect.Size, 1 - MainAxis);
        if (expand) return available;
        var width = MainAxis == 0 ? child.Rect.Width : innerWidth;
        return MathF.Min(available, LayoutPass.Preferred(child, 1 - MainAxis, width));
    }

    private static float MainSize(RectTransform child, bool control, float innerWidth) =>
        control ? LayoutPass.Preferred(child, 0, innerWidth) : child.Rect.Width;

    private static float Along(Vector2 v, int axis) => axis == 0 ? v.X : v.Y;
}
