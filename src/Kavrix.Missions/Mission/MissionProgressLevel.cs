using Kavrix.Engine;
using Kavrix.UpgradeSystem;

namespace _Project.Scripts.Mission;

/// <summary>
/// Raises the player's mission level the first time a mission is completed: completing mission n (counted from 1 in
/// the list's order) lifts a level below n + 1 to n + 1, so the next mission unlocks and a replay changes nothing.
/// </summary>
public sealed class MissionProgressLevel : Component
{
    public Kavrix.MissionSystem.Mission[] missions = [];
    public required UpgradableObject missionLevel;

    private readonly List<Action> handlers = [];

    protected override void OnCreate()
    {
        for (var i = 0; i < missions.Length; i++)
        {
            var (mission, level) = (missions[i], i + 2);
            Action handler = () => OnCompleteChanged(mission, level);
            mission.OnCompleteChanged += handler;
            handlers.Add(handler);
        }
    }

    protected override void OnDestroy()
    {
        for (var i = 0; i < handlers.Count; i++) missions[i].OnCompleteChanged -= handlers[i];
        handlers.Clear();
    }

    private void OnCompleteChanged(Kavrix.MissionSystem.Mission mission, int unlocks)
    {
        if (mission.IsCompleted() && missionLevel.GetLevel() < unlocks) missionLevel.SetLevel(unlocks);
    }
}
