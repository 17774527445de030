using Kavrix.Engine;

namespace Kavrix.InteractionSystem;

/// <summary>Offers, every frame, the interactable on the collider straight ahead within its distance.</summary>
public sealed class RaycastInteractor : InteractorBase
{
    /// <summary>Length of the ray in metres.</summary>
    public float distance = 2;

    public LayerMask layers = LayerMask.Nothing;
    public InteractableObjectData[] interactables = [];

    public void SetDistance(float value) => distance = value;

    public InteractableObjectData[] GetInteractables() => interactables;

    public override bool IsInteractionAllow(IInteractable interactable) =>
        base.IsInteractionAllow(interactable) && Handles(interactables, interactable);

    protected override void OnFrame()
    {
        var found = Physics.Raycast(transform.Position, transform.Forward, out var hit, distance, layers)
            ? hit.Collider.sceneObject.GetComponent<IInteractable>()
            : null;
        SetInteraction(found);
    }
}
