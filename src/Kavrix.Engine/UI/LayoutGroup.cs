using System.Numerics;

namespace Kavrix.Engine;

/// <summary>Places the children of its object's rectangle in a row, a column or a grid.</summary>
public abstract class LayoutGroup : Component, ILayoutSource
{
    public Padding padding;
    public float spacing;
    public Alignment childAlignment = Alignment.UpperLeft;

    /// <summary>The group sets the children's widths and heights from their preferred sizes.</summary>
    public bool childControlWidth = true;
    public bool childControlHeight = true;

    /// <summary>Spare space is shared among the children, and children fill the cross axis.</summary>
    public bool childForceExpandWidth = true;
    public bool childForceExpandHeight = true;

    public abstract float GetPreferredSize(int axis, float width);

    internal abstract void Arrange(RectTransform self);

    /// <summary>Puts a child's lower-left corner at a point of the group's space, at a size.</summary>
    protected static void PlaceChild(RectTransform child, Vector2 lowerLeft, Vector2 size)
    {
        child.DrivenByLayout = true;
        child.Place(lowerLeft + size * child.Pivot, size);
    }

    protected RectTransform Self => GetComponent<RectTransform>()!;

    /// <summary>The children that take part, in hierarchy order.</summary>
    protected int CountChildren()
    {
        var count = 0;
        var t = transform;
        for (var i = 0; i < t.ChildCount; i++)
        {
            var child = t.GetChild(i).SceneObject.GetComponent<RectTransform>();
            if (child != null && LayoutPass.InLayout(child)) count++;
        }
        return count;
    }

    protected RectTransform? ChildAt(int index)
    {
        var child = transform.GetChild(index).SceneObject.GetComponent<RectTransform>();
        return child != null && LayoutPass.InLayout(child) ? child : null;
    }

    protected override void OnEnable() => Self?.SetDirty();

    protected override void OnDisable() => Self?.SetDirty();
}
