namespace Kavrix.Content;

/// <summary>Mission 3.</summary>
public static class BreakInMission
{
    public static void Build(MissionEntry entry) => PlaceholderMissions.Build(entry);
}
