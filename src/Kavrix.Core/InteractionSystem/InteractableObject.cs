namespace Kavrix.InteractionSystem;

/// <summary>An interactable with a switch and a scene-wired reaction.</summary>
public sealed class InteractableObject : InteractableObjectBase
{
    public bool isInteractable;

    public event Action? onInteract;

    public override bool IsInteractable() => isInteractable;

    public void SetInteractable(bool value) => isInteractable = value;

    public override void Interact(IInteractor interactor) => onInteract?.Invoke();
}
