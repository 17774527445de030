using Kavrix.MissionSystem;

namespace _Project.Scripts.Mission;

/// <summary>Reach the place of a robbery and stop the robbers on foot: the player is put out of the car for it.</summary>
public sealed class HeistMission : MissionBehaviour
{
    public required GoDestinationSubmission goHeist;
    public required KillTargetsSubmission killThiefs;

    // Kept for the scene's life: the fight step's exit, however the mission ends, gives the car back.
    protected override void OnMissionStart()
    {
        killThiefs.OnStart += OnFightStart;
        killThiefs.OnExit += OnFightExit;
        base.OnMissionStart();
    }

    private static void OnFightStart()
    {
        PlayerCar.SetDrivable(false);
        PlayerCar.Drive?.StopDrive();
    }

    private static void OnFightExit() => PlayerCar.SetDrivable(true);
}
