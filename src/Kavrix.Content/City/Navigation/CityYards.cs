using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.Content;

/// <summary>
/// The car area of a place's yard: a driveway from the road's car area across the pavement to the lot, through
/// its car gate where it is fenced and clear of lamps, trees and signs, and the lot itself less its buildings,
/// walls, pumps and fences, cut into rectangles in the lot's own measures.
/// </summary>
internal static class CityYards
{
    /// <summary>The narrowest way in that is worth a driveway.</summary>
    private const float NarrowestDriveway = 2.5f;

    /// <summary>Posts and trunks are taken as this wide.</summary>
    private const float PoleSize = 0.6f;

    private readonly record struct Box(float U0, float V0, float U1, float V1)
    {
        public bool Holds(float u, float v) => u > U0 && u < U1 && v > V0 && v < V1;
    }

    public static void Add(NavMeshBuilder builder, CityPlan plan, CityPlace place)
    {
        var (along, inward) = place.Axes;
        var front = place.Position - inward * (place.LotSize.Y / 2);
        var width = place.LotSize.X;
        var depth = place.LotSize.Y;
        (float U, float V) Local(Vector2 p) => (Vector2.Dot(p - front, along), Vector2.Dot(p - front, inward));
        Vector2 World(float u, float v) => front + along * u + inward * v;

        var obstacles = new List<Box>();
        var fences = new List<(float From, float To)>();
        foreach (var part in place.Parts)
        {
            if (!part.Blocks) continue;
            var (u, v) = Local(part.Centre);
            var half = new Vector2(part.Size.X, part.Size.Z) / 2 + new Vector2(CityNavigation.YardMargin);
            obstacles.Add(new Box(u - half.X, v - half.Y, u + half.X, v + half.Y));
            if (part.Kind == PlacePartKind.Fence && v < 1 && part.Size.X > part.Size.Z)
                fences.Add((u - part.Size.X / 2, u + part.Size.X / 2));
        }
        var (signU, signV) = Local(place.Sign.Position);
        obstacles.Add(Pole(signU, signV));

        // The way in: the car gate's opening in a fence, or the whole front of an open lot.
        var (from, to) = (-width / 2, width / 2);
        if (fences.Count > 0)
        {
            var gate = place.AutomaticGate is { } g ? Local(g.Position).U : 0;
            foreach (var (f0, f1) in fences)
            {
                if (f1 <= gate) from = MathF.Max(from, f1);
                if (f0 >= gate) to = MathF.Min(to, f0);
            }
        }
        from += CityNavigation.YardMargin;
        to -= CityNavigation.YardMargin;

        var (road, _) = plan.NearestRoad(front);
        var a = plan.NodePosition(road.From);
        var roadAlong = Vector2.Normalize(plan.NodePosition(road.To) - a);
        var roadLeft = new Vector2(-roadAlong.Y, roadAlong.X);
        var side = MathF.Sign(Vector2.Dot(front - a, roadLeft));
        var edge = CityNavigation.CarHalfWidth(road) * side;
        Vector2 OnRoad(float u) => a + roadLeft * edge + roadAlong * Vector2.Dot(World(u, 0) - a, roadAlong);
        var roadV = Local(OnRoad(0)).V;

        // Lamps, trees and signs between the road and the lot narrow the way in.
        var free = new List<(float From, float To)> { (from, to) };
        foreach (var pole in Poles(plan))
        {
            var (u, v) = Local(pole);
            if (v < roadV - 1 || v > 0.5f) continue;
            Cut(free, u - PoleSize / 2 - CityNavigation.YardMargin, u + PoleSize / 2 + CityNavigation.YardMargin);
        }
        var (d0, d1) = free.Count == 0 ? (0f, 0f) : free.MaxBy(f => f.To - f.From);
        if (d1 - d0 < NarrowestDriveway) return;
        builder.AddOutline([CityNavigation.Lift(OnRoad(d0), CityMeshes.RoadTop), CityNavigation.Lift(OnRoad(d1), CityMeshes.RoadTop),
            CityNavigation.Lift(World(d1, 0), PlaceMeshes.LotTop), CityNavigation.Lift(World(d0, 0), PlaceMeshes.LotTop)],
            CityNavigation.YardArea);

        var lot = new Box(-width / 2 + CityNavigation.YardMargin, 0, width / 2 - CityNavigation.YardMargin,
            depth - CityNavigation.YardMargin);
        foreach (var r in Rectangles(lot, obstacles))
            builder.AddOutline([CityNavigation.Lift(World(r.U0, r.V0), PlaceMeshes.LotTop),
                CityNavigation.Lift(World(r.U1, r.V0), PlaceMeshes.LotTop), CityNavigation.Lift(World(r.U1, r.V1), PlaceMeshes.LotTop),
                CityNavigation.Lift(World(r.U0, r.V1), PlaceMeshes.LotTop)], CityNavigation.YardArea);
    }

    private static Box Pole(float u, float v)
    {
        var reach = PoleSize / 2 + CityNavigation.YardMargin;
        return new Box(u - reach, v - reach, u + reach, v + reach);
    }

    private static IEnumerable<Vector2> Poles(CityPlan plan)
    {
        foreach (var p in plan.Props) yield return p.Position;
        foreach (var s in plan.Signs) yield return s.Position;
    }

    private static void Cut(List<(float From, float To)> free, float from, float to)
    {
        for (var i = free.Count - 1; i >= 0; i--)
        {
            var (f0, f1) = free[i];
            if (to <= f0 || from >= f1) continue;
            free.RemoveAt(i);
            if (from > f0) free.Add((f0, from));
            if (to < f1) free.Add((to, f1));
        }
    }

    /// <summary>
    /// The free part of a lot as rectangles: the lot is cut along every obstacle's sides into a grid, the free cells
    /// of each row are run together, and runs of the same span in rows one above another are stacked.
    /// </summary>
    private static List<Box> Rectangles(Box lot, List<Box> obstacles)
    {
        var us = new SortedSet<float> { lot.U0, lot.U1 };
        var vs = new SortedSet<float> { lot.V0, lot.V1 };
        foreach (var o in obstacles)
        {
            foreach (var cut in (float[])[o.U0, o.U1])
                if (cut > lot.U0 && cut < lot.U1) us.Add(cut);
            foreach (var cut in (float[])[o.V0, o.V1])
                if (cut > lot.V0 && cut < lot.V1) vs.Add(cut);
        }
        var u = us.ToArray();
        var v = vs.ToArray();
        var done = new List<Box>();
        var open = new List<Box>();
        for (var row = 0; row + 1 < v.Length; row++)
        {
            var runs = new List<Box>();
            var start = -1;
            for (var col = 0; col + 1 < u.Length + 1; col++)
            {
                var free = col + 1 < u.Length && !obstacles.Exists(o =>
                    o.Holds((u[col] + u[col + 1]) / 2, (v[row] + v[row + 1]) / 2));
                if (free && start < 0) start = col;
                if (!free && start >= 0)
                {
                    runs.Add(new Box(u[start], v[row], u[col], v[row + 1]));
                    start = -1;
                }
            }
            var next = new List<Box>();
            foreach (var run in runs)
            {
                var below = open.FindIndex(o => o.U0 == run.U0 && o.U1 == run.U1);
                if (below >= 0)
                {
                    next.Add(open[below] with { V1 = run.V1 });
                    open.RemoveAt(below);
                }
                else next.Add(run);
            }
            done.AddRange(open);
            open = next;
        }
        done.AddRange(open);
        return done;
    }
}
