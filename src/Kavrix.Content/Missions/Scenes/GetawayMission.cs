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

    public static void Build(MissionEntry entry) =>
        ChaseSceneKit.ThiefChase(entry, "Break-in", Scene, "chase.getaway", 1, CarStart, CarHeading, CarSpeed, Route);
}
