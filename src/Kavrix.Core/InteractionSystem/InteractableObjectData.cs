using Kavrix.Engine;

namespace Kavrix.InteractionSystem;

/// <summary>One kind of interactable, such as a car's entry or a gate; it owns the kind's event channel.</summary>
public sealed class InteractableObjectData : DataAsset
{
    private InteractionEventService? channel;

    public InteractionEventService GetEventService() => channel ??= new InteractionEventService();
}
