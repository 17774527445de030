namespace Kavrix.CharacterControllerKit;

/// <summary>How the character's walking direction follows the move input.</summary>
public enum MovementDirection
{
    /// <summary>Always along the character's facing; the input's strength only scales the speed.</summary>
    OnlyForward = 0,

    /// <summary>In the input's direction, taken relative to the character.</summary>
    InputDirection = 1,
}
