namespace Kavrix.Content;

/// <summary>Mission 8.</summary>
public static class HillRoadMission
{
    public static void Build(MissionEntry entry) => PlaceholderMissions.Build(entry);
}
