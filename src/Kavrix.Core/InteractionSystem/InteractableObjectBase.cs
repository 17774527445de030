using Kavrix.Engine;

namespace Kavrix.InteractionSystem;

/// <summary>The base of interactable components: a kind set in the scene and the two answers to give.</summary>
public abstract class InteractableObjectBase : Component, IInteractable
{
    public required InteractableObjectData InteractableObjectData { get; init; }

    public abstract bool IsInteractable();

    public abstract void Interact(IInteractor interactor);

    public virtual void OnDetectionEnter(IInteractor interactor) { }

    public virtual void OnDetectionStay(IInteractor interactor) { }

    public virtual void OnDetectionExit(IInteractor interactor) { }
}
