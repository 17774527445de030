namespace Kavrix.Content;

/// <summary>Mission 4.</summary>
public static class MissingSedanMission
{
    public static void Build(MissionEntry entry) => PlaceholderMissions.Build(entry);
}
