using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.CharacterControllerKit;

/// <summary>
/// Reads the on-foot controls into the input hub: moving, looking and sprinting every frame, jumping and changing
/// camera on each press. A free mouse works the interface, so its movement does not turn the view.
/// </summary>
public sealed class PlayerCharacterInputSystem : Component
{
    public required CharacterInputController inputController;

    public PlayerCharacterInputActions? inputActions { get; private set; }

    protected override void OnCreate()
    {
        inputActions = new PlayerCharacterInputActions();
        inputActions.Enable();
    }

    protected override void OnEnable()
    {
        inputActions!.Player.Jump.Started += OnJump;
        inputActions.Player.NextCamera.Started += OnNextCamera;
    }

    protected override void OnDisable()
    {
        inputActions!.Player.Jump.Started -= OnJump;
        inputActions.Player.NextCamera.Started -= OnNextCamera;
    }

    protected override void OnDestroy() => inputActions?.Dispose();

    protected override void OnFrame()
    {
        var player = inputActions!.Player;
        inputController.MoveInput = player.Move.ReadValue<Vector2>();
        var look = player.Look;
        var fromFreeMouse = look.ActiveControl?.Device is Mouse && !Cursor.MouseActsOnGame;
        inputController.LookInput = fromFreeMouse ? Vector2.Zero : look.ReadValue<Vector2>();
        inputController.SprintInput = player.Sprint.IsPressed();
    }

    private void OnJump(ActionContext context) => inputController.jumpMovement?.Jump();

    private void OnNextCamera(ActionContext context) => inputController.cameraManager?.NextCamera();
}
