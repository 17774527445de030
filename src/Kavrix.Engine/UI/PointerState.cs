using System.Numerics;

namespace Kavrix.Engine;

/// <summary>What the interface remembers of one pointer between frames.</summary>
internal sealed class PointerState(int id)
{
    public readonly int Id = id;
    public Vector2 Position;
    public Vector2 LastPosition;
    public Vector2 PendingScroll;
    public bool Pressed;
    public bool PendingDown;
    public bool PressOnInterface;
    public SceneObject? UpTarget;
    public SceneObject? ClickTarget;
    public SceneObject? DragCandidate;
    public bool WasPressed;
    public bool Present;
    public bool OverInterface;
    public readonly PointerEventData Data = new(id);

    /// <summary>The objects the pointer is over, from the hit object up to the canvas.</summary>
    public readonly List<SceneObject> Hovered = [];
    public readonly List<SceneObject> HoverScratch = [];
}
