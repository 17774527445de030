/*
 * Names a mission node's states, of which Failed and Completed are final.
 */
namespace Kavrix.MissionSystem;

public enum MissionStatus
{
    Nothing = 0,
    Initialized = 1,
    Started = 2,
    Failed = 3,
    Completed = 4,
}
