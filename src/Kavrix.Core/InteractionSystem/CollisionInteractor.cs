using Kavrix.Engine;

namespace Kavrix.InteractionSystem;

/// <summary>Offers the interactable of every collider staying in its trigger volume, in each physics step.</summary>
public sealed class CollisionInteractor : InteractorBase
{
    public InteractableObjectData[] interactables = [];

    private IInteractable? lastTouched;

    public override bool IsInteractionAllow(IInteractable interactable) =>
        base.IsInteractionAllow(interactable) && Handles(interactables, interactable);

    protected override void OnTriggerStay(Collider other)
    {
        var interactable = other.sceneObject.GetComponent<IInteractable>();
        if (interactable == null) return;
        lastTouched = interactable;
        SetInteraction(interactable);
    }

    protected override void OnTriggerExit(Collider other)
    {
        var interactable = other.sceneObject.GetComponent<IInteractable>();
        if (interactable != null && ReferenceEquals(interactable, lastTouched)) StopInteraction();
    }
}
