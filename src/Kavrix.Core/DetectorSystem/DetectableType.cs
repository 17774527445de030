using Kavrix.Engine;

namespace Kavrix.DetectorSystem;

/// <summary>A type tag for colliders, compared by identity; the tags are content.</summary>
public sealed class DetectableType : DataAsset;
