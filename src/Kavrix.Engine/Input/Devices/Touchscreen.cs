using System.Numerics;

namespace Kavrix.Engine;

/// <summary>
/// A touchscreen with ten touch slots "touch0" to "touch9", each with "position" (pixels from the bottom left),
/// "delta", "press" and "phase". A touch began is <see cref="TouchPhase.Began"/> in its first frame, then
/// moved or stationary, and ended in its last.
/// </summary>
public sealed class Touchscreen : InputDevice
{
    public const int TouchCount = 10;

    private readonly TouchControl[] touches = new TouchControl[TouchCount];

    public Touchscreen(string name = "Touchscreen", bool isVirtual = false) : base(name, "Touchscreen", "Pointer")
    {
        IsVirtual = isVirtual;
        for (var i = 0; i < TouchCount; i++) touches[i] = new TouchControl("touch" + i, this);
    }

    public TouchControl this[int slot] => touches[slot];

    public void BeginTouch(int slot, Vector2 position)
    {
        var touch = touches[slot];
        touch.Position.Queue(position);
        touch.Press.Queue(1);
        touch.PhaseControl.Queue((float)TouchPhase.Began);
    }

    public void MoveTouch(int slot, Vector2 position)
    {
        var touch = touches[slot];
        touch.Delta.QueueAdd(position - InputSystem.QueuedVector(touch.Position));
        touch.Position.Queue(position);
        touch.PhaseControl.Queue((float)TouchPhase.Moved);
    }

    public void EndTouch(int slot, bool canceled = false)
    {
        var touch = touches[slot];
        touch.Press.Queue(0);
        touch.PhaseControl.Queue((float)(canceled ? TouchPhase.Canceled : TouchPhase.Ended));
    }

    internal override void OnBeginFrame()
    {
        foreach (var touch in touches)
        {
            var next = touch.Phase switch
            {
                TouchPhase.Began or TouchPhase.Moved => TouchPhase.Stationary,
                TouchPhase.Ended or TouchPhase.Canceled => TouchPhase.None,
                var same => same,
            };
            if (next != touch.Phase) InputSystem.Apply(touch.PhaseControl, new((float)next, 0), false);
        }
    }
}
