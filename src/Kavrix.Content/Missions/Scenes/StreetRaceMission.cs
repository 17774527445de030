using System.Numerics;
using _Project.Scripts.Mission;

namespace Kavrix.Content;

/// <summary>
/// Mission 7: drive down to the ring road by the harbour, where three racers line up and tear off round a loop of
/// the ring, the harbour avenue and the dock street; each must be caught in turn.
/// </summary>
public static class StreetRaceMission
{
    /// <summary>On the avenue, just short of the ring.</summary>
    public static readonly Vector2 Meeting = new(0, -528);

    public const float Heading = 90;

    /// <summary>The racers' grid on the ring, east of the avenue, and each one's top speed in km/h.</summary>
    public static readonly (Vector2 At, float Speed)[] Racers =
    [
        (new(36, -563), 62),
        (new(64, -563), 70),
        (new(92, -563), 78),
    ];

    /// <summary>East along the ring, up the avenue, back along the dock street and down to the ring.</summary>
    public static readonly Vector2[] Route = [new(300, -560), new(300, -450), new(0, -450), new(0, -560)];

    public static void Build(MissionEntry entry)
    {
        var (o, bars) = ChaseSceneKit.Begin();
        var go = ChaseSceneKit.Go(o, "Ring road", Meeting, "chase.streetRace.go");
        var cars = Racers.Select((r, i) => ChaseSceneKit.Car(o, bars, i, i, r.At, Heading, r.Speed, Route)).ToArray();
        var chase = ChaseSceneKit.Chase(o, "chase.streetRace.arrest", cars);
        ChaseSceneKit.ArrestOnly(o, entry, go, chase);
    }
}
