using Kavrix.Engine;

namespace Kavrix.InteractionSystem;

/// <summary>
/// Offers the interactable of every collider staying in its trigger volume, in each physics step. One that may not
/// be used is passed over, so that it cannot hide one that may be touched beside it, such as a car standing on a
/// truck that is not to be driven.
/// </summary>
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
        if (!IsInteractionAllow(interactable))
        {
            if (IsCurrentInteraction(interactable)) StopInteraction();
            return;
        }
        lastTouched = interactable;
        SetInteraction(interactable);
    }

    protected override void OnTriggerExit(Collider other)
    {
        var interactable = other.sceneObject.GetComponent<IInteractable>();
        if (interactable != null && ReferenceEquals(interactable, lastTouched)) StopInteraction();
    }
}
