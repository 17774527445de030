using Kavrix.Engine;

namespace Kavrix.GateSystem;

/// <summary>Marks an object that automatic gates open for, on the object of its one tagged collider.</summary>
public abstract class DetectableByGateBase : Component
{
    public abstract bool IsDetectable();
}
