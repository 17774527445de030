using Kavrix.Engine;

namespace Kavrix.DetectorSystem;

/// <summary>Tags the collider on its scene object with a type that type detectors test.</summary>
public sealed class DetectableCollider : Component, IDetectable
{
    public DetectableType? Type { get; set; }
}
