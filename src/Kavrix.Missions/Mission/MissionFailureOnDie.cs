using Kavrix.Engine;
using Kavrix.HealthSystem;
using Kavrix.MissionSystem;

namespace _Project.Scripts.Mission;

/// <summary>
/// Fails a step when the player dies during it, and puts the player back on their feet once the mission's scene
/// has gone: healed to full when alive, revived otherwise.
/// </summary>
public sealed class MissionFailureOnDie : Component
{
    public required MissionBehaviour mission;
    public required SubmissionBehaviour submission;
    public Health? playerHealth;

    protected override void OnFirstFrame()
    {
        var player = Kavrix.Player.Player.ActivePlayer;
        playerHealth = player?.sceneObject.GetComponentInChildren<Health>(true);
        if (playerHealth == null) Log.Error("A mission's death rule found no active player with health.", sceneObject);
        var health = playerHealth;
        var root = mission;
        // The restore runs once, after the unload, when this component is already gone: it holds only the
        // health and the root's loader, which live on.
        Action? restore = null;
        restore = () =>
        {
            root.OnUnload -= restore;
            Restore(health);
        };
        root.OnUnload += restore;
    }

    protected override void OnFrame()
    {
        if (submission.IsPlaying && playerHealth != null && !playerHealth.IsAlive) submission.FailMission();
    }

    private static void Restore(Health? health)
    {
        if (health == null || health.IsDestroyed) return;
        if (health.IsAlive) health.Set(health.MaxValue);
        else health.Revive();
    }
}
