namespace Kavrix.DetectorSystem;

/// <summary>An area of type detectors.</summary>
public sealed class TypeDetectorArea : DetectorAreaT<DetectableCollider>;
