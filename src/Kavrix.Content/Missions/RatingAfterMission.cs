using Kavrix.Engine;
using Kavrix.MissionSystem;
using Kavrix.RateUsSystem;

namespace Kavrix.Content;

/// <summary>
/// Asks for a rating once, when a mission that was not completed before has been completed and its scene has gone
/// (the player pressed Continue), so the prompt never covers the result.
/// </summary>
public sealed class RatingAfterMission : Component
{
    public required Mission mission;

    private bool wasCompleted;

    protected override void OnEnable()
    {
        wasCompleted = mission.IsCompleted();
        mission.GetLoader().OnUnloaded += Unloaded;
    }

    protected override void OnDisable() => mission.GetLoader().OnUnloaded -= Unloaded;

    private void Unloaded()
    {
        if (wasCompleted || !mission.IsCompleted()) return;
        wasCompleted = true;
        RateUsManager.Instance?.Show();
    }
}
