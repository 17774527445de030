using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.KavGUI;

/// <summary>A one-finger drag area that sends the finger's movement, scaled, to a two-axis control.</summary>
public sealed class OnScreenMoveGesture : OnScreenControl, IDragHandler, IEndDragHandler, IPointerDownHandler,
    IPointerUpHandler
{
    public bool invertX;
    public bool invertY;

    /// <summary>Scales the movement in pixels, per axis.</summary>
    public Vector2 multiplier = new(0.1f, 0.1f);

    private string m_ControlPath = "";
    private Vector2 moveValue;
    private int pointerCount;

    protected override string controlPathInternal
    {
        get => m_ControlPath;
        set => m_ControlPath = value;
    }

    public Vector2 MoveValue => moveValue;

    /// <summary>How many pointers are down on the area.</summary>
    public int PointerCount => pointerCount;

    public void OnPointerDown(PointerEventData pointer) => pointerCount++;

    public void OnPointerUp(PointerEventData pointer)
    {
        // Never below zero, even for a press that began before the area was switched on.
        pointerCount = Math.Max(0, pointerCount - 1);
        moveValue = Vector2.Zero;
        SendValueToControl(moveValue);
    }

    public void OnDrag(PointerEventData pointer)
    {
        if (pointerCount == 1)
        {
            var move = pointer.Delta * multiplier;
            if (invertX) move.X = -move.X;
            if (invertY) move.Y = -move.Y;
            moveValue = move;
        }
        else moveValue = Vector2.Zero;
        SendValueToControl(moveValue);
    }

    /// <summary>Leaves the last movement on the control until the next drag or the release.</summary>
    public void OnEndDrag(PointerEventData pointer) { }

    protected override void OnDisable()
    {
        base.OnDisable();
        moveValue = Vector2.Zero;
        pointerCount = 0;
    }
}
