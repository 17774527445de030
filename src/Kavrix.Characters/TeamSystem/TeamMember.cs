using Kavrix.DetectorSystem;
using Kavrix.Engine;

namespace Kavrix.TeamSystem;

/// <summary>Something on a side that detectors can tell friend from foe.</summary>
public interface ITeamMember : IDetectable
{
    string TeamName { get; }
}

/// <summary>Puts its object on a team.</summary>
public sealed class TeamMember : Component, ITeamMember
{
    public required Team team;

    public string TeamName => team.TeamName;
}
