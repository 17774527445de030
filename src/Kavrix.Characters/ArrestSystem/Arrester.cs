using Kavrix.Engine;

namespace _Project.Scripts.ArrestSystem;

/// <summary>
/// A trigger volume, such as a police car's arrest zone, that advances the arrest of everything arrestable inside
/// it. Progress stays when an arrestable leaves.
/// </summary>
public sealed class Arrester : Component
{
    /// <summary>Progress per second of presence.</summary>
    public float arrestSpeed = 1;

    private readonly List<IArrestable> arrestables = [];

    public IReadOnlyList<IArrestable> Arrestables => arrestables;

    protected override void OnTriggerEnter(Collider other)
    {
        var arrestable = other.sceneObject.GetComponent<IArrestable>();
        if (arrestable != null && !arrestables.Contains(arrestable)) arrestables.Add(arrestable);
    }

    protected override void OnTriggerExit(Collider other)
    {
        var arrestable = other.sceneObject.GetComponent<IArrestable>();
        if (arrestable != null) arrestables.Remove(arrestable);
    }

    protected override void OnFrame()
    {
        // A collider switched off or destroyed inside the zone reports no exit; it enters afresh when it returns.
        arrestables.RemoveAll(Gone);
        var amount = arrestSpeed * Time.Delta;
        for (var i = 0; i < arrestables.Count; i++) arrestables[i].IncreaseArrest(amount);
    }

    protected override void OnDisable() => arrestables.Clear();

    private static bool Gone(IArrestable arrestable) =>
        arrestable is Component component && (component.IsDestroyed || !component.sceneObject.ActiveInHierarchy);
}
