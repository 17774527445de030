/*
 * Tracks the held interactable and tells its kind's channel about every change. A subclass such as
 * RaycastInteractor calls SetInteraction with what it found, and the call resolves to enter, stay
 * or exit. IsInteractionAllow is asked on each offer, so a held interactable that stops being
 * allowed is dropped at the next one.
 */
using Kavrix.Engine;

namespace Kavrix.InteractionSystem;

/// <summary>
/// Holds at most one interaction and raises detection enter, stay and exit on the held interactable's channel as
/// interactables are offered to it.
/// </summary>
public abstract class InteractorBase : Component, IInteractor
{
    public bool resetOnEnable = true;
    public bool resetOnDisable = true;

    public bool HasInteraction { get; private set; }
    public IInteractable? CurrentInteraction { get; private set; }

    /// <summary>Offers the interactable found in this step, or none.</summary>
    public void SetInteraction(IInteractable? interactable)
    {
        if (interactable == null)
        {
            StopInteraction();
            return;
        }
        // Holding A and offered B: A gets exit, then B gets enter if allowed, otherwise nothing is
        // held. B's first stay comes with the next offer of B.
        if (!HasInteraction || !ReferenceEquals(interactable, CurrentInteraction))
        {
            StopInteraction();
            if (IsInteractionAllow(interactable)) StartInteraction(interactable);
            return;
        }
        if (IsInteractionAllow(interactable)) StayInteraction();
        else StopInteraction();
    }

    public bool IsCurrentInteraction(IInteractable? interactable) =>
        HasInteraction && ReferenceEquals(CurrentInteraction, interactable);

    public virtual bool IsInteractionAllow(IInteractable interactable) => interactable.IsInteractable();

    protected override void OnEnable()
    {
        // With resetOnDisable off and this on, an interaction kept through the disabled time gets
        // its exit here.
        if (resetOnEnable) StopInteraction();
    }

    protected override void OnDisable()
    {
        if (resetOnDisable) StopInteraction();
    }

    /// <summary>Whether an interactable's kind is one of the given kinds (identity).</summary>
    protected static bool Handles(InteractableObjectData[] kinds, IInteractable interactable)
    {
        foreach (var kind in kinds)
            if (ReferenceEquals(kind, interactable.InteractableObjectData)) return true;
        return false;
    }

    protected void StopInteraction()
    {
        if (!HasInteraction) return;
        var current = CurrentInteraction!;
        // Exit is raised before the fields are cleared, so handlers still see the interactable as
        // current.
        current.InteractableObjectData.GetEventService().InteractDetectionExit(this, current);
        CurrentInteraction = null;
        HasInteraction = false;
    }

    private void StartInteraction(IInteractable interactable)
    {
        // StopInteraction does nothing while HasInteraction is false, so if an enter handler
        // offers another interactable, the one being entered gets its exit here.
        if (CurrentInteraction is { } previous)
            previous.InteractableObjectData.GetEventService().InteractDetectionExit(this, previous);
        CurrentInteraction = interactable;
        interactable.InteractableObjectData.GetEventService().InteractDetectionEnter(this, interactable);
        // Set after the enter handlers ran: during them CurrentInteraction is already the new one,
        // but IsCurrentInteraction still returns false.
        HasInteraction = true;
    }

    private void StayInteraction()
    {
        if (!HasInteraction) return;
        var current = CurrentInteraction!;
        current.InteractableObjectData.GetEventService().InteractDetectionStay(this, current);
    }
}
