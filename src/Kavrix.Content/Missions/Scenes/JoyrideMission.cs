using System.Numerics;
using _Project.Scripts.Mission;
using Kavrix.WeaponSystem;

namespace Kavrix.Content;

/// <summary>
/// Mission 9: a stolen hatchback waits at the edge of the old town and races off through its narrow lanes as soon as
/// the player arrives; caught, its driver comes out shooting.
/// </summary>
public static class JoyrideMission
{
    /// <summary>On the avenue into the old town from downtown.</summary>
    public static readonly Vector2 Edge = new(-336, -300);

    /// <summary>In the lane south of the old town's avenue, nose south.</summary>
    public static readonly Vector2 CarStart = new(-374, -318);

    public const float CarHeading = 180;

    public const float CarSpeed = 72;

    /// <summary>A loop through the lanes of the old town, round two of its blocks.</summary>
    public static readonly Vector2[] Route =
    [
        new(-374, -350), new(-373, -427), new(-430, -428), new(-430, -348), new(-430, -300), new(-430, -211),
        new(-375, -211), new(-374, -300),
    ];

    public static void Build(MissionEntry entry) =>
        ChaseSceneKit.ThiefChase(entry, "Old town", Edge, "chase.joyride", 0, CarStart, CarHeading, CarSpeed, Route);
}
