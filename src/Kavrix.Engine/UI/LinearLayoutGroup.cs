/*
 * Measures and places children one after another, with one body of code for both directions: sizes
 * are read along a main axis and a cross axis, and MainAxis says which is which. GetPreferredSize
 * answers a parent or fitter that asks how large the group wants to be, and Arrange does the
 * placing once the group's own rectangle is settled. Both work out a row's widths through
 * RowWidth, so the height a row reports is measured at the same widths it later hands out.
 * Children outside the layout come back from ChildAt as null and are skipped in each loop.
 */
using System.Numerics;

namespace Kavrix.Engine;

/// <summary>The row and the column: children one after another along an axis.</summary>
public abstract class LinearLayoutGroup : LayoutGroup
{
    /// <summary>0 for a row, 1 for a column.</summary>
    protected abstract int MainAxis { get; }

    /// <summary>
    /// Adds the children's sizes and the gaps along the main axis, or takes the largest child on
    /// the cross axis, then adds the padding. Without children the result is the padding alone.
    /// </summary>
    public override float GetPreferredSize(int axis, float width)
    {
        var pad = axis == 0 ? padding.Horizontal : padding.Vertical;
        var innerWidth = MathF.Max(0, width - padding.Horizontal);
        // A row's heights depend on the widths it hands out, so they are measured at those widths.
        var shares = MainAxis == 0 && axis == 1 ? RowShares(innerWidth) : default;
        float total = 0;
        var count = 0;
        for (var i = 0; i < transform.ChildCount; i++)
        {
            var child = ChildAt(i);
            if (child == null) continue;
            // The width at which the child is measured: a column's cross width, a row's shared-out
            // width when heights are wanted, and otherwise the child's current width.
            var childWidth = MainAxis == 1
                ? CrossSize(child, childControlWidth, childForceExpandWidth, innerWidth, innerWidth)
                : axis == 1 ? RowWidth(child, innerWidth, shares) : child.Rect.Width;
            var size = LayoutPass.Preferred(child, axis, childWidth);
            total = axis == MainAxis ? total + size : MathF.Max(total, size);
            count++;
        }
        // Gaps lie only between children: three children with a spacing of 10 add 20.
        if (axis == MainAxis && count > 1) total += spacing * (count - 1);
        return total + pad;
    }

    /// <summary>
    /// Works in two passes: the first sums what the children want, the second turns the space left
    /// over into sizes or an offset and places each child.
    /// </summary>
    internal override void Arrange(RectTransform self)
    {
        var rect = self.Rect;
        // Padding larger than the rectangle gives an inner size of zero, not a negative one.
        var inner = new Rect(rect.X + padding.Left, rect.Y + padding.Bottom,
            MathF.Max(0, rect.Width - padding.Horizontal), MathF.Max(0, rect.Height - padding.Vertical));
        var main = MainAxis;
        var cross = 1 - main;
        var count = CountChildren();
        // Leaving here keeps the gap count below from becoming -1 and the equal share from
        // dividing by zero.
        if (count == 0) return;
        var controlMain = main == 0 ? childControlWidth : childControlHeight;
        var controlCross = cross == 0 ? childControlWidth : childControlHeight;
        var expandMain = main == 0 ? childForceExpandWidth : childForceExpandHeight;
        var expandCross = cross == 0 ? childForceExpandWidth : childForceExpandHeight;
        var available = Along(inner.Size, main);
        var crossAvailable = Along(inner.Size, cross);

        // A column takes its children's widths first: a text's preferred height depends on the width it is given.
        float used = 0;
        float flexible = 0;
        for (var i = 0; i < transform.ChildCount; i++)
        {
            var child = ChildAt(i);
            if (child == null) continue;
            var width = main == 0
                ? MainSize(child, controlMain, inner.Width)
                : CrossSize(child, controlCross, expandCross, crossAvailable, inner.Width);
            // A child whose size the group does not control counts with the size it has now.
            used += controlMain ? LayoutPass.Preferred(child, main, width) : Along(child.Rect.Size, main);
            flexible += LayoutPass.Flexible(child, main);
        }
        used += spacing * (count - 1);
        // Children that want more than there is leave no spare space; they are not shrunk and run
        // past the end.
        var spare = MathF.Max(0, available - used);
        var shareAll = controlMain && expandMain;
        // Equal sharing wins over flexible shares, and neither applies unless the group controls
        // the main size.
        var useFlexible = controlMain && !shareAll && flexible > 0;
        // Spare space that no child takes becomes an offset before the first child. A column
        // counts its position from the top while the vertical fraction counts from the bottom,
        // hence the 1 minus.
        var offset = shareAll || useFlexible ? 0 : spare * (main == 0 ? childAlignment.Horizontal() : 1 - childAlignment.Vertical());

        var position = offset;
        for (var i = 0; i < transform.ChildCount; i++)
        {
            var child = ChildAt(i);
            if (child == null) continue;
            float crossSize, size;
            if (main == 0)
            {
                // A row settles each width first, so that a child's height is measured at the width it is given.
                size = RowWidth(child, inner.Width, new RowShare(spare, flexible, count));
                crossSize = CrossSize(child, controlCross, expandCross, crossAvailable, size);
            }
            else
            {
                crossSize = CrossSize(child, controlCross, expandCross, crossAvailable, inner.Width);
                size = controlMain ? LayoutPass.Preferred(child, 1, crossSize) : child.Rect.Height;
                // With 60 spare, three children get 20 each; by flexible shares of 1 and 3, two
                // children get 15 and 45.
                if (shareAll) size += spare / count;
                else if (useFlexible) size += spare * LayoutPass.Flexible(child, 1) / flexible;
            }
            var crossFraction = cross == 0 ? childAlignment.Horizontal() : childAlignment.Vertical();
            // A child larger than the space gives a negative difference, so it sticks out on the
            // sides its alignment leaves open.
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
                // Columns run downwards while y grows upwards: with YMax 100, a first child of 30
                // starts at y 70, and after a spacing of 5 a second of 20 starts at 45.
                lowerLeft = new Vector2(inner.X + crossPosition, inner.YMax - position - size);
                childSize = new Vector2(crossSize, size);
            }
            PlaceChild(child, lowerLeft, childSize);
            position += size + spacing;
        }
    }

    /// <summary>The cross size of a child; the width is the row's width for the child, or the column's inner width.</summary>
    private float CrossSize(RectTransform child, bool control, bool expand, float available, float width)
    {
        // An uncontrolled child keeps its size even beyond the available space; a controlled one
        // is filled or capped to it.
        if (!control) return Along(child.Rect.Size, 1 - MainAxis);
        if (expand) return available;
        return MathF.Min(available, LayoutPass.Preferred(child, 1 - MainAxis, width));
    }

    /// <summary>What a row has to share out beyond its children's preferred widths.</summary>
    private readonly record struct RowShare(float Spare, float Flexible, int Count);

    /// <summary>
    /// Repeats the sums of Arrange's first pass for a row, but for a width that is only proposed,
    /// since the group may not have that size yet.
    /// </summary>
    private RowShare RowShares(float innerWidth)
    {
        float used = 0;
        float flexible = 0;
        var count = 0;
        for (var i = 0; i < transform.ChildCount; i++)
        {
            var child = ChildAt(i);
            if (child == null) continue;
            used += childControlWidth ? LayoutPass.Preferred(child, 0, MainSize(child, true, innerWidth)) : child.Rect.Width;
            flexible += LayoutPass.Flexible(child, 0);
            count++;
        }
        if (count > 1) used += spacing * (count - 1);
        return new RowShare(MathF.Max(0, innerWidth - used), flexible, count);
    }

    /// <summary>The width a row gives a child: its preferred width and its part of the spare width.</summary>
    private float RowWidth(RectTransform child, float innerWidth, RowShare share)
    {
        if (!childControlWidth) return child.Rect.Width;
        var size = LayoutPass.Preferred(child, 0, MainSize(child, true, innerWidth));
        // Preferred widths of 50 and 70 with a spacing of 10 in 200 leave 70 spare, so the
        // children get 85 and 105, which fill the row together with the gap.
        if (childForceExpandWidth) return size + share.Spare / Math.Max(1, share.Count);
        if (share.Flexible > 0) return size + share.Spare * LayoutPass.Flexible(child, 0) / share.Flexible;
        return size;
    }

    /// <summary>
    /// The width at which a row measures a child's preferred width. RowShares and RowWidth must
    /// both go through it, or the shares would not add up to the spare width.
    /// </summary>
    private static float MainSize(RectTransform child, bool control, float innerWidth) =>
        control ? LayoutPass.Preferred(child, 0, innerWidth) : child.Rect.Width;

    private static float Along(Vector2 v, int axis) => axis == 0 ? v.X : v.Y;
}
