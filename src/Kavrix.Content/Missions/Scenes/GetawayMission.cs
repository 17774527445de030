using System.Numerics;
using _Project.Scripts.Mission;
using Kavrix.WeaponSystem;

namespace Kavrix.Content;

/// <summary>
/// Mission 5: drive to a break-in downtown; the thieves' estate car pulls away round the blocks to the north, and
/// once it is caught its armed driver steps out and must be stopped.
/// </summary>
public static class GetawayMission
{
    public static readonly Vector2 Scene = new(72, 0);

    public static readonly Vector2 CarStart = new(112, -4);

    public const float CarHeading = 90;

    public const float CarSpeed = 50;

    public static readonly Vector2[] Route = [new(150, 0), new(150, 150), new(0, 150), new(0, 0)];

    public static void Build(MissionEntry entry)
    {
        var (o, bars) = ChaseSceneKit.Begin();
        var go = ChaseSceneKit.Go(o, "Break-in", Scene, "chase.getaway.go");
        var car = ChaseSceneKit.Car(o, bars, 0, 1, CarStart, CarHeading, CarSpeed, Route);
        var chase = ChaseSceneKit.Chase(o, "chase.getaway.arrest", car);
        var driver = ChaseSceneKit.Driver(o, GunKind.Pistol);
        var stop = ChaseSceneKit.Stop(o, driver, "chase.getaway.fight");
        var root = o.Add(new CarThiefChaseMission
        {
            missionData = entry.Mission,
            submissions = [go, chase, stop],
            thiefCharacter = driver.Person,
            carExitPoints = car.Exits,
            goDestination = go,
            carChase = chase,
            killThief = stop,
        });
        ChaseSceneKit.Finish(o, root, entry.Pay, [go, chase], [stop]);
    }
}
