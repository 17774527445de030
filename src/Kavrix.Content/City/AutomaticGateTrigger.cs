using Kavrix.Engine;

namespace Kavrix.Content;

/// <summary>
/// Opens a gate while any moving body stands in its trigger, on either side of the gate, and closes it when the
/// last one has left. A body that vanishes inside counts no more once the next one leaves or enters.
/// </summary>
public sealed class AutomaticGateTrigger : Component
{
    public required CityGate gate;

    private readonly HashSet<Rigidbody> inside = [];

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.isTrigger || other.AttachedBody is not { isKinematic: false } body) return;
        Forget();
        inside.Add(body);
        gate.Open();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.AttachedBody is { } body) inside.Remove(body);
        Forget();
        if (inside.Count == 0) gate.Close();
    }

    private void Forget() => inside.RemoveWhere(b => b.sceneObject.IsDestroyed || !b.sceneObject.ActiveInHierarchy);
}
