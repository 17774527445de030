namespace Kavrix.Content;

/// <summary>Mission 2.</summary>
public static class FenderBenderMission
{
    public static void Build(MissionEntry entry) => PlaceholderMissions.Build(entry);
}
