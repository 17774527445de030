namespace Kavrix.Engine;

/// <summary>
/// Whether the mouse is captured for looking about or free for the interface. The host hides and holds a captured
/// pointer. While it is free, its movement and clicks belong to the interface alone: game code that looks or
/// fires with the mouse asks <see cref="MouseActsOnGame"/> first.
/// </summary>
public static class Cursor
{
    static Cursor() => Statics.OnReset(() =>
    {
        IsCaptured = false;
        Changed = null;
    });

    /// <summary>True while the pointer is captured for looking; false while it is free for the interface.</summary>
    public static bool IsCaptured { get; private set; }

    public static bool IsFree => !IsCaptured;

    /// <summary>Raised with the new state whenever the pointer is captured or freed.</summary>
    public static event Action<bool>? Changed;

    /// <summary>
    /// Whether the mouse's movement and buttons may act on the game: only while it is captured. A free pointer
    /// works the interface, never the game's look or fire.
    /// </summary>
    public static bool MouseActsOnGame => IsCaptured;

    /// <summary>
    /// Whether a free pointer's press or drag may act on the view behind the interface (such as orbiting a camera):
    /// it is free and not over an interface graphic, nor holding a press that began on one.
    /// </summary>
    public static bool PointerActsOnView(int pointerId = PointerInput.Mouse) =>
        IsFree && !PointerInput.IsOverInterface(pointerId);

    /// <summary>Captures the pointer for looking, or frees it for the interface.</summary>
    public static void SetCaptured(bool captured)
    {
        if (IsCaptured == captured) return;
        IsCaptured = captured;
        if (captured) PointerInput.Lift(PointerInput.Mouse);
        Changed?.Invoke(captured);
    }

    public static void Capture() => SetCaptured(true);

    public static void Free() => SetCaptured(false);
}
