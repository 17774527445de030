/*
 * Splits the interaction events into one interface each, so that a handler implements just those
 * it reacts to.
 */
using Kavrix.EventSystem;

namespace Kavrix.InteractionSystem;

/// <summary>The base of the handlers an interaction channel calls.</summary>
public interface IInteractionHandlerBase : IEventBase;

public interface IInteractHandler : IInteractionHandlerBase
{
    /// <summary>
    /// The channel is shared by a whole kind, so a handler interested in one object must compare
    /// the interactable itself.
    /// </summary>
    void OnInteract(IInteractor interactor, IInteractable interactable);
}

public interface IInteractDetectionEnterHandler : IInteractionHandlerBase
{
    void OnInteractDetectionEnter(IInteractor interactor, IInteractable interactable);
}

public interface IInteractDetectionStayHandler : IInteractionHandlerBase
{
    void OnInteractDetectionStay(IInteractor interactor, IInteractable interactable);
}

public interface IInteractDetectionExitHandler : IInteractionHandlerBase
{
    void OnInteractDetectionExit(IInteractor interactor, IInteractable interactable);
}
