/*
 * Raises the interaction events on the channel of one kind. Each method names the handler
 * interface to reach and passes interactor and interactable as one tuple, so the static lambdas
 * capture nothing and need no closure per call. InteractorBase drives enter, stay and exit from
 * SetInteraction; it does not raise Interact, which its caller must raise separately.
 */
using Kavrix.EventSystem;

namespace Kavrix.InteractionSystem;

/// <summary>The event channel of one kind of interactable.</summary>
public sealed class InteractionEventService : EventService<IInteractionHandlerBase>
{
    public void Interact(IInteractor interactor, IInteractable interactable) =>
        ForEachHandlers<IInteractHandler, (IInteractor, IInteractable)>((interactor, interactable),
            static (handler, e) => handler.OnInteract(e.Item1, e.Item2));

    public void InteractDetectionEnter(IInteractor interactor, IInteractable interactable) =>
        ForEachHandlers<IInteractDetectionEnterHandler, (IInteractor, IInteractable)>((interactor, interactable),
            static (handler, e) => handler.OnInteractDetectionEnter(e.Item1, e.Item2));

    /// <summary>
    /// InteractionListener does not implement the stay interface, so a held interactable causes no
    /// repeated reaction there.
    /// </summary>
    public void InteractDetectionStay(IInteractor interactor, IInteractable interactable) =>
        ForEachHandlers<IInteractDetectionStayHandler, (IInteractor, IInteractable)>((interactor, interactable),
            static (handler, e) => handler.OnInteractDetectionStay(e.Item1, e.Item2));

    public void InteractDetectionExit(IInteractor interactor, IInteractable interactable) =>
        ForEachHandlers<IInteractDetectionExitHandler, (IInteractor, IInteractable)>((interactor, interactable),
            static (handler, e) => handler.OnInteractDetectionExit(e.Item1, e.Item2));
}
