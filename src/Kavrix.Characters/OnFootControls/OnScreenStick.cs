using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.CharacterControllerKit;

/// <summary>
/// A thumb stick drawn on the screen: pressing in its area and dragging sends the finger's offset from the
/// centre, as a share of the radius and at most 1 long, to a two-axis control; letting go centres it.
/// </summary>
public sealed class OnScreenStick : OnScreenControl, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    /// <summary>The knob that follows the finger, if any.</summary>
    public RectTransform? knob;

    private string m_ControlPath = "";
    private int pointer = -1;

    protected override string controlPathInternal
    {
        get => m_ControlPath;
        set => m_ControlPath = value;
    }

    public Vector2 Value { get; private set; }

    public void OnPointerDown(PointerEventData data)
    {
        if (pointer >= 0) return;
        pointer = data.PointerId;
        Follow(data.Position);
    }

    public void OnDrag(PointerEventData data)
    {
        if (data.PointerId == pointer) Follow(data.Position);
    }

    public void OnPointerUp(PointerEventData data)
    {
        if (data.PointerId != pointer) return;
        pointer = -1;
        Set(Vector2.Zero);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        pointer = -1;
        Value = Vector2.Zero;
        if (knob != null) knob.AnchoredPosition = Vector2.Zero;
    }

    private void Follow(Vector2 screenPoint)
    {
        var rect = GetComponent<RectTransform>()!;
        var bounds = rect.WorldBounds;
        var radius = MathF.Max(1, MathF.Min(bounds.Width, bounds.Height) / 2);
        var offset = (screenPoint - bounds.Center) / radius;
        if (offset.LengthSquared() > 1) offset = Vector2.Normalize(offset);
        Set(offset);
    }

    private void Set(Vector2 value)
    {
        Value = value;
        SendValueToControl(value);
        if (knob == null) return;
        var size = GetComponent<RectTransform>()!.Rect;
        knob.AnchoredPosition = value * MathF.Min(size.Width, size.Height) / 2;
    }
}
