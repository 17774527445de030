using Kavrix.Engine;
using Kavrix.MissionSystem;

namespace _Project.Scripts.Mission;

/// <summary>
/// Find the lost car beside its double and tow it home. Both cars stand still, their markers on them, until the
/// tow begins; then only the lost car is let go.
/// </summary>
public sealed class StolenCarMission : MissionBehaviour
{
    public required Rigidbody fakeCar;
    public required Rigidbody lostCar;
    public required Transform fakeCarMarker;
    public required Transform lostCarMarker;
    public required FindLostCarSubmission findLostCar;
    public required TowCarSubmission carTowing;

    protected override void OnMissionInitialize()
    {
        base.OnMissionInitialize();
        fakeCar.isKinematic = true;
        fakeCarMarker.Position = fakeCar.Position;
        lostCar.isKinematic = true;
        lostCarMarker.Position = lostCar.Position;
        carTowing.OnStart += ReleaseLostCar;
    }

    private void ReleaseLostCar() => lostCar.isKinematic = false;
}
