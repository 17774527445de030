using Kavrix.Engine;
using Kavrix.MissionSystem;
using Kavrix.Utilities;

namespace _Project.Scripts.Mission;

/// <summary>
/// Thieves at work on a parked car: their animations play while the player approaches, and the player's car
/// cannot be entered during the fight.
/// </summary>
public sealed class CarThiefMission : MissionBehaviour
{
    [Serializable]
    public sealed class ThiefCharacter
    {
        public required Animator animator;
    }

    public const string CarLayer = "Car Layer";
    public const float LayerFadeSeconds = 0.5f;

    public required Rigidbody vehicle;
    public ThiefCharacter[] thiefCharacters = [];
    public required GoDestinationSubmission goDestination;
    public required KillTargetsSubmission killThiefs;

    private bool carLocked;

    protected override void OnMissionInitialize()
    {
        vehicle.isKinematic = true;
        base.OnMissionInitialize();
    }

    protected override void OnMissionStart()
    {
        goDestination.OnStart += StartThiefAnimations;
        goDestination.OnExit += StopThiefAnimations;
        killThiefs.OnStart += LockPlayerCar;
        killThiefs.OnExit += UnlockPlayerCar;
        base.OnMissionStart();
    }

    // The root exits before its active step, so the fight's own exit is not heard any more: the car is given
    // back here, or a failure or a leave during the fight would keep it locked for good.
    protected override void OnMissionExit()
    {
        UnlockPlayerCar();
        goDestination.OnStart -= StartThiefAnimations;
        goDestination.OnExit -= StopThiefAnimations;
        killThiefs.OnStart -= LockPlayerCar;
        killThiefs.OnExit -= UnlockPlayerCar;
        base.OnMissionExit();
    }

    private void StartThiefAnimations() => FadeCarLayer(1);

    private void StopThiefAnimations() => FadeCarLayer(0);

    private void FadeCarLayer(float weight)
    {
        foreach (var thief in thiefCharacters) thief.animator.TweenLayerWeight(CarLayer, weight, LayerFadeSeconds);
    }

    private void LockPlayerCar()
    {
        carLocked = true;
        PlayerCar.SetDrivable(false);
    }

    private void UnlockPlayerCar()
    {
        if (!carLocked) return;
        carLocked = false;
        PlayerCar.SetDrivable(true);
    }
}
