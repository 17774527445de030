using System.Numerics;

namespace Kavrix.Engine;

/// <summary>
/// The rectangle of an interface object: anchored to its parent's rectangle, with a pivot, a size and a position
/// from the anchors. Layout writes the result into the object's transform, so rotation and scale still apply.
/// </summary>
public sealed class RectTransform : Component
{
    private Vector2 anchorMin = new(0.5f);
    private Vector2 anchorMax = new(0.5f);
    private Vector2 pivot = new(0.5f);
    private Vector2 sizeDelta = new(100);
    private Vector2 anchoredPosition;

    /// <summary>Lower-left anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Set(ref anchorMin, value);
    }

    /// <summary>Upper-right anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Set(ref anchorMax, value);
    }

    /// <summary>The point of the rectangle, as a fraction of its size, that sits at the anchored position.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set => Set(ref pivot, value);
    }

    /// <summary>The size beyond the distance between the anchors; the plain size when both anchors meet.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => Set(ref sizeDelta, value);
    }

    /// <summary>The pivot's offset from the anchor point, in canvas units.</summary>
    public Vector2 AnchoredPosition
    {
        get => anchoredPosition;
        set => Set(ref anchoredPosition, value);
    }

    /// <summary>The rectangle in this object's own space (the pivot at the origin), as of the last layout.</summary>
    public Rect Rect { get; private set; }

    public Vector2 Size => Rect.Size;

    /// <summary>Set while a parent's layout group places this rectangle.</summary>
    internal bool DrivenByLayout;

    /// <summary>Stretches across the parent's whole rectangle.</summary>
    public RectTransform Stretch(float inset = 0)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        SizeDelta = new Vector2(-2 * inset);
        AnchoredPosition = Vector2.Zero;
        return this;
    }

    /// <summary>Sets anchors and pivot to one point of the parent (e.g. (0, 1) for the upper-left corner).</summary>
    public RectTransform Anchor(Vector2 point)
    {
        AnchorMin = point;
        AnchorMax = point;
        Pivot = point;
        return this;
    }

    /// <summary>The four corners in world space: lower-left, upper-left, upper-right, lower-right.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        var r = Rect;
        var m = transform.LocalToWorld;
        corners[0] = Vector3.Transform(new Vector3(r.X, r.Y, 0), m);
        corners[1] = Vector3.Transform(new Vector3(r.X, r.YMax, 0), m);
        corners[2] = Vector3.Transform(new Vector3(r.XMax, r.YMax, 0), m);
        corners[3] = Vector3.Transform(new Vector3(r.XMax, r.Y, 0), m);
    }

    /// <summary>Converts a screen point (pixels, origin bottom left) of an overlay canvas into this rectangle's space.</summary>
    public Vector2 ScreenToLocal(Vector2 screenPoint)
    {
        var local = transform.InverseTransformPoint(new Vector3(screenPoint, 0));
        return new Vector2(local.X, local.Y);
    }

    /// <summary>Whether a screen point of an overlay canvas lies inside this rectangle.</summary>
    public bool ContainsScreenPoint(Vector2 screenPoint) => Rect.Contains(ScreenToLocal(screenPoint));

    /// <summary>The bounding rectangle of the world corners, in screen pixels for an overlay canvas.</summary>
    public Rect WorldBounds
    {
        get
        {
            Span<Vector3> c = stackalloc Vector3[4];
            GetWorldCorners(c);
            var min = new Vector2(MathF.Min(MathF.Min(c[0].X, c[1].X), MathF.Min(c[2].X, c[3].X)),
                MathF.Min(MathF.Min(c[0].Y, c[1].Y), MathF.Min(c[2].Y, c[3].Y)));
            var max = new Vector2(MathF.Max(MathF.Max(c[0].X, c[1].X), MathF.Max(c[2].X, c[3].X)),
                MathF.Max(MathF.Max(c[0].Y, c[1].Y), MathF.Max(c[2].Y, c[3].Y)));
            return Rect.FromMinMax(min, max);
        }
    }

    /// <summary>Asks for a new layout of the canvas this rectangle belongs to.</summary>
    public void SetDirty()
    {
        if (Owner == null) return;
        Canvas.FindRoot(Owner)?.SetDirty();
    }

    /// <summary>Places this rectangle inside its parent's rectangle by its anchors.</summary>
    internal void ApplyAnchors(Rect parent)
    {
        var min = parent.Min + parent.Size * anchorMin;
        var max = parent.Min + parent.Size * anchorMax;
        var size = max - min + sizeDelta;
        var pivotPoint = min + (max - min) * pivot + anchoredPosition;
        Place(pivotPoint, size);
    }

    /// <summary>Puts the pivot at a point of the parent's space and gives the rectangle its size.</summary>
    internal void Place(Vector2 pivotInParent, Vector2 size)
    {
        size = Vector2.Max(size, Vector2.Zero);
        Rect = new Rect(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);
        var position = transform.LocalPosition;
        if (position.X != pivotInParent.X || position.Y != pivotInParent.Y)
            transform.LocalPosition = new Vector3(pivotInParent, position.Z);
    }

    /// <summary>Changes the size along one axis and keeps the anchored pivot where it is (for fitters).</summary>
    internal void Resize(int axis, float size, Rect parent)
    {
        var anchorSpan = (anchorMax - anchorMin) * parent.Size;
        if (axis == 0) sizeDelta.X = size - anchorSpan.X;
        else sizeDelta.Y = size - anchorSpan.Y;
        ApplyAnchors(parent);
    }

    /// <summary>Position of the pivot in the parent's space.</summary>
    internal Vector2 PivotInParent => new(transform.LocalPosition.X, transform.LocalPosition.Y);

    protected override void OnEnable() => SetDirty();

    protected override void OnDisable() => SetDirty();

    private void Set(ref Vector2 field, Vector2 value)
    {
        if (field == value) return;
        field = value;
        SetDirty();
    }
}
