namespace Kavrix.Content;

/// <summary>Mission 7.</summary>
public static class StreetRaceMission
{
    public static void Build(MissionEntry entry) => PlaceholderMissions.Build(entry);
}
