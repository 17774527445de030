using Kavrix.MissionSystem;

namespace _Project.Scripts.Mission;

/// <summary>Reach a place, then arrest the cars that drive off from it.</summary>
public sealed class CarChaseMission : MissionBehaviour
{
    public required GoDestinationSubmission goDestination;
    public required CarChaseSubmission carChase;
}
