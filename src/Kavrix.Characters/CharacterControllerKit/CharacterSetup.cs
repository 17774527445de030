using Kavrix.Engine;

namespace Kavrix.CharacterControllerKit;

/// <summary>A style of moving: whether the head looks about, how the walk follows the input and what the body faces.</summary>
public sealed class CharacterSetup : DataAsset
{
    public bool EnableCharacterLookIK { get; init; }
    public MovementDirection CharacterMovementDirection { get; init; }
    public RotationType CharacterRotationType { get; init; }
}
