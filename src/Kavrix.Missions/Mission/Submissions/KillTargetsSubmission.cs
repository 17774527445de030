using Kavrix.Engine;
using Kavrix.HealthSystem;
using Kavrix.MissionSystem;
using Kavrix.SOArchitecture;

namespace _Project.Scripts.Mission;

/// <summary>Kill every target; each keeps its marker while it lives and the step plays.</summary>
public sealed class KillTargetsSubmission : SubmissionBehaviour
{
    [Serializable]
    public sealed class Target
    {
        public required Reference<Health> health;
        public required SceneObject marker;
    }

    /// <summary>The delay between the last death and the completion.</summary>
    public const float CompletionDelay = 1;

    public Target[] targets = [];

    // The healths subscribed at the start, so that the very same ones are released again.
    private readonly List<Health> watched = [];

    protected override void OnMissionInitialize()
    {
        foreach (var target in targets) target.marker.SetActive(false);
        base.OnMissionInitialize();
    }

    protected override void OnMissionStart()
    {
        foreach (var target in targets)
        {
            if (target.health.Get() is not { } health) continue;
            health.OnHealthZero += OnTargetDead;
            watched.Add(health);
        }
        UpdateMarkers();
        // Targets that died before the step began count as killed: the step ends as if the last had just died.
        if (!AnyAlive()) CompleteMissionLater(CompletionDelay);
        base.OnMissionStart();
    }

    protected override void OnMissionExit()
    {
        foreach (var health in watched) health.OnHealthZero -= OnTargetDead;
        watched.Clear();
        UpdateMarkers();
        base.OnMissionExit();
    }

    private void OnTargetDead()
    {
        UpdateMarkers();
        if (!AnyAlive()) CompleteMissionLater(CompletionDelay);
    }

    private void UpdateMarkers()
    {
        foreach (var target in targets) target.marker.SetActive(IsPlaying && IsAlive(target));
    }

    private bool AnyAlive()
    {
        foreach (var target in targets)
            if (IsAlive(target)) return true;
        return false;
    }

    private static bool IsAlive(Target target) => target.health.Get() is { IsAlive: true };
}
