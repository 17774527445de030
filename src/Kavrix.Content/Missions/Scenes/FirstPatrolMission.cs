namespace Kavrix.Content;

/// <summary>Mission 1.</summary>
public static class FirstPatrolMission
{
    public static void Build(MissionEntry entry) => PlaceholderMissions.Build(entry);
}
