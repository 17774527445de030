using Kavrix.Engine;
using Kavrix.InteractionSystem;

namespace _Project.Scripts.InputSystem;

/// <summary>Marks an interactor as the player's: while enabled it is among those the interaction input works.</summary>
public sealed class PlayerInteractor : Component
{
    public InteractorBase? interactor;

    static PlayerInteractor() => Statics.OnReset(ActiveInteractors.Clear);

    public static List<InteractorBase> ActiveInteractors { get; } = [];

    public static InteractorBase[] GetActiveInteractors() => [.. ActiveInteractors];

    protected override void OnValidate() => interactor ??= GetComponent<InteractorBase>();

    protected override void OnEnable()
    {
        if (interactor != null) ActiveInteractors.Add(interactor);
    }

    protected override void OnDisable()
    {
        if (interactor != null) ActiveInteractors.Remove(interactor);
    }
}
