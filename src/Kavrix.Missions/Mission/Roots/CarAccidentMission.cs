using Kavrix.Engine;
using Kavrix.MissionSystem;

namespace _Project.Scripts.Mission;

/// <summary>Reach a crash, photograph it and tow the wreck away; the wreck stays put until the tow begins.</summary>
public sealed class CarAccidentMission : MissionBehaviour
{
    public required Rigidbody car;
    public required TowCarSubmission carTowing;

    protected override void OnMissionInitialize()
    {
        base.OnMissionInitialize();
        car.isKinematic = true;
        carTowing.OnStart += ReleaseCar;
    }

    private void ReleaseCar() => car.isKinematic = false;
}
