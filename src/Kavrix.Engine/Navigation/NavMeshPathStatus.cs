namespace Kavrix.Engine;

/// <summary>How far a planned path gets: to the goal, to the reachable point nearest it, or nowhere.</summary>
public enum NavMeshPathStatus
{
    Complete,
    Partial,
    Invalid,
}
