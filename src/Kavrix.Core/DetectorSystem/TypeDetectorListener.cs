namespace Kavrix.DetectorSystem;

/// <summary>Forwards the events of a type detector or type area to scene-wired reactions.</summary>
public sealed class TypeDetectorListener : DetectorEventListenerT<DetectableCollider>;
