using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.Content;

/// <summary>
/// The city's navigation mesh, made from its plan. Cars have the carriageways, kept clear of the kerbs, joined
/// at junctions and bends and led by driveways into the yards of the places they drive to; people have the
/// pavements, the corners between them and the crossings. The two never join.
/// </summary>
public static class CityNavigation
{
    public const int RoadArea = 0;
    public const int YardArea = 1;
    public const int PavementArea = 2;
    public const int CrossingArea = 3;

    public const int CarMask = (1 << RoadArea) | (1 << YardArea);
    public const int PeopleMask = (1 << PavementArea) | (1 << CrossingArea);

    /// <summary>How far a car's centre keeps from a kerb: half a car and a metre to spare.</summary>
    public const float KerbMargin = 2;

    /// <summary>How far a car's centre keeps from walls, pumps, posts and fences in a yard, where it goes slowly.</summary>
    public const float YardMargin = 1.2f;

    /// <summary>The narrowest width of road the car area keeps, however narrow the road.</summary>
    public const float NarrowestLane = 2;

    /// <summary>A yard is a detour for through traffic, so crossing it costs more than the road.</summary>
    public const float YardCost = 3;

    /// <summary>People keep to the pavement where they can.</summary>
    public const float CrossingCost = 2;

    /// <summary>Junction gaps nearer a straight line than this have no inner corner.</summary>
    private const float StraightGap = MathF.PI - 5 * MathF.PI / 180;

    private const float CrossingWidth = 3;

    private static readonly PlaceKind[] DrivenTo =
        [PlaceKind.PoliceStation, PlaceKind.FuelStation, PlaceKind.RepairShop, PlaceKind.ImpoundLot];

    private static CityPlan? plannedFor;
    private static NavMesh? mesh;

    static CityNavigation() => Statics.OnReset(() =>
    {
        plannedFor = null;
        mesh = null;
    });

    /// <summary>The mesh of a plan, made the first time it is asked for after a start.</summary>
    public static NavMesh Of(CityPlan plan)
    {
        if (mesh == null || !ReferenceEquals(plannedFor, plan))
        {
            mesh = Build(plan);
            plannedFor = plan;
        }
        return mesh;
    }

    /// <summary>The half width of the car area on a road.</summary>
    public static float CarHalfWidth(RoadEdge e) => MathF.Max(e.Width / 2 - KerbMargin, NarrowestLane / 2);

    public static NavMesh Build(CityPlan plan)
    {
        var builder = new NavMeshBuilder()
            .AreaCost(YardArea, YardCost)
            .AreaCost(CrossingArea, CrossingCost);
        var incident = new List<(RoadEdge Edge, Vector2 Away, bool AtFrom)>[plan.Nodes.Count];
        for (var i = 0; i < incident.Length; i++) incident[i] = [];
        foreach (var e in plan.Edges)
        {
            var a = plan.NodePosition(e.From);
            var b = plan.NodePosition(e.To);
            var along = Vector2.Normalize(b - a);
            incident[e.From].Add((e, along, true));
            incident[e.To].Add((e, -along, false));
        }
        var carEnds = new Dictionary<(int Edge, bool AtFrom), RoadEnd>();
        var walkEnds = new Dictionary<(int Edge, bool AtFrom), RoadEnd>();
        for (var n = 0; n < incident.Length; n++)
        {
            var around = incident[n];
            around.Sort((p, q) => MathF.Atan2(p.Away.Y, p.Away.X).CompareTo(MathF.Atan2(q.Away.Y, q.Away.X)));
            Node(builder, plan.NodePosition(n), around, carEnds, walkEnds);
        }
        foreach (var e in plan.Edges)
        {
            var from = carEnds[(e.Id, true)];
            var to = carEnds[(e.Id, false)];
            var h = CarHalfWidth(e);
            // Seen from the far end, left and right swap.
            Strip(builder, from, to, -h, h, CityMeshes.RoadTop, CityMeshes.RoadTop, RoadArea);
            var kerb = e.Width / 2;
            var outer = kerb + e.Pavement;
            var wFrom = walkEnds[(e.Id, true)];
            var wTo = walkEnds[(e.Id, false)];
            Strip(builder, wFrom, wTo, kerb, outer, CityMeshes.PavementTop, CityMeshes.PavementTop, PavementArea);
            Strip(builder, wFrom, wTo, -outer, -kerb, CityMeshes.PavementTop, CityMeshes.PavementTop, PavementArea);
            var room = Vector2.Distance(wFrom.Node, wTo.Node) - wFrom.Distance - wTo.Distance;
            foreach (var end in (RoadEnd[])[wFrom, wTo])
                if (end.Mitre == null && end.Distance > 0 && room > 2 * (CrossingWidth + 1))
                {
                    var cross = end.Square(end.Distance + 0.5f);
                    var far = end.Square(end.Distance + 0.5f + CrossingWidth);
                    builder.AddOutline([Lift(cross.At(-kerb), CityMeshes.RoadTop), Lift(far.At(-kerb), CityMeshes.RoadTop),
                        Lift(far.At(kerb), CityMeshes.RoadTop), Lift(cross.At(kerb), CityMeshes.RoadTop)], CrossingArea);
                }
        }
        foreach (var place in plan.Places)
            if (Array.IndexOf(DrivenTo, place.Kind) >= 0) CityYards.Add(builder, plan, place);
        return builder.Build();
    }

    /// <summary>
    /// Cuts the ends of the edges meeting at a node and lays the piece between them: a bend is mitred; a junction
    /// gets a polygon reaching to where each pair of neighbouring roads' car areas meet, and corners of pavement.
    /// </summary>
    private static void Node(NavMeshBuilder builder, Vector2 node, List<(RoadEdge Edge, Vector2 Away, bool AtFrom)> around,
        Dictionary<(int, bool), RoadEnd> carEnds, Dictionary<(int, bool), RoadEnd> walkEnds)
    {
        if (around.Count == 1)
        {
            var (e, away, atFrom) = around[0];
            carEnds[(e.Id, atFrom)] = new RoadEnd(node, away, -CarHalfWidth(e), null);
            walkEnds[(e.Id, atFrom)] = new RoadEnd(node, away, 0, null);
            return;
        }
        if (around.Count == 2)
        {
            var sum = around[0].Away + around[1].Away;
            var mitre = sum.LengthSquared() > 1e-6f ? Vector2.Normalize(sum) : new Vector2(-around[0].Away.Y, around[0].Away.X);
            foreach (var (e, away, atFrom) in around)
            {
                carEnds[(e.Id, atFrom)] = new RoadEnd(node, away, 0, mitre);
                walkEnds[(e.Id, atFrom)] = new RoadEnd(node, away, 0, mitre);
            }
            return;
        }
        var count = around.Count;
        var reach = new float[count];
        var corners = new Vector2?[count];
        for (var i = 0; i < count; i++)
        {
            var j = (i + 1) % count;
            var (ei, ui, _) = around[i];
            var (ej, uj, _) = around[j];
            var gap = MathF.Atan2(uj.Y, uj.X) - MathF.Atan2(ui.Y, ui.X);
            if (gap <= 0) gap += 2 * MathF.PI;
            if (gap >= StraightGap) continue;
            // Where this road's left side meets the next road's right side.
            var li = new Vector2(-ui.Y, ui.X);
            var lj = new Vector2(-uj.Y, uj.X);
            var p = Meet(node + li * CarHalfWidth(ei), ui, node - lj * CarHalfWidth(ej), uj);
            corners[i] = p;
            reach[i] = MathF.Max(reach[i], Vector2.Dot(p - node, ui));
            reach[j] = MathF.Max(reach[j], Vector2.Dot(p - node, uj));
        }
        var outline = new List<Vector3>();
        for (var i = 0; i < count; i++)
        {
            var (e, away, atFrom) = around[i];
            var end = new RoadEnd(node, away, reach[i], null);
            carEnds[(e.Id, atFrom)] = end;
            outline.Add(Lift(end.At(-CarHalfWidth(e)), CityMeshes.RoadTop));
            outline.Add(Lift(end.At(CarHalfWidth(e)), CityMeshes.RoadTop));
            if (corners[i] is { } corner) outline.Add(Lift(corner, CityMeshes.RoadTop));
        }
        builder.AddOutline([.. outline], RoadArea);

        // Pavements stop clear of the widest road meeting here, as they are drawn; their corners join round it.
        for (var i = 0; i < count; i++)
        {
            var (e, away, atFrom) = around[i];
            var widest = 0f;
            foreach (var (other, _, _) in around)
                if (other.Id != e.Id) widest = MathF.Max(widest, other.Width / 2 + other.Pavement);
            walkEnds[(e.Id, atFrom)] = new RoadEnd(node, away, widest, null);
        }
        for (var i = 0; i < count; i++)
        {
            var j = (i + 1) % count;
            var gap = MathF.Atan2(around[j].Away.Y, around[j].Away.X) - MathF.Atan2(around[i].Away.Y, around[i].Away.X);
            if (gap <= 0) gap += 2 * MathF.PI;
            if (gap > 2 * MathF.PI - StraightGap) continue;
            var a = walkEnds[(around[i].Edge.Id, around[i].AtFrom)];
            var b = walkEnds[(around[j].Edge.Id, around[j].AtFrom)];
            var ki = around[i].Edge.Width / 2;
            var kj = around[j].Edge.Width / 2;
            var top = CityMeshes.PavementTop;
            builder.AddOutline([Lift(a.At(ki), top), Lift(a.At(ki + around[i].Edge.Pavement), top),
                Lift(b.At(-kj - around[j].Edge.Pavement), top), Lift(b.At(-kj), top)], PavementArea);
        }
    }

    /// <summary>A piece along an edge between two cut ends, from one sideways offset to another (left of the first end).</summary>
    private static void Strip(NavMeshBuilder builder, RoadEnd from, RoadEnd to, float right, float left, float y0, float y1,
        int area)
    {
        // The far end looks back along the road, so its left is this end's right.
        Vector3[] outline = [Lift(from.At(right), y0), Lift(to.At(-right), y1), Lift(to.At(-left), y1), Lift(from.At(left), y0)];
        var along = to.Node - from.Node;
        // A piece whose ends pass each other (an edge shorter than its junctions) is left out.
        if (Vector2.Dot(new Vector2(outline[1].X - outline[0].X, outline[1].Z - outline[0].Z), along) <= 0.1f ||
            Vector2.Dot(new Vector2(outline[2].X - outline[3].X, outline[2].Z - outline[3].Z), along) <= 0.1f) return;
        builder.AddOutline(outline, area);
    }

    internal static Vector3 Lift(Vector2 p, float y) => new(p.X, y, p.Y);

    private static Vector2 Meet(Vector2 p, Vector2 u, Vector2 q, Vector2 v)
    {
        var d = u.X * v.Y - u.Y * v.X;
        var w = q - p;
        var t = (w.X * v.Y - w.Y * v.X) / d;
        return p + u * t;
    }
}
