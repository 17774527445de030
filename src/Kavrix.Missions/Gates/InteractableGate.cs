using Kavrix.InteractionSystem;

namespace Kavrix.GateSystem;

/// <summary>Lets the player open a gate by hand, and shut it again, through the interaction framework.</summary>
public sealed class InteractableGate : InteractableObjectBase
{
    public required Gate Gate { get; set; }

    public override bool IsInteractable() => true;

    public override void Interact(IInteractor interactor)
    {
        if (Gate.IsOpened) Gate.Close();
        else Gate.Open();
    }
}
