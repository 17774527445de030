using System.Numerics;

namespace Kavrix.Engine;

/// <summary>
/// Content larger than its viewport, moved by dragging and by the wheel, gliding on after a fling and held
/// within its edges. The viewport should carry a <see cref="RectMask"/> to clip the content.
/// </summary>
public sealed class ScrollView : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    /// <summary>The moving rectangle; a direct child of the viewport.</summary>
    public required RectTransform content;

    /// <summary>The visible window; the scroll view's own rectangle when left empty.</summary>
    public RectTransform? viewport;

    public bool horizontal = true;
    public bool vertical = true;
    public bool inertia = true;

    /// <summary>The share of its speed a fling keeps after one second.</summary>
    public float decelerationRate = 0.135f;

    /// <summary>Canvas units moved per wheel step.</summary>
    public float scrollSensitivity = 40;

    private bool dragging;

    /// <summary>The glide speed in canvas units per second.</summary>
    public Vector2 Velocity { get; private set; }

    public RectTransform View => viewport ?? GetComponent<RectTransform>()!;

    /// <summary>
    /// Where the view is within the content, 0..1 per axis: x 0 at the left edge, y 0 at the bottom. An axis
    /// along which the content does not exceed the view reads 0.
    /// </summary>
    public Vector2 NormalizedPosition
    {
        get => new(Normalized(0), Normalized(1));
        set
        {
            SetNormalized(0, value.X);
            SetNormalized(1, value.Y);
        }
    }

    public float HorizontalNormalizedPosition
    {
        get => Normalized(0);
        set => SetNormalized(0, value);
    }

    public float VerticalNormalizedPosition
    {
        get => Normalized(1);
        set => SetNormalized(1, value);
    }

    public void OnBeginDrag(PointerEventData pointer)
    {
        dragging = true;
        Velocity = Vector2.Zero;
    }

    public void OnDrag(PointerEventData pointer)
    {
        var delta = pointer.Delta / Scale();
        var moved = Move(delta);
        var dt = Time.UnscaledDelta;
        if (dt > 0) Velocity = Vector2.Lerp(Velocity, moved / dt, 0.5f);
    }

    public void OnEndDrag(PointerEventData pointer)
    {
        dragging = false;
        if (!inertia) Velocity = Vector2.Zero;
    }

    public void OnScroll(PointerEventData pointer)
    {
        var delta = pointer.ScrollDelta;
        // A wheel over a view that only scrolls sideways moves it sideways.
        if (!vertical && delta.X == 0) delta = new Vector2(delta.Y, 0);
        Velocity = Vector2.Zero;
        Move(new Vector2(-delta.X, -delta.Y) * scrollSensitivity);
    }

    protected override void OnFrame()
    {
        if (dragging || Velocity == Vector2.Zero) return;
        var dt = Time.UnscaledDelta;
        var moved = Move(Velocity * dt);
        var v = Velocity * MathF.Pow(decelerationRate, dt);
        if (moved.X == 0) v.X = 0;
        if (moved.Y == 0) v.Y = 0;
        Velocity = v.LengthSquared() < 1 ? Vector2.Zero : v;
    }

    /// <summary>Moves the content by a delta in canvas units, held within its edges; returns how far it moved.</summary>
    private Vector2 Move(Vector2 delta)
    {
        if (!horizontal) delta.X = 0;
        if (!vertical) delta.Y = 0;
        var before = content.AnchoredPosition;
        content.AnchoredPosition = Clamp(before + delta);
        return content.AnchoredPosition - before;
    }

    /// <summary>Keeps the view inside the content; content smaller than the view sticks to the top left.</summary>
    private Vector2 Clamp(Vector2 anchored)
    {
        var view = View.Rect;
        var (min, max) = ContentBounds(anchored);
        var result = anchored;
        if (max.X - min.X <= view.Width) result.X += view.X - min.X;
        else result.X += MathF.Max(view.XMax - max.X, MathF.Min(0, view.X - min.X));
        if (max.Y - min.Y <= view.Height) result.Y += view.YMax - max.Y;
        else result.Y += MathF.Min(view.Y - min.Y, MathF.Max(0, view.YMax - max.Y));
        return result;
    }

    /// <summary>The content's corners in the viewport's space for an anchored position, from its last size.</summary>
    private (Vector2 Min, Vector2 Max) ContentBounds(Vector2 anchored)
    {
        var view = View.Rect;
        var anchor = view.Min + view.Size * Vector2.Lerp(content.AnchorMin, content.AnchorMax, content.Pivot);
        var size = content.Rect.Size;
        var min = anchor + anchored - size * content.Pivot;
        return (min, min + size);
    }

    private float Normalized(int axis)
    {
        var view = View.Rect;
        var (min, max) = ContentBounds(content.AnchoredPosition);
        var span = axis == 0 ? max.X - min.X - view.Width : max.Y - min.Y - view.Height;
        if (span <= 0.0001f) return 0;
        var offset = axis == 0 ? view.X - min.X : view.Y - min.Y;
        return Math.Clamp(offset / span, 0, 1);
    }

    private void SetNormalized(int axis, float t)
    {
        var view = View.Rect;
        var anchored = content.AnchoredPosition;
        var (min, max) = ContentBounds(anchored);
        var span = axis == 0 ? max.X - min.X - view.Width : max.Y - min.Y - view.Height;
        if (span <= 0) return;
        var target = Math.Clamp(t, 0, 1) * span;
        if (axis == 0) anchored.X += view.X - min.X - target;
        else anchored.Y += view.Y - min.Y - target;
        content.AnchoredPosition = anchored;
    }

    private float Scale() => Canvas.FindRoot(sceneObject)?.ScaleFactor ?? 1;
}
