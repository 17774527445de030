using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.KavGUI;

/// <summary>
/// A two-finger pinch area: each drag sends how much the two first fingers moved apart (positive) or together
/// (negative), scaled, to a one-axis control.
/// </summary>
public sealed class OnScreenPinchGesture : OnScreenControl, IPointerDownHandler, IPointerUpHandler, IDragHandler
{
    /// <summary>Scales the change of distance in pixels.</summary>
    public float multiplier = 0.01f;

    private string m_ControlPath = "";
    private float pinchValue;
    private float lastPointerDistance;
    private readonly Dictionary<int, PointerEventData> pointers = [];
    private readonly List<int> pointerIds = [];

    protected override string controlPathInternal
    {
        get => m_ControlPath;
        set => m_ControlPath = value;
    }

    public float PinchValue => pinchValue;

    /// <summary>How many pointers are down on the area.</summary>
    public int PointerCount => pointers.Count;

    public void OnPointerDown(PointerEventData pointer)
    {
        if (!pointers.ContainsKey(pointer.PointerId)) pointerIds.Add(pointer.PointerId);
        pointers[pointer.PointerId] = pointer;
    }

    public void OnDrag(PointerEventData pointer)
    {
        pointers[pointer.PointerId] = pointer;
        float value = 0, distance = 0;
        if (pointers.Count == 2)
        {
            distance = Vector2.Distance(pointers[pointerIds[0]].Position, pointers[pointerIds[1]].Position);
            var last = lastPointerDistance == 0 ? distance : lastPointerDistance;
            value = (distance - last) * multiplier;
        }
        pinchValue = value;
        lastPointerDistance = distance;
        SendValueToControl(value);
    }

    public void OnPointerUp(PointerEventData pointer)
    {
        pointerIds.Remove(pointer.PointerId);
        pointers.Remove(pointer.PointerId);
        if (pointers.Count == 2) return;
        pinchValue = 0;
        lastPointerDistance = 0;
        SendValueToControl(0f);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        pointerIds.Clear();
        pointers.Clear();
        pinchValue = 0;
        lastPointerDistance = 0;
    }
}
