/*
 * Turns pointer positions into a value and the value into anchors for the fill and the handle. A
 * press or drag goes through FollowPointer to NormalizedValue, then Value, and ends in Set, which
 * limits the value, stores it, redraws and raises the event. SetValueWithoutNotify and OnEnable
 * enter at Set with the event off. The limits and direction are plain fields, so changing them
 * moves nothing until the next real value change or enable.
 */
using System.Numerics;

namespace Kavrix.Engine;

/// <summary>A value between a minimum and a maximum that a pointer sets by pressing and dragging along the control.</summary>
public sealed class Slider : Selectable, IDragHandler, IBeginDragHandler
{
    public float minValue;
    public float maxValue = 1;
    public bool wholeNumbers;
    public SliderDirection direction;

    /// <summary>Stretched from the low end to the value; optional.</summary>
    public RectTransform? fillRect;

    /// <summary>Kept at the value; optional.</summary>
    public RectTransform? handleRect;

    private float value;

    /// <summary>Raised with the new value whenever it really changes.</summary>
    public event Action<float>? OnValueChanged;

    public float Value
    {
        get => value;
        set => Set(value, true);
    }

    /// <summary>The value as a fraction of the range.</summary>
    public float NormalizedValue
    {
        // Equal limits read as 0, which avoids a division by zero.
        get => maxValue == minValue ? 0 : (value - minValue) / (maxValue - minValue);
        // Here value is the incoming fraction, not the field: 0.75 on a range of 10 to 20 asks for
        // 17.5.
        set => Value = minValue + (maxValue - minValue) * value;
    }

    public void SetValueWithoutNotify(float newValue) => Set(newValue, false);

    public override void OnPointerDown(PointerEventData pointer)
    {
        base.OnPointerDown(pointer);
        if (IsInteractable) FollowPointer(pointer.Position);
    }

    public void OnBeginDrag(PointerEventData pointer) { }

    public void OnDrag(PointerEventData pointer)
    {
        if (IsInteractable) FollowPointer(pointer.Position);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Brings the stored value within the limits as they are now, without raising the event.
        Set(value, false);
        // Needed besides Set, which returns before drawing when the value is unchanged.
        UpdateVisuals();
    }

    private void FollowPointer(Vector2 screen)
    {
        // The handle's anchors are fractions of its parent, so the pointer is measured against
        // that same rectangle; without a handle the slider's own rectangle serves.
        var area = handleRect?.transform.Parent?.SceneObject.GetComponent<RectTransform>() ??
                   GetComponent<RectTransform>();
        if (area == null) return;
        var rect = area.Rect;
        var local = area.ScreenToLocal(screen);
        var t = direction is SliderDirection.LeftToRight or SliderDirection.RightToLeft
            ? (rect.Width <= 0 ? 0 : (local.X - rect.X) / rect.Width)
            : (rect.Height <= 0 ? 0 : (local.Y - rect.Y) / rect.Height);
        // A pointer beyond the ends holds the value at the limit. With a rectangle from -100 to
        // 100, a local x of 50 gives 0.75, and right to left turns that into 0.25.
        t = Math.Clamp(t, 0, 1);
        if (direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom) t = 1 - t;
        NormalizedValue = t;
    }

    private void Set(float newValue, bool notify)
    {
        // Sorted because Math.Clamp throws when its lower bound exceeds the upper one, while
        // minValue may be the larger here.
        var lo = MathF.Min(minValue, maxValue);
        var hi = MathF.Max(minValue, maxValue);
        newValue = Math.Clamp(newValue, lo, hi);
        // Halves go to the even neighbour: 2.5 becomes 2 and 3.5 becomes 4.
        if (wholeNumbers) newValue = MathF.Round(newValue);
        if (newValue == value) return;
        value = newValue;
        UpdateVisuals();
        // Raised last, so a handler that reads the slider finds the new value and anchors in
        // place.
        if (notify) OnValueChanged?.Invoke(value);
    }

    private void UpdateVisuals()
    {
        var t = Math.Clamp(NormalizedValue, 0, 1);
        var horizontal = direction is SliderDirection.LeftToRight or SliderDirection.RightToLeft;
        var reversed = direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;
        if (fillRect != null)
        {
            // A reversed fill grows from the far end: at 0.25 it covers 0.75 to 1, and the handle
            // below sits at 0.75.
            var lo = reversed ? 1 - t : 0;
            var hi = reversed ? 1 : t;
            fillRect.AnchorMin = horizontal ? new Vector2(lo, 0) : new Vector2(0, lo);
            fillRect.AnchorMax = horizontal ? new Vector2(hi, 1) : new Vector2(1, hi);
        }
        if (handleRect != null)
        {
            var at = reversed ? 1 - t : t;
            handleRect.AnchorMin = horizontal ? new Vector2(at, 0) : new Vector2(0, at);
            handleRect.AnchorMax = horizontal ? new Vector2(at, 1) : new Vector2(1, at);
        }
    }
}
