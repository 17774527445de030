/*
 * Registers with a kind's channel on enable and re-raises its interact, enter and exit events as
 * parameterless events. The source type decides which field supplies the kind and whether events
 * are filtered down to one object. Each handler method passes through IsOwn before it invokes
 * anything.
 */
using Kavrix.Engine;

namespace Kavrix.InteractionSystem;

/// <summary>Turns the interaction events of one object or one kind into scene-wired reactions while enabled.</summary>
public sealed class InteractionListener : Component, IInteractHandler, IInteractDetectionEnterHandler,
    IInteractDetectionExitHandler
{
    [Attributes.ReadOnly(Attributes.ReadOnlyType.PlayMode)] public InteractableSourceType sourceType;
    [Attributes.ReadOnly(Attributes.ReadOnlyType.PlayMode)] public InteractableObjectBase? interactableObject;
    [Attributes.ReadOnly(Attributes.ReadOnlyType.PlayMode)] public InteractableObjectData? interactableObjectData;

    /// <summary>
    /// Remembers the channel registered with, so that OnDisable leaves that same one even if the
    /// source fields have changed since.
    /// </summary>
    private InteractionEventService? channel;

    public event Action? onInteract;
    public event Action? onDetectionEnter;
    public event Action? onDetectionExit;

    public void OnInteract(IInteractor interactor, IInteractable interactable)
    {
        if (IsOwn(interactable)) onInteract?.Invoke();
    }

    public void OnInteractDetectionEnter(IInteractor interactor, IInteractable interactable)
    {
        if (IsOwn(interactable)) onDetectionEnter?.Invoke();
    }

    public void OnInteractDetectionExit(IInteractor interactor, IInteractable interactable)
    {
        if (IsOwn(interactable)) onDetectionExit?.Invoke();
    }

    protected override void OnEnable()
    {
        // A single object is also followed through its kind's channel. If the chosen field is
        // unset, the channel stays null and the listener hears nothing.
        var kind = sourceType == InteractableSourceType.DataAsset
            ? interactableObjectData
            : interactableObject?.InteractableObjectData;
        channel = kind?.GetEventService();
        channel?.RegisterHandler(this);
    }

    protected override void OnDisable()
    {
        channel?.UnregisterHandler(this);
        channel = null;
    }

    /// <summary>
    /// In SceneObject mode the channel also carries events of other objects of the kind, so only
    /// the identical object passes.
    /// </summary>
    private bool IsOwn(IInteractable interactable) =>
        sourceType == InteractableSourceType.DataAsset || ReferenceEquals(interactable, interactableObject);
}
