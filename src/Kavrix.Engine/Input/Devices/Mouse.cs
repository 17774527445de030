using System.Numerics;

namespace Kavrix.Engine;

/// <summary>The mouse buttons a <see cref="Mouse"/> has.</summary>
public enum MouseButton
{
    Left,
    Right,
    Middle,
    Forward,
    Back,
}

/// <summary>
/// A mouse: "position" in pixels from the bottom left of the screen, "delta" (this frame's movement, up
/// positive), "scroll" and the buttons "leftButton", "rightButton", "middleButton", "forwardButton", "backButton".
/// </summary>
public sealed class Mouse : InputDevice
{
    private readonly ButtonControl[] buttons;

    public Mouse(string name = "Mouse", bool isVirtual = false) : base(name, "Mouse", "Pointer")
    {
        IsVirtual = isVirtual;
        Position = new Vector2Control("position", this);
        Delta = new Vector2Control("delta", this) { IsDelta = true };
        Scroll = new Vector2Control("scroll", this) { IsDelta = true };
        buttons =
        [
            new ButtonControl("leftButton", this), new ButtonControl("rightButton", this),
            new ButtonControl("middleButton", this), new ButtonControl("forwardButton", this),
            new ButtonControl("backButton", this),
        ];
    }

    /// <summary>The mouse added last, or none.</summary>
    public static Mouse? Current => InputSystem.Latest<Mouse>();

    public Vector2Control Position { get; }
    public Vector2Control Delta { get; }
    public Vector2Control Scroll { get; }

    public ButtonControl this[MouseButton button] => buttons[(int)button];

    /// <summary>Moves the pointer to a point, adding the way there to this frame's delta.</summary>
    public void MoveTo(Vector2 position)
    {
        Delta.QueueAdd(position - InputSystem.QueuedVector(Position));
        Position.Queue(position);
    }

    /// <summary>Moves the pointer by an amount, as a captured pointer does.</summary>
    public void MoveBy(Vector2 amount)
    {
        Delta.QueueAdd(amount);
        Position.Queue(InputSystem.QueuedVector(Position) + amount);
    }

    public void ScrollBy(Vector2 amount) => Scroll.QueueAdd(amount);

    public void SetButton(MouseButton button, bool down) => buttons[(int)button].Queue(down ? 1 : 0);
}
