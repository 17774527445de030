using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.Vehicle.FuelSystem;

/// <summary>A place to which the refuel service brings a car; its transform gives the position and heading.</summary>
public sealed class RefuelAreaPoint : Component
{
    private static HashSet<RefuelAreaPoint> refuelAreas = [];

    static RefuelAreaPoint() => Statics.OnReset(Initialize);

    public static IReadOnlyCollection<RefuelAreaPoint> RefuelAreas => refuelAreas;

    /// <summary>Starts the registry empty; runs at application start.</summary>
    public static void Initialize() => refuelAreas = [];

    /// <summary>The service point nearest the point; none when there is none.</summary>
    public static RefuelAreaPoint? FindNearestRefuelArea(Vector3 point)
    {
        RefuelAreaPoint? nearest = null;
        var best = float.PositiveInfinity;
        foreach (var candidate in refuelAreas)
        {
            var distance = Vector3.Distance(point, candidate.transform.Position);
            if (distance >= best) continue;
            best = distance;
            nearest = candidate;
        }
        return nearest;
    }

    protected override void OnCreate() => refuelAreas.Add(this);

    protected override void OnDestroy() => refuelAreas.Remove(this);
}
