namespace Kavrix.GateSystem;

/// <summary>An object that automatic gates open for while its switch is on.</summary>
public sealed class DetectableByGate : DetectableByGateBase
{
    public bool isDetectable = true;

    public override bool IsDetectable() => isDetectable;
}
