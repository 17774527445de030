using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.KavGUI;

/// <summary>
/// An on-screen steering wheel, turned by dragging around its centre and sending its turn as -1..1 to an axis
/// control. Released, it turns back to the middle.
/// </summary>
public sealed class OnScreenSteeringWheel : OnScreenControl, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    /// <summary>Within this many pixels of the centre a drag does not turn the wheel.</summary>
    public const float DeadZonePixels = 20;

    private const float AtRest = 1e-4f;

    /// <summary>How far the wheel turns to either side, in degrees; other components may change it at any time.</summary>
    public float maximumSteeringAngle = 400;

    /// <summary>How fast the released wheel turns back, in degrees per second.</summary>
    public float returnToCenterSpeed = 1200;

    /// <summary>The drawn wheel; its rectangle turns with the wheel and gives the centre.</summary>
    public required Graphic steeringWheelGraphic;

    private string m_ControlPath = "";
    private float wheelAngle;
    private float previousPointerAngle;
    private bool held;
    private Quaternion shownRotation = Quaternion.Identity;

    protected override string controlPathInternal
    {
        get => m_ControlPath;
        set => m_ControlPath = value;
    }

    /// <summary>The wheel's turn in degrees, positive clockwise.</summary>
    public float WheelAngle => wheelAngle;

    public bool IsHeld => held;

    /// <summary>
    /// The wheel's middle on the screen, taken from where its rectangle is now, so that a moved wheel or a
    /// resized window steers true.
    /// </summary>
    public Vector2 Center
    {
        get
        {
            Span<Vector3> corners = stackalloc Vector3[4];
            steeringWheelGraphic.Rectangle.GetWorldCorners(corners);
            var middle = (corners[0] + corners[2]) / 2;
            return new Vector2(middle.X, middle.Y);
        }
    }

    /// <summary>The wheel angle as a share of the limit; beyond ±1 while a lowered limit has not been reached.</summary>
    public float GetClampedValue() => maximumSteeringAngle > 0 ? wheelAngle / maximumSteeringAngle : 0;

    public void OnPointerDown(PointerEventData pointer)
    {
        held = true;
        previousPointerAngle = PointerAngle(pointer.Position, Center);
    }

    public void OnDrag(PointerEventData pointer) => Turn(pointer.Position);

    public void OnPointerUp(PointerEventData pointer)
    {
        Turn(pointer.Position);
        held = false;
    }

    protected override void OnValidate()
    {
        if (maximumSteeringAngle > 0) return;
        Log.Warning($"The steering limit must be above 0; {maximumSteeringAngle} was set, 400 is used.", this);
        maximumSteeringAngle = 400;
    }

    protected override void OnFrame()
    {
        if (!held && MathF.Abs(wheelAngle) > AtRest)
        {
            var step = returnToCenterSpeed * Time.Delta;
            wheelAngle = step >= MathF.Abs(wheelAngle) ? 0 : wheelAngle - MathF.Sign(wheelAngle) * step;
        }
        var rotation = Angles.FromEuler(0, 0, -wheelAngle);
        if (rotation != shownRotation)
        {
            shownRotation = rotation;
            steeringWheelGraphic.Rectangle.transform.LocalRotation = rotation;
        }
        SendValueToControl(GetClampedValue());
    }

    private void Turn(Vector2 position)
    {
        var center = Center;
        var angle = PointerAngle(position, center);
        if (Vector2.Distance(position, center) > DeadZonePixels)
        {
            var change = angle - previousPointerAngle;
            wheelAngle += position.X > center.X ? change : -change;
        }
        previousPointerAngle = angle;
        // A limit at or below zero holds the wheel straight rather than failing the clamp.
        var limit = MathF.Max(0, maximumSteeringAngle);
        wheelAngle = Math.Clamp(wheelAngle, -limit, limit);
    }

    /// <summary>The unsigned angle in degrees (0..180) between straight up and the pointer as seen from the centre.</summary>
    private static float PointerAngle(Vector2 position, Vector2 center)
    {
        var offset = position - center;
        var length = offset.Length();
        if (length < 1e-15f) return 0;
        return Angles.ToDegrees(MathF.Acos(Math.Clamp(offset.Y / length, -1, 1)));
    }
}
