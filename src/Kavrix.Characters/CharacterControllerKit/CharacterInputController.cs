using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.CharacterControllerKit;

/// <summary>
/// The hub between whatever reads the controls and the character's mechanics: it holds the current input and hands
/// it every frame to the movement, rotation and camera pivot that are linked.
/// </summary>
public sealed class CharacterInputController : Component
{
    public CharacterMovement? movement;
    public CharacterRotation? rotation;
    public CharacterCameraPivot? cameraPivot;
    public CharacterJumpMovement? jumpMovement;
    public CharacterCameraManager? cameraManager;

    /// <summary>x sideways, y forward.</summary>
    public Vector2 MoveInput { get; set; }

    /// <summary>x a turn of yaw, y of pitch, in degrees.</summary>
    public Vector2 LookInput { get; set; }

    public bool SprintInput { get; set; }

    public void Jump() => jumpMovement?.Jump();

    public void NextCamera() => cameraManager?.NextCamera();

    protected override void OnFrame()
    {
        movement?.Move(MoveInput);
        rotation?.MoveInput(MoveInput);
        cameraPivot?.Look(LookInput);
        movement?.Sprint(SprintInput);
    }
}
