namespace Kavrix.Engine;

/// <summary>Where the player stands in a piece of progression, as reported to analytics.</summary>
public enum ProgressionStatus
{
    Start,
    Complete,
    Fail,
}
