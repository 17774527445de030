namespace Kavrix.Content;

/// <summary>Mission 6.</summary>
public static class BankJobMission
{
    public static void Build(MissionEntry entry) => PlaceholderMissions.Build(entry);
}
