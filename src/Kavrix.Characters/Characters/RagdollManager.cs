using Kavrix.Engine;
using Kavrix.HealthSystem;

namespace _Project.Scripts.Characters;

/// <summary>Lets a person fall limp when their health runs out, and brings them back to their feet on revival.</summary>
public sealed class RagdollManager : Component
{
    private const float FallBlend = 1;
    private const float FallSeconds = 0.2f;
    private const float MuscleFadeSeconds = 0.75f;
    private const float GetUpMusclePower = 0.85f;
    private const float GetUpSeconds = 1.1f;

    public required Health health;
    public required Ragdoll ragdoll;

    protected override void OnCreate()
    {
        health.OnHealthZero += Fall;
        health.OnRevive += GetUp;
    }

    protected override void OnDestroy()
    {
        health.OnHealthZero -= Fall;
        health.OnRevive -= GetUp;
    }

    private void Fall()
    {
        ragdoll.GoFree(FallBlend, FallSeconds);
        ragdoll.FadeMuscles(0, MuscleFadeSeconds, 0);
    }

    private void GetUp() => ragdoll.GetUp(0, GetUpMusclePower, GetUpSeconds);
}
