using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.Vehicle.FuelSystem;

/// <summary>Every refuel area in the loaded world, for finding the nearest one.</summary>
public static class RefuelAreaManager
{
    private static HashSet<RefuelArea> refuelAreas = [];

    static RefuelAreaManager() => Statics.OnReset(Initialize);

    public static IReadOnlyCollection<RefuelArea> RefuelAreas => refuelAreas;

    /// <summary>Starts the registry empty; runs at application start.</summary>
    public static void Initialize() => refuelAreas = [];

    public static void AddRefuelArea(RefuelArea area) => refuelAreas.Add(area);

    public static void RemoveRefuelArea(RefuelArea area) => refuelAreas.Remove(area);

    /// <summary>The area nearest the point; none when no area is registered.</summary>
    public static RefuelArea? FindNearestRefuelArea(Vector3 point) => Nearest(point, emptyOnly: false);

    /// <summary>The nearest area that serves no car; none when every area is busy.</summary>
    public static RefuelArea? FindNearestEmptyRefuelArea(Vector3 point) => Nearest(point, emptyOnly: true);

    // A strict comparison keeps the first of equally near areas in the registry's order.
    private static RefuelArea? Nearest(Vector3 point, bool emptyOnly)
    {
        RefuelArea? nearest = null;
        var best = float.PositiveInfinity;
        foreach (var area in refuelAreas)
        {
            if (emptyOnly && area.Vehicle != null) continue;
            var distance = Vector3.Distance(point, area.transform.Position);
            if (distance >= best) continue;
            best = distance;
            nearest = area;
        }
        return nearest;
    }
}
