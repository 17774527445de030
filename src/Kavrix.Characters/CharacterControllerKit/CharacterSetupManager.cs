using Kavrix.CharacterIK;
using Kavrix.Engine;

namespace Kavrix.CharacterControllerKit;

/// <summary>Switches the character between setups, fading the look-about in or out over 0.4 s.</summary>
public sealed class CharacterSetupManager : Component
{
    /// <summary>How quickly the look weight changes, per second.</summary>
    public const float LookWeightRate = 2.5f;

    public CharacterLookIK? lookIK;
    public required CharacterMovement movement;
    public required CharacterRotation rotation;

    public float targetLookIKWeight;

    public void ChangeSetup(CharacterSetup setup)
    {
        targetLookIKWeight = setup.EnableCharacterLookIK ? 1 : 0;
        movement.SetMovementDirection(setup.CharacterMovementDirection);
        rotation.SetRotationType(setup.CharacterRotationType);
    }

    protected override void OnFrame()
    {
        if (lookIK == null) return;
        var step = LookWeightRate * Time.Delta;
        lookIK.Weight += Math.Clamp(targetLookIKWeight - lookIK.Weight, -step, step);
    }
}
