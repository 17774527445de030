/*
 * Lays out one canvas in two walks over its tree. The first settles rectangles from the root down:
 * Arrange and ArrangeContents call each other, because a child's place depends on its parent's
 * finished rectangle, and DrivenByLayout marks the children that a layout group has already
 * placed. The second, Collect, rebuilds the graphic list and hands each graphic its fade, clip and
 * depth. Preferred, Flexible and InLayout answer what groups and fitters ask while they measure.
 */
using System.Numerics;

namespace Kavrix.Engine;

/// <summary>One layout of a canvas: rectangles top-down with fitters and groups, then the drawing list.</summary>
internal static class LayoutPass
{
    public static void Run(Canvas canvas, RectTransform root)
    {
        if (canvas.renderMode == CanvasRenderMode.WorldSpace) root.Place(root.PivotInParent, root.SizeDelta);
        ArrangeContents(root);
        canvas.GraphicList.Clear();
        Collect(root.transform, canvas, 1, false, default);
    }

    /// <summary>Places a rectangle that no group drives inside its parent's rectangle, then its contents.</summary>
    public static void Arrange(RectTransform rect, Rect parent)
    {
        rect.ApplyAnchors(parent);
        var fitter = Active(rect.sceneObject.GetComponent<ContentSizeFitter>());
        if (fitter != null)
        {
            if (fitter.horizontalFit == FitMode.PreferredSize) rect.Resize(0, Preferred(rect, 0, rect.Rect.Width), parent);
            // The height comes second and reads the width again, so that it is measured at the
            // width the horizontal fit has just set.
            if (fitter.verticalFit == FitMode.PreferredSize) rect.Resize(1, Preferred(rect, 1, rect.Rect.Width), parent);
        }
        ArrangeContents(rect);
    }

    /// <summary>Places the children of a rectangle whose own size is settled.</summary>
    public static void ArrangeContents(RectTransform rect)
    {
        var t = rect.transform;
        for (var i = 0; i < t.ChildCount; i++)
        {
            var child = t.GetChild(i).SceneObject.GetComponent<RectTransform>();
            // Inactive children are cleared too. The group sets the flag again for just the
            // children it places, so a child it has let go returns to its anchors.
            if (child != null) child.DrivenByLayout = false;
        }
        Active(rect.sceneObject.GetComponent<LayoutGroup>())?.Arrange(rect);
        for (var i = 0; i < t.ChildCount; i++)
        {
            var childObject = t.GetChild(i).SceneObject;
            if (!childObject.ActiveInHierarchy) continue;
            var child = childObject.GetComponent<RectTransform>();
            if (child == null) continue;
            // A driven child keeps the size its group gave it: it skips Arrange, and with that
            // both its anchors and its ContentSizeFitter.
            if (child.DrivenByLayout) ArrangeContents(child);
            else Arrange(child, rect.Rect);
        }
    }

    /// <summary>The size an object wants along an axis (0 horizontal, 1 vertical) at a given width.</summary>
    public static float Preferred(RectTransform rect, int axis, float width)
    {
        var element = Active(rect.sceneObject.GetComponent<LayoutElement>());
        // Zero is a real override and only a negative value falls through to the sources below.
        if (element != null && element.Preferred(axis) >= 0) return element.Preferred(axis);
        var components = rect.sceneObject.Components;
        // The first enabled source in component order answers alone; sizes are not combined.
        for (var i = 0; i < components.Count; i++)
            if (components[i] is ILayoutSource source && components[i].Enabled) return source.GetPreferredSize(axis, width);
        var stretched = axis == 0 ? rect.AnchorMin.X != rect.AnchorMax.X : rect.AnchorMin.Y != rect.AnchorMax.Y;
        var size = stretched ? rect.Rect.Size : rect.SizeDelta;
        return axis == 0 ? size.X : size.Y;
    }

    /// <summary>Whether a child takes part in its parent's layout group.</summary>
    public static bool InLayout(RectTransform child)
    {
        if (!child.sceneObject.ActiveInHierarchy) return false;
        var element = Active(child.sceneObject.GetComponent<LayoutElement>());
        return element == null || !element.ignoreLayout;
    }

    public static float Flexible(RectTransform child, int axis) =>
        Active(child.sceneObject.GetComponent<LayoutElement>())?.Flexible(axis) ?? 0;

    private static T? Active<T>(T? component) where T : Component =>
        component != null && component.Enabled ? component : null;

    private static void Collect(Transform t, Canvas canvas, float alpha, bool clipped, Rect clip)
    {
        var o = t.SceneObject;
        var group = Active(o.GetComponent<FadeGroup>());
        // Fades multiply down the tree: 0.5 inside 0.5 gives 0.25, while a group that ignores its
        // parents starts again at its own 0.5.
        if (group != null) alpha = group.ignoreParentGroups ? group.Alpha : alpha * group.Alpha;
        var components = o.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not Graphic graphic || !graphic.Enabled || graphic.IsDestroyed) continue;
            graphic.InheritedAlpha = alpha;
            graphic.IsClipped = clipped;
            graphic.ClipRect = clip;
            graphic.Canvas = canvas;
            // The depth is the index the graphic is about to take in the list, so it must be read
            // before the Add. Parents get lower depths than their children.
            graphic.Depth = canvas.GraphicList.Count;
            canvas.GraphicList.Add(graphic);
            graphic.OnLayout();
        }
        // The mask is applied after the object's own graphics were added, so it clips the children
        // but not those graphics. A mask inside another can only narrow the clip.
        var mask = Active(o.GetComponent<RectMask>());
        if (mask != null)
        {
            var bounds = o.GetComponent<RectTransform>()?.WorldBounds ?? default;
            clip = clipped ? clip.Intersect(bounds) : bounds;
            clipped = true;
        }
        for (var i = 0; i < t.ChildCount; i++)
        {
            var child = t.GetChild(i);
            if (!child.SceneObject.ActiveInHierarchy) continue;
            var nested = child.SceneObject.GetComponent<Canvas>();
            // A canvas with its own sorting collects into its own list, where depths start at 0
            // again, but it still inherits the fade and clip gathered so far.
            if (nested != null && nested.Enabled && nested.overrideSorting)
            {
                nested.GraphicList.Clear();
                Collect(child, nested, alpha, clipped, clip);
            }
            else Collect(child, canvas, alpha, clipped, clip);
        }
    }
}
