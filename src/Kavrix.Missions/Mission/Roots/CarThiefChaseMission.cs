using System.Numerics;
using Kavrix.Engine;
using Kavrix.MissionSystem;
using Kavrix.Vehicle.DriveSystem;

namespace _Project.Scripts.Mission;

/// <summary>Chase and arrest a car, then stop its driver, who steps out beside it when the fight begins.</summary>
public sealed class CarThiefChaseMission : MissionBehaviour
{
    /// <summary>How far above the exit point the ground is looked for.</summary>
    public const float GroundProbeHeight = 5;

    public required SceneObject thiefCharacter;
    public required VehicleExitPointContainer carExitPoints;
    public required GoDestinationSubmission goDestination;
    public required CarChaseSubmission carChase;
    public required KillTargetsSubmission killThief;

    protected override void OnMissionInitialize()
    {
        thiefCharacter.SetActive(false);
        base.OnMissionInitialize();
    }

    protected override void OnMissionStart()
    {
        killThief.OnStart += PlaceThief;
        base.OnMissionStart();
    }

    protected override void OnMissionExit()
    {
        thiefCharacter.SetActive(false);
        killThief.OnStart -= PlaceThief;
        base.OnMissionExit();
    }

    /// <summary>Stands the thief on the ground under the car's first free exit, else under its first exit.</summary>
    private void PlaceThief()
    {
        var exit = carExitPoints.TryGetAvailableExitPoint(out var free) ? free! : carExitPoints.GetExitPoint(0);
        var at = exit.Position;
        // Trigger volumes are no ground to stand on.
        if (Physics.Raycast(at + GroundProbeHeight * Vector3.UnitY, -Vector3.UnitY, out var hit,
                float.PositiveInfinity, LayerMask.Everything, QueryTriggers.Ignore))
            at = hit.Point;
        thiefCharacter.Transform.Position = at;
        thiefCharacter.SetActive(true);
    }
}
