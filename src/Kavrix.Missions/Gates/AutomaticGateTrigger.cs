using Kavrix.Engine;

namespace Kavrix.GateSystem;

/// <summary>
/// Opens a gate while anything detectable by gates stands in its trigger volume, and closes it when the last one
/// has left. Whether an object is detectable is asked only as it enters.
/// </summary>
public sealed class AutomaticGateTrigger : Component
{
    public required Gate gate;

    public readonly List<DetectableByGateBase> detections = [];

    protected override void OnTriggerEnter(Collider other)
    {
        var detectable = other.sceneObject.GetComponent<DetectableByGateBase>();
        if (detectable == null || !detectable.IsDetectable() || detections.Contains(detectable)) return;
        detections.Add(detectable);
        gate.Open();
    }

    protected override void OnTriggerExit(Collider other)
    {
        var detectable = other.sceneObject.GetComponent<DetectableByGateBase>();
        if (detectable == null || !detections.Remove(detectable)) return;
        if (detections.Count == 0) gate.Close();
    }

    protected override void OnFrame()
    {
        // One switched off or destroyed inside (the officer getting into a car here) reports no exit; it enters
        // afresh when it comes back.
        if (detections.RemoveAll(Gone) > 0 && detections.Count == 0) gate.Close();
    }

    private static bool Gone(DetectableByGateBase detectable) =>
        detectable.IsDestroyed || !detectable.sceneObject.ActiveInHierarchy;
}
