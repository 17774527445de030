using System.Numerics;
using Kavrix.Engine;
using Raylib_cs;
using MouseButton = Raylib_cs.MouseButton;

namespace Kavrix.Desktop.Interface;

/// <summary>
/// Feeds the interface's pointers from the window once a frame: the mouse while it is free, and every touch. A
/// captured pointer is hidden and held by the window and leaves the interface alone. The window reports buttons as
/// held or not at each poll, so a press released before the next poll does not reach the interface.
/// </summary>
internal sealed class PointerFeed
{
    /// <summary>Touch pointers take ids above the mouse's, offset by the window's own touch id.</summary>
    public const int TouchIdBase = 1000;

    private const int MaxTouches = 10;
    private readonly int[] touchIds = new int[MaxTouches];
    private readonly int[] lastTouchIds = new int[MaxTouches];
    private int touchCount;
    private int lastTouchCount;
    private bool captured;

    public void Poll()
    {
        ApplyCursor();
        var height = Raylib.GetScreenHeight();
        if (!Cursor.IsCaptured) PollMouse(height);
        PollTouches(height);
    }

    private void ApplyCursor()
    {
        if (Cursor.IsCaptured == captured) return;
        captured = Cursor.IsCaptured;
        if (captured) Raylib.DisableCursor();
        else Raylib.EnableCursor();
    }

    private static void PollMouse(int height)
    {
        var at = Raylib.GetMousePosition();
        PointerInput.Set(PointerInput.Mouse, new Vector2(at.X, height - at.Y), Raylib.IsMouseButtonDown(MouseButton.Left));
        var wheel = Raylib.GetMouseWheelMoveV();
        if (wheel != Vector2.Zero) PointerInput.Scroll(PointerInput.Mouse, wheel);
    }

    private void PollTouches(int height)
    {
        // The window reports the first touch as the mouse as well; with one finger the mouse feed stands for it.
        var count = Math.Min(MaxTouches, Raylib.GetTouchPointCount());
        touchCount = 0;
        for (var i = 0; i < count; i++)
        {
            var id = TouchIdBase + Raylib.GetTouchPointId(i);
            var at = Raylib.GetTouchPosition(i);
            touchIds[touchCount++] = id;
            if (count > 1) PointerInput.Set(id, new Vector2(at.X, height - at.Y), true);
        }
        for (var i = 0; i < lastTouchCount; i++)
            if (Array.IndexOf(touchIds, lastTouchIds[i], 0, touchCount) < 0) PointerInput.Lift(lastTouchIds[i]);
        Array.Copy(touchIds, lastTouchIds, touchCount);
        lastTouchCount = touchCount;
    }
}
