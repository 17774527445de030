/*
 * The contract between an object and the interactors that find it: a usability test, the action
 * itself, and enter, stay and exit notices.
 */
using Kavrix.Engine;

namespace Kavrix.InteractionSystem;

/// <summary>Something the player can interact with.</summary>
public interface IInteractable
{
    SceneObject sceneObject { get; }
    InteractableObjectData InteractableObjectData { get; }
    bool IsInteractable();
    void Interact(IInteractor interactor);
    void OnDetectionEnter(IInteractor interactor);
    void OnDetectionStay(IInteractor interactor);
    void OnDetectionExit(IInteractor interactor);
}
