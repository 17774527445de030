namespace Kavrix.Content;

/// <summary>Mission 5.</summary>
public static class GetawayMission
{
    public static void Build(MissionEntry entry) => PlaceholderMissions.Build(entry);
}
