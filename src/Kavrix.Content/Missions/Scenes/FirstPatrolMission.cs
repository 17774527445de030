using System.Numerics;
using _Project.Scripts.Mission;

namespace Kavrix.Content;

/// <summary>
/// Mission 1, the newcomer's first: drive to the junction just east of the station, then catch a slow hatchback
/// that potters round the block and waits at every corner.
/// </summary>
public static class FirstPatrolMission
{
    public static readonly Vector2 Junction = new(0, -150);

    /// <summary>Where the car waits: up the avenue from the junction, nose north, in sight of it.</summary>
    public static readonly Vector2 CarStart = new(4, -112);

    public const float CarHeading = 0;

    /// <summary>Kilometres per hour: slower than a newcomer drives.</summary>
    public const float CarSpeed = 28;

    /// <summary>Round the block north-west of the junction, corner by corner.</summary>
    public static readonly Vector2[] Route = [new(0, 0), new(-150, 0), new(-150, -150), new(0, -150)];

    public static void Build(MissionEntry entry)
    {
        var (o, bars) = ChaseSceneKit.Begin();
        var go = ChaseSceneKit.Go(o, "Junction", Junction, "chase.firstPatrol.go");
        var car = ChaseSceneKit.Car(o, bars, 0, 0, CarStart, CarHeading, CarSpeed, Route);
        var chase = ChaseSceneKit.Chase(o, "chase.firstPatrol.arrest", car);
        ChaseSceneKit.ArrestOnly(o, entry, go, chase);
    }
}
