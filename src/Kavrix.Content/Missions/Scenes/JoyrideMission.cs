namespace Kavrix.Content;

/// <summary>Mission 9.</summary>
public static class JoyrideMission
{
    public static void Build(MissionEntry entry) => PlaceholderMissions.Build(entry);
}
