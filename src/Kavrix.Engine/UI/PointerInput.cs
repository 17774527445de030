using System.Numerics;

namespace Kavrix.Engine;

/// <summary>
/// The pointers the interface sees: the mouse and each touch, written each frame by the input devices (or by a
/// test) as position, pressed state and scroll. Read back whether a pointer is over the interface, so that the
/// game does not act on a press that a button took.
/// </summary>
public static class PointerInput
{
    /// <summary>The id the mouse uses; touches use their own ids.</summary>
    public const int Mouse = 0;

    /// <summary>How far, in pixels, a held pointer moves before it drags.</summary>
    public const float DragThreshold = 10;

    private static readonly List<PointerState> pointers = [];

    static PointerInput() => Statics.OnReset(pointers.Clear);

    /// <summary>Every pointer that was written and not lifted.</summary>
    internal static List<PointerState> Pointers => pointers;

    /// <summary>Writes a pointer's position (pixels, origin bottom left) and whether it is pressed.</summary>
    public static void Set(int id, Vector2 position, bool pressed)
    {
        var state = Find(id) ?? Add(id, position);
        if (pressed && !state.Pressed) state.PendingDown = true;
        state.Position = position;
        state.Pressed = pressed;
        state.Present = true;
    }

    /// <summary>Adds wheel movement for a pointer this frame (positive y scrolls up).</summary>
    public static void Scroll(int id, Vector2 delta)
    {
        var state = Find(id);
        if (state != null) state.PendingScroll += delta;
    }

    /// <summary>Removes a pointer, such as a touch that ended: it is released and leaves what it was over.</summary>
    public static void Lift(int id)
    {
        var state = Find(id);
        if (state == null) return;
        state.Pressed = false;
        state.Present = false;
    }

    /// <summary>Whether a pointer is over an interface graphic, or is held after pressing on one.</summary>
    public static bool IsOverInterface(int id) => Find(id)?.OverInterface ?? false;

    /// <summary>Whether any pointer is over the interface or holds a press that began on it.</summary>
    public static bool AnyOverInterface
    {
        get
        {
            foreach (var p in pointers)
                if (p.OverInterface) return true;
            return false;
        }
    }

    internal static PointerState? Find(int id)
    {
        foreach (var p in pointers)
            if (p.Id == id) return p;
        return null;
    }

    private static PointerState Add(int id, Vector2 position)
    {
        var state = new PointerState(id) { Position = position, LastPosition = position };
        pointers.Add(state);
        return state;
    }
}
