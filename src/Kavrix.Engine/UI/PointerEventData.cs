using System.Numerics;

namespace Kavrix.Engine;

/// <summary>One pointer as the handlers see it; the same object is handed out for every event of that pointer.</summary>
public sealed class PointerEventData(int pointerId)
{
    public int PointerId { get; } = pointerId;

    /// <summary>Where the pointer is, in pixels from the bottom left.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>Movement since the previous frame, in pixels.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>Where the pointer went down.</summary>
    public Vector2 PressPosition { get; internal set; }

    public Vector2 ScrollDelta { get; internal set; }

    /// <summary>The graphic the pointer hits now, if any.</summary>
    public Graphic? Hit { get; internal set; }

    /// <summary>The object that took the pointer-down event.</summary>
    public SceneObject? PressTarget { get; internal set; }

    /// <summary>The object that takes the drag events.</summary>
    public SceneObject? DragTarget { get; internal set; }

    public bool IsDragging { get; internal set; }

    public bool IsPressed { get; internal set; }
}
