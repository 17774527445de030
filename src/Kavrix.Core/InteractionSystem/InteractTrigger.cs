using Kavrix.Engine;

namespace Kavrix.InteractionSystem;

/// <summary>Remembers the latest detected pair of a kind, so that a button or scene wiring can act on it.</summary>
public sealed class InteractTrigger : Component, IInteractDetectionEnterHandler, IInteractDetectionExitHandler
{
    [Attributes.ReadOnly(Attributes.ReadOnlyType.PlayMode)]
    public required InteractableObjectData interactableObjectData;

    private IInteractor? heldInteractor;
    private IInteractable? heldInteractable;

    /// <summary>Acts on the held interactable with the interactor that found it; nothing when none is held.</summary>
    public void Interact()
    {
        if (heldInteractable != null && heldInteractor != null) heldInteractable.Interact(heldInteractor);
    }

    public void OnInteractDetectionEnter(IInteractor interactor, IInteractable interactable)
    {
        heldInteractor = interactor;
        heldInteractable = interactable;
    }

    public void OnInteractDetectionExit(IInteractor interactor, IInteractable interactable)
    {
        heldInteractor = null;
        heldInteractable = null;
    }

    protected override void OnEnable() => interactableObjectData.GetEventService().RegisterHandler(this);

    protected override void OnDisable() => interactableObjectData.GetEventService().UnregisterHandler(this);
}
