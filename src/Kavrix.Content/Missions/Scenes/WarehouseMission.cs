namespace Kavrix.Content;

/// <summary>Mission 10.</summary>
public static class WarehouseMission
{
    public static void Build(MissionEntry entry) => PlaceholderMissions.Build(entry);
}
