using Kavrix.Engine;

namespace Kavrix.TeamSystem;

/// <summary>A side, such as the police or the robbers, with the sides it fights; being an opponent is one-sided.</summary>
public sealed class Team : DataAsset
{
    public string TeamName { get; init; } = "";
    public Team[] OpponentTeams { get; init; } = [];

    public bool IsOpponentTeam(Team team) => IsOpponentTeam(team.TeamName);

    public bool IsOpponentTeam(string teamName)
    {
        foreach (var opponent in OpponentTeams)
            if (opponent != null && string.Equals(opponent.TeamName, teamName, StringComparison.Ordinal)) return true;
        return false;
    }
}
