using Kavrix.DetectorSystem;
using Kavrix.Engine;

namespace Kavrix.OndrelKit;

/// <summary>The player's car as detectors see it.</summary>
public interface IDetectablePlayerVehicle : IDetectable;

/// <summary>Marks the player's car for player-car detectors.</summary>
public sealed class DetectablePlayerVehicle : Component, IDetectablePlayerVehicle;

/// <summary>Detects the player's car.</summary>
public sealed class PlayerVehicleDetector : DetectorT<IDetectablePlayerVehicle>;

/// <summary>A trigger detector of the player's car for an area of the scene.</summary>
public sealed class PlayerVehicleDetectorArea : DetectorT<IDetectablePlayerVehicle>;

/// <summary>Forwards the events of a player-car detector to scene-wired reactions.</summary>
public sealed class PlayerVehicleDetectorListener : DetectorEventListenerT<IDetectablePlayerVehicle>;
