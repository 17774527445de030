/*
 * Creates its input actions once, listens to the press only while enabled, and disposes them when
 * destroyed. OnCreate must run before OnEnable, which reads inputActions without a null check.
 */
using Kavrix.Engine;

namespace _Project.Scripts.InputSystem;

/// <summary>One press of the interaction action makes every player interactor with something in reach interact.</summary>
public sealed class PlayerInteractionInputController : Component
{
    public GameInputActions? inputActions { get; private set; }

    protected override void OnCreate()
    {
        inputActions = new GameInputActions();
        inputActions.Enable();
    }

    protected override void OnEnable() => inputActions!.Main.Interaction.Started += Interact;

    protected override void OnDisable() => inputActions!.Main.Interaction.Started -= Interact;

    protected override void OnDestroy() => inputActions?.Dispose();

    private void Interact(ActionContext context)
    {
        // The call returns a fresh array, so an interaction may enable or disable a
        // PlayerInteractor without breaking this loop.
        foreach (var interactor in PlayerInteractor.GetActiveInteractors())
            if (interactor.HasInteraction && interactor.CurrentInteraction is { } interaction)
                interaction.Interact(interactor);
    }
}
