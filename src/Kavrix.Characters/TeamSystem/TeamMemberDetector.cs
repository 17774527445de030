using Kavrix.DetectorSystem;

namespace Kavrix.TeamSystem;

/// <summary>Which members a team detector looks for.</summary>
public enum TargetDetection
{
    MyTeamMember = 0,
    EnemyTeamMember = 1,
}

/// <summary>Detects the members of its own team, or of the teams its own lists as opponents.</summary>
public sealed class TeamMemberDetector : DetectorT<ITeamMember>
{
    public required Team myTeam;
    public TargetDetection target = TargetDetection.EnemyTeamMember;

    public override bool IsAllowed(ITeamMember member)
    {
        var wanted = target switch
        {
            TargetDetection.MyTeamMember => string.Equals(member.TeamName, myTeam.TeamName, StringComparison.Ordinal),
            _ => myTeam.IsOpponentTeam(member.TeamName),
        };
        return wanted && base.IsAllowed(member);
    }
}

/// <summary>Passes a team detector's enter and exit events on to scene-wired reactions.</summary>
public sealed class TeamMemberDetectorListener : DetectorEventListenerT<ITeamMember>;
