/*
 * Lays out the city in one run: roads first, then named places beside them, then blocks,
 * buildings, street props, cargo stacks and signs, with later steps giving way to what is already
 * laid. Plan drives the steps, which share the node and edge lists, the list of places, and draft,
 * an interim CityPlan that answers distance questions about the roads. One random generator feeds
 * lanes, buildings, trees and cargo in turn, so the order and number of draws decide what a seed
 * yields. Buildings, stacks, props and signs that fail tests such as Fits, CargoFits or Blocked
 * are dropped, not moved to a free spot.
 */
using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.Content;

/// <summary>Draws a <see cref="CityPlan"/> from a seed: the layout is fixed, the seed varies its details.</summary>
internal sealed class CityPlanner(int seed)
{
    private const float R = CityPlan.RingHalf;
    /// <summary>How far before a lot's front the pavement is kept free of lamps, trees and signs.</summary>
    private const float LotApproach = 6;
    /// <summary>
    /// An extra or missing draw shifts whatever is drawn after it, even in another step: one more
    /// draw in Fill changes the groves and the cargo, while the lanes, drawn earlier, stay as they
    /// were.
    /// </summary>
    private readonly Random rng = new(seed);
    /// <summary>
    /// Filled by Place and then handed to the later plans as the same list, so it must be complete
    /// before Blocks, Fill and the steps after them run.
    /// </summary>
    private readonly List<CityPlace> places = [];
    private List<RoadNode> nodes = [];
    private List<RoadEdge> edges = [];
    /// <summary>
    /// Null until Plan has run Roads; Place, SideInset, Fits, CargoFits, Props, Add and Blocked
    /// read it and fail if called sooner.
    /// </summary>
    private CityPlan draft = null!;

    /// <summary>
    /// The five rectangles tile the 1600 by 1600 square like a pinwheel round downtown, without
    /// overlap. DistrictAt returns the first that contains a point, so if rectangles are made to
    /// overlap, their order here decides which wins.
    /// </summary>
    private static readonly District[] Districts =
    [
        new(DistrictKind.Downtown, new(-300, -300), new(300, 300)),
        new(DistrictKind.OldTown, new(-800, -800), new(-300, 300)),
        new(DistrictKind.Harbour, new(-300, -800), new(800, -300)),
        new(DistrictKind.Suburb, new(-800, 300), new(300, 800)),
        new(DistrictKind.Park, new(300, -300), new(800, 800)),
    ];

    public CityPlan Plan()
    {
        // Lane positions are needed twice, as road lines in Roads and as block boundaries in
        // Blocks, so they are drawn once here and passed to both. From -560 to -300 at spacing 62
        // this gives three lanes, near -498, -436 and -374.
        var oldX = OldTownLines(-R, -300, 62);
        var oldZ = OldTownLines(-R, 300, 68, [-300, 0]);
        Roads(oldX, oldZ);
        // Place asks for the nearest road, so a plan holding just the roads has to exist before
        // the places do.
        draft = Draft([], [], [], []);
        Places();
        var blocks = Blocks(oldX, oldZ);
        // The draft is replaced now that blocks and places are known, because Props reads Gardens,
        // which matches the two. Its building list stays empty, which is why buildings are passed
        // to the later steps as an argument.
        draft = Draft(blocks, [], [], places);
        var buildings = new List<CityBuilding>();
        foreach (var b in blocks) Fill(b, buildings);
        var props = Props(buildings);
        var cargo = Cargo(blocks, buildings);
        // Signs draws no random numbers, so calling it last leaves the layout of a seed untouched.
        // The crane feet lie at -622, between the quay road's centre line at -600 and the shore at
        // -640.
        return Draft(blocks, buildings, props, places, cargo, [new(20, -622), new(170, -622), new(330, -622)],
            Signs(buildings));
    }

    /// <summary>
    /// Orders roads by importance for give-way signs. Streets and the quay road tie at 1, so
    /// neither gives way to the other; narrow lanes and the drive fall to 0.
    /// </summary>
    private static int Rank(RoadKind kind) => kind switch
    {
        RoadKind.Ring => 3,
        RoadKind.Avenue => 2,
        RoadKind.Street or RoadKind.Quay => 1,
        _ => 0,
    };

    private static StreetSignKind Limit(RoadKind kind) => kind switch
    {
        RoadKind.Ring => StreetSignKind.Limit70,
        RoadKind.Narrow or RoadKind.Drive => StreetSignKind.Limit30,
        _ => StreetSignKind.Limit50,
    };

    /// <summary>
    /// Signs on the right-hand pavement, facing the traffic that drives on the right: a speed limit a little way
    /// into each long road from either end, and a give-way sign before a junction with a greater road.
    /// </summary>
    private List<StreetSign> Signs(List<CityBuilding> buildings)
    {
        var signs = new List<StreetSign>();
        foreach (var e in edges)
        {
            // Each edge is walked from both ends, once per direction of traffic, so a long edge
            // can get a speed limit at either end.
            var ends = (int[])[e.From, e.To];
            foreach (var start in ends)
            {
                var end = e.Other(start);
                var a = nodes[start].Position;
                var b = nodes[end].Position;
                var length = Vector2.Distance(a, b);
                var along = (b - a) / length;
                // Turns the direction of travel a quarter clockwise: driving north (0, 1) gives
                // east (1, 0), the right-hand side.
                var right = new Vector2(along.Y, -along.X);
                var kerb = e.Width / 2 + e.Pavement * 0.75f;
                // The heading points back at the driver, with 0 as north and 90 as east: for
                // traffic going north the sign faces 180. Adding 360 before the remainder brings
                // Atan2's negative angles into 0 to 360.
                var facing = (MathF.Atan2(-along.X, -along.Y) * 180 / MathF.PI + 360) % 360;
                if (length >= 90)
                    Add(signs, buildings, new StreetSign(Limit(e.Kind), a + along * 24 + right * kerb, facing));
                // Finds how far the widest higher-ranked road at the far junction reaches from its
                // centre line, pavement included. It stays 0 when no greater road meets there, and
                // then no give-way sign is set.
                var greater = 0f;
                foreach (var other in edges)
                    if (other.Id != e.Id && (other.From == end || other.To == end) && Rank(other.Kind) > Rank(e.Kind))
                        greater = MathF.Max(greater, other.Width / 2 + other.Pavement);
                // The sign stands 2 short of the greater road's outer pavement edge, and an edge
                // too short to leave 10 beyond that reach gets none.
                if (greater > 0 && length > greater + 10)
                    Add(signs, buildings, new StreetSign(StreetSignKind.GiveWay, b - along * (greater + 2) + right * kerb,
                        facing));
            }
        }
        return signs;
    }

    /// <summary>
    /// Keeps a sign if it is clear of carriageways, buildings, lots and the map's margins, and
    /// otherwise drops it silently, so a junction may end up without one.
    /// </summary>
    private void Add(List<StreetSign> signs, List<CityBuilding> buildings, StreetSign sign)
    {
        foreach (var e in edges)
            if (draft.DistanceToEdge(e, sign.Position) < e.Width / 2 + 0.4f) return;
        if (Blocked(sign.Position, buildings) || MathF.Abs(sign.Position.X) > CityPlan.Half - 5 ||
            sign.Position.Y < CityPlan.Shore + 3 || sign.Position.Y > CityPlan.Half - 5) return;
        signs.Add(sign);
    }

    private static readonly Color[] ContainerColours =
    [
        Color.Hex("#B8452F"), Color.Hex("#2F6FA8"), Color.Hex("#3E8E5A"), Color.Hex("#D9A23A"), Color.Hex("#7A7F86"),
        Color.Hex("#8C3A6B"),
    ];

    /// <summary>Rows of container stacks filling the harbour's yards, with an aisle a lorry fits between pairs.</summary>
    private List<CargoStack> Cargo(List<CityBlock> blocks, List<CityBuilding> buildings)
    {
        var stacks = new List<CargoStack>();
        var c = CargoStack.Container;
        // Stacks are turned 90 degrees, so the step along X uses the container's Z size and the
        // step along Z its X size. The row counter rises after z has moved: row 0 is followed by a
        // gap of 0.3, row 1 by an aisle of 9, which makes back-to-back pairs.
        foreach (var block in blocks.Where(b => b.District == DistrictKind.Harbour))
            for (var x = block.Min.X + 12; x + c.Z / 2 < block.Max.X - 10; x += c.Z + 1.5f)
                for (var (z, row) = (block.Min.Y + 12, 0); z < block.Max.Y - 10; z += row % 2 == 0 ? c.X + 0.3f : c.X + 9,
                     row++)
                {
                    // Leaves about 18 in 100 positions empty. Height (1 to 3) and colour are drawn
                    // before CargoFits is asked, so a rejected stack still uses up its draws.
                    if (rng.NextDouble() < 0.18) continue;
                    var stack = new CargoStack(new Vector2(x, z), 90, 1 + rng.Next(3),
                        ContainerColours[rng.Next(ContainerColours.Length)]);
                    if (CargoFits(stack, buildings)) stacks.Add(stack);
                }
        return stacks;
    }

    /// <summary>
    /// Requires 4 to any carriageway and 3 to buildings and lots. Two boxes clash when their
    /// centres are closer than the summed half sizes on both axes, so being apart on one axis is
    /// enough.
    /// </summary>
    private bool CargoFits(CargoStack s, List<CityBuilding> buildings)
    {
        var half = s.HalfExtents;
        if (draft.RectTouchesRoad(s.Centre, half, 4)) return false;
        foreach (var b in buildings)
        {
            var h = b.HalfExtents + half + new Vector2(3);
            if (MathF.Abs(b.Centre.X - s.Centre.X) < h.X && MathF.Abs(b.Centre.Y - s.Centre.Y) < h.Y) return false;
        }
        foreach (var p in places)
        {
            var h = LotHalf(p) + half + new Vector2(3);
            if (MathF.Abs(p.Position.X - s.Centre.X) < h.X && MathF.Abs(p.Position.Y - s.Centre.Y) < h.Y) return false;
        }
        return true;
    }

    /// <summary>
    /// Assembles a plan from whatever is ready; lists left out become empty. The lists are handed
    /// over as they are, not copied, so a list changed afterwards changes in the plan too.
    /// </summary>
    private CityPlan Draft(List<CityBlock> blocks, List<CityBuilding> buildings, List<StreetProp> props,
        List<CityPlace> placed, List<CargoStack>? cargo = null, List<Vector2>? cranes = null,
        List<StreetSign>? signs = null) => new()
        {
            Cargo = cargo ?? [],
            Cranes = cranes ?? [],
            Signs = signs ?? [],
            Seed = seed,
            Districts = Districts,
            Nodes = nodes,
            Edges = edges,
            Blocks = blocks,
            Buildings = buildings,
            Props = props,
            Places = placed,
            Borders =
            [
                new(BorderKind.Sea, new(-CityPlan.Half, -CityPlan.Half), new(CityPlan.Half, CityPlan.Shore)),
                new(BorderKind.Hills, new(-CityPlan.Half, 640), new(CityPlan.Half, CityPlan.Half)),
                new(BorderKind.Hills, new(-CityPlan.Half, CityPlan.Shore), new(-640, 640)),
                new(BorderKind.Wall, new(700, CityPlan.Shore), new(712, 640)),
            ],
        };

    /// <summary>
    /// Returns an even spread from -amount to amount and takes one draw from the shared sequence.
    /// </summary>
    private float Jitter(float amount) => (float)(rng.NextDouble() * 2 - 1) * amount;

    /// <summary>Old-town lanes: irregular spacing between two bounds, keeping clear of the avenues.</summary>
    private List<float> OldTownLines(float from, float to, float spacing, float[]? avoid = null)
    {
        var lines = new List<float>();
        // Stops 0.6 of a spacing short of the far bound, so the last lane doesn't crowd the road
        // there.
        for (var v = from + spacing; v < to - spacing * 0.6f; v += spacing)
        {
            var at = v + Jitter(spacing * 0.15f);
            // The jitter is drawn before this test, so a skipped lane still uses its draw. For the
            // east-west lanes the limit is 37.4 and the jitter at most 10.2, so the candidates at
            // -288 and -16 drop out beside the avenues at -300 and 0, leaving ten of twelve.
            if (avoid != null && avoid.Any(a => MathF.Abs(a - at) < spacing * 0.55f)) continue;
            lines.Add(at);
        }
        return lines;
    }

    private void Roads(List<float> oldX, List<float> oldZ)
    {
        var g = new RoadGraphBuilder();
        g.Line(RoadKind.Ring, [.. RingOutline()]);
        // Ends run 8 past the ring's centre line, so that the lines truly cross it instead of
        // stopping on it. The same overshoot appears as 308 and 292 round the avenues at 300 and
        // -300.
        foreach (var v in (float[])[-300, 0, 300])
        {
            g.Line(RoadKind.Avenue, new(v, CityPlan.Quay), new(v, R + 8));
            g.Line(RoadKind.Avenue, new(-R - 8, v), new(R + 8, v));
        }
        foreach (var v in (float[])[-150, 150])
        {
            g.Line(RoadKind.Street, new(v, CityPlan.Quay), new(v, R + 8));
            g.Line(RoadKind.Street, new(-308, v), new(308, v));
        }
        g.Line(RoadKind.Quay, new(-R - 160, CityPlan.Quay), new(R + 100, CityPlan.Quay));
        g.Line(RoadKind.Street, new(450, CityPlan.Quay), new(450, -292));
        g.Line(RoadKind.Street, new(-308, -450), new(R + 8, -450));
        g.Line(RoadKind.Street, new(-308, 430), new(308, 430));

        // Old-town lanes bend a little at their middle and run from the ring to the avenue.
        foreach (var x in oldX)
            g.Line(RoadKind.Narrow, new(x, -R - 8), new(x + Jitter(6), -150 + Jitter(30)), new(x, 308));
        foreach (var z in oldZ)
            g.Line(RoadKind.Narrow, new(-R - 8, z), new(-430 + Jitter(30), z + Jitter(6)), new(-292, z));

        // The suburb's crescent curves round the south of the hill, and its ends run on along the curve until
        // they meet the avenue and the ring at a slant, rather than sliding alongside either.
        var crescent = new List<Vector2>();
        // Eleven points on an arc of radius 140 round the hill, from -30 to -150 degrees, so the
        // lowest part lies to its south. The first point is near (-309, 400) and the last near
        // (-551, 400).
        for (var a = -30f; a >= -150f; a -= 12)
        {
            var r = a * MathF.PI / 180;
            crescent.Add(CityPlan.HillCentre + new Vector2(MathF.Cos(r), MathF.Sin(r)) * 140);
        }
        var east = crescent[0];
        var west = crescent[^1];
        // Half a turn's tangent at either end leans 30 degrees off the north-south roads it meets.
        crescent.Insert(0, east + new Vector2(0.5f, 0.866f) * ((-300 - east.X) / 0.5f));
        // Dividing the remaining X distance by 0.5, the X part of the direction, makes the end
        // land exactly on the ring's west side: 8.76 / 0.5 is about 17.5 along, reaching X -560 at
        // about Y 415. The inserted first point reaches -300 in the same way.
        crescent.Add(west + new Vector2(-0.5f, 0.866f) * ((west.X + R) / 0.5f));
        g.Line(RoadKind.Street, [.. crescent]);

        // The park drive winds from the avenue to the ring.
        g.Line(RoadKind.Drive, new(292, -150), new(380, -110), new(450, -30), new(470, 80), new(420, 180),
            new(440, 260), new(510, 330), new(540, 400), new(R + 10, 440));
        (nodes, edges) = g.Build();
    }

    /// <summary>
    /// Yields seven points per corner, 15 degrees apart, going anticlockwise from the east side.
    /// The straight sides arise where one corner's last point joins the next corner's first, and
    /// the final point repeats the first, (560, 420), to close the loop.
    /// </summary>
    private static IEnumerable<Vector2> RingOutline()
    {
        var inner = R - CityPlan.RingCorner;
        (float X, float Z, float Start)[] corners = [(inner, inner, 0), (-inner, inner, 90), (-inner, -inner, 180),
            (inner, -inner, 270)];
        foreach (var (cx, cz, start) in corners)
            for (var i = 0; i <= 6; i++)
            {
                var a = (start + i * 15) * MathF.PI / 180;
                yield return new Vector2(cx, cz) + new Vector2(MathF.Cos(a), MathF.Sin(a)) * CityPlan.RingCorner;
            }
        yield return new Vector2(R, inner);
    }

    /// <summary>
    /// The points are rough: each picks the nearest road and the side of it the lot goes on, and
    /// Place works out the exact centre. Lots are not checked against one another, so new points
    /// must lie far enough apart for their lot sizes.
    /// </summary>
    private void Places()
    {
        Place(PlaceKind.PoliceStation, "Police station", new(-75, -170));
        Place(PlaceKind.FuelStation, "Harbour fuel", new(80, -530));
        Place(PlaceKind.FuelStation, "Ring fuel", new(-590, 100));
        Place(PlaceKind.FuelStation, "Hillside fuel", new(25, 470));
        Place(PlaceKind.CarWash, "Car wash", new(170, 80));
        Place(PlaceKind.RepairShop, "Repair shop", new(170, -500));
        Place(PlaceKind.ImpoundLot, "Impound lot", new(325, -500));
        Place(PlaceKind.Bank, "Bank", new(-20, 75));
        Place(PlaceKind.Warehouse, "Warehouse", new(-130, -520));
        Place(PlaceKind.Diner, "Diner", new(-320, -380));
        Place(PlaceKind.Kiosk, "Kiosk", new(320, 120));
        Place(PlaceKind.Motel, "Motel", new(590, -200));
    }

    /// <summary>Sets a place beside the road nearest to a point, its front on the pavement, facing the road.</summary>
    private void Place(PlaceKind kind, string name, Vector2 near)
    {
        var lot = PlaceLayout.LotOf(kind);
        var (edge, _) = draft.NearestRoad(near);
        var a = draft.NodePosition(edge.From);
        var b = draft.NodePosition(edge.To);
        var direction = Vector2.Normalize(b - a);
        // Projects the point onto the edge's line without limiting it to the edge's ends, so the
        // point should lie alongside the road it is meant for.
        var foot = a + direction * Vector2.Dot(near - a, direction);
        var inward = new Vector2(-direction.Y, direction.X);
        // Flips the normal to the side the given point is on. The police station's point (-75,
        // -170) lies south of the street at -150, so inward is (0, -1) and the heading comes out
        // as 0, north towards the road.
        if (Vector2.Dot(near - foot, inward) < 0) inward = -inward;
        // From the centre line inwards: half the carriageway, the pavement, a gap of 1, then half
        // the lot's depth, which puts the lot's front 1 behind the pavement.
        var centre = foot + inward * (edge.Width / 2 + edge.Pavement + 1 + lot.Y / 2);
        var heading = (MathF.Atan2(-inward.X, -inward.Y) * 180 / MathF.PI + 360) % 360;
        var along = new Vector2(-inward.Y, inward.X);
        places.Add(new PlaceLayout(centre, along, inward, lot).Build(kind, name, centre, heading, lot));
    }

    /// <summary>The half extents of a place's lot along world X and Z.</summary>
    internal static Vector2 LotHalf(CityPlace p)
    {
        // An odd number of quarter turns swaps width and depth: heading 90 or 270 puts the lot's
        // width along Z. The heading is rounded to the nearest quarter, so a lot on a slanted road
        // is treated as if it were square to the axes.
        var quarter = ((int)MathF.Round(p.Heading / 90) & 1) == 1;
        return quarter ? new Vector2(p.LotSize.Y / 2, p.LotSize.X / 2) : new Vector2(p.LotSize.X / 2, p.LotSize.Y / 2);
    }

    /// <summary>
    /// Cuts districts into cells between neighbouring road lines; the park gets none. Old-town
    /// cells use the lanes' unbent positions, so SideInset measures the real road beside each side
    /// afterwards.
    /// </summary>
    private static List<CityBlock> Blocks(List<float> oldX, List<float> oldZ)
    {
        var blocks = new List<CityBlock>();
        void Grid(DistrictKind kind, IEnumerable<float> xs, IEnumerable<float> zs)
        {
            // Sorting is needed because the old-town lists put the avenues after the lanes, and
            // unsorted neighbours would give cells with their corners reversed.
            var x = xs.Order().ToArray();
            var z = zs.Order().ToArray();
            for (var i = 0; i + 1 < x.Length; i++)
                for (var j = 0; j + 1 < z.Length; j++)
                    blocks.Add(new CityBlock(kind, new(x[i], z[j]), new(x[i + 1], z[j + 1])));
        }
        Grid(DistrictKind.Downtown, [-300, -150, 0, 150, 300], [-300, -150, 0, 150, 300]);
        Grid(DistrictKind.OldTown, [-R, .. oldX, -300], [-R, .. oldZ, -300, 0, 300]);
        Grid(DistrictKind.Harbour, [-300, -150, 0, 150, 300, 450, R], [CityPlan.Quay, -450, -300]);
        Grid(DistrictKind.Suburb, [-R, -300, -150, 0, 150, 300], [300, 430, R]);
        return blocks;
    }

    private float SideInset(Vector2 mid)
    {
        var (edge, gap) = draft.NearestRoad(mid);
        // For a midpoint on a centre line the gap is minus half the width, so the sum is half the
        // width plus pavement plus 1.5: width 8 and pavement 2 give -4 + 8 + 2 + 1.5 = 7.5. With
        // no road within 30 a plain inset of 4 is used.
        return gap > 30 ? 4 : gap + edge.Width + edge.Pavement + 1.5f;
    }

    private void Fill(CityBlock block, List<CityBuilding> output)
    {
        var mid = (block.Min + block.Max) / 2;
        var min = block.Min + new Vector2(SideInset(new(block.Min.X, mid.Y)), SideInset(new(mid.X, block.Min.Y)));
        var max = block.Max - new Vector2(SideInset(new(block.Max.X, mid.Y)), SideInset(new(mid.X, block.Max.Y)));
        var size = max - min;
        if (size.X < 10 || size.Y < 10) return;
        var (wMin, wMax, dMin, dMax, gap, setback) = block.District switch
        {
            DistrictKind.Downtown => (22f, 38f, 20f, 30f, 0f, 0f),
            DistrictKind.OldTown => (8f, 14f, 10f, 14f, 0f, 0f),
            DistrictKind.Suburb => (10f, 13f, 9f, 11f, 7f, 5f),
            _ => (30f, 55f, 22f, 34f, 6f, 0f),
        };
        // One depth serves all four rows of the block. Capping it at half the shorter side keeps
        // the facing rows from overlapping where there is no setback.
        var depth = MathF.Min(dMin + (float)rng.NextDouble() * (dMax - dMin), MathF.Min(size.X, size.Y) / 2);
        // South and north fronts run the full length; west and east fill between them.
        Row(block.District, output, new(min.X, min.Y + setback + depth / 2), Vector2.UnitX, size.X, 180, depth,
            wMin, wMax, gap);
        Row(block.District, output, new(min.X, max.Y - setback - depth / 2), Vector2.UnitX, size.X, 0, depth,
            wMin, wMax, gap);
        // May come out small or negative in a shallow block; Row then places nothing, as its loop
        // needs at least wMin of length.
        var inner = size.Y - 2 * (depth + setback);
        Row(block.District, output, new(min.X + setback + depth / 2, min.Y + depth + setback), Vector2.UnitY, inner,
            270, depth, wMin, wMax, gap);
        Row(block.District, output, new(max.X - setback - depth / 2, min.Y + depth + setback), Vector2.UnitY, inner,
            90, depth, wMin, wMax, gap);
    }

    private void Row(DistrictKind district, List<CityBuilding> output, Vector2 start, Vector2 along, float length,
        float yaw, float depth, float wMin, float wMax, float gap)
    {
        var colours = CityPlan.WallColours(district);
        var at = 0f;
        while (length - at >= wMin)
        {
            var width = MathF.Min(wMin + (float)rng.NextDouble() * (wMax - wMin), length - at);
            // When the rest would be too short for another building, this one takes it too, even
            // beyond wMax: with 50 left downtown, a draw of 30 leaves 20, under the minimum of 22,
            // so the building becomes 50 wide.
            if (length - at - width < wMin) width = length - at;
            var centre = start + along * (at + width / 2);
            at += width + gap * (0.6f + (float)rng.NextDouble() * 0.8f);
            // Downtown height falls with distance from the city centre: 14 to 18 storeys at the
            // centre, 9 to 13 at distance 215. The constructor call below raises any result under
            // 2 to 2.
            var storeys = district switch
            {
                DistrictKind.Downtown => 4 + (int)((1 - centre.Length() / 430) * 10) + rng.Next(0, 5),
                DistrictKind.OldTown => rng.Next(2, 5),
                DistrictKind.Suburb => rng.Next(1, 3),
                _ => rng.Next(2, 4),
            };
            // Taking 0.4 off the width leaves a thin gap between neighbours in rows without
            // spacing. All draws come before Fits, so a rejected building still advances the
            // sequence and leaves its stretch of the row empty.
            var building = new CityBuilding(district, centre, yaw, width - 0.4f, depth, Math.Max(storeys, 2),
                colours[rng.Next(colours.Length)], district is DistrictKind.OldTown or DistrictKind.Suburb,
                district == DistrictKind.OldTown ? rng.NextDouble() < 0.6 : district == DistrictKind.Downtown &&
                    rng.NextDouble() < 0.3);
            if (Fits(building)) output.Add(building);
        }
    }

    /// <summary>
    /// Tests against roads, the hill and the lots, but not other buildings, since Fill's rows keep
    /// those apart. The hill test uses half the building's diagonal, so it holds whichever way the
    /// building is turned.
    /// </summary>
    private bool Fits(CityBuilding b)
    {
        var half = b.HalfExtents;
        if (draft.RectTouchesRoad(b.Centre, half, 3.5f)) return false;
        if (Vector2.Distance(b.Centre, CityPlan.HillCentre) < CityPlan.HillRadius + half.Length()) return false;
        foreach (var p in places)
        {
            var lot = LotHalf(p) + new Vector2(2);
            if (MathF.Abs(b.Centre.X - p.Position.X) < lot.X + half.X &&
                MathF.Abs(b.Centre.Y - p.Position.Y) < lot.Y + half.Y) return false;
        }
        return true;
    }

    private List<StreetProp> Props(List<CityBuilding> buildings)
    {
        var props = new List<StreetProp>();
        foreach (var e in edges)
        {
            var a = nodes[e.From].Position;
            var b = nodes[e.To].Position;
            var length = Vector2.Distance(a, b);
            if (length < 30) continue;
            var along = (b - a) / length;
            var normal = new Vector2(-along.Y, along.X);
            var offset = e.Width / 2 + e.Pavement - 0.7f;
            var lampStep = e.Kind == RoadKind.Narrow ? 40f : 34f;
            var side = 1;
            // Lamps alternate sides and stay 14 away from both ends: an edge of 100 with step 34
            // gets them at 14, 48 and 82.
            for (var t = 14f; t < length - 14; t += lampStep, side = -side)
                props.Add(new StreetProp(false, a + along * t + normal * offset * side));
            var trees = e.Kind is RoadKind.Avenue or RoadKind.Drive or RoadKind.Ring ||
                (e.Kind == RoadKind.Street && draft.DistrictAt((a + b) / 2) == DistrictKind.Suburb);
            if (!trees) continue;
            // Trees on the far side are shifted by 13, half the step, so the two rows stand
            // staggered.
            for (var t = 22f; t < length - 20; t += 26)
            {
                props.Add(new StreetProp(true, a + along * t + normal * offset));
                props.Add(new StreetProp(true, a + along * (t + 13) - normal * offset));
            }
        }
        // Each suburban house has a tree in its back garden.
        foreach (var b in buildings.Where(b => b.District == DistrictKind.Suburb))
        {
            var a = b.Yaw * MathF.PI / 180;
            // A yaw of 0 faces north, so the negated sine and cosine point behind the house; the
            // tree stands 3.5 beyond the back wall, shifted sideways by up to 0.3 of the width.
            var back = -new Vector2(MathF.Sin(a), MathF.Cos(a));
            var side = new Vector2(back.Y, -back.X) * Jitter(b.Width * 0.3f);
            props.Add(new StreetProp(true, b.Centre + back * (b.Depth / 2 + 3.5f) + side));
        }
        // Groves in the park and a belt of woods between the ring and the hills.
        for (var i = 0; i < 1500; i++)
        {
            // Both coordinates are drawn before any test, so every attempt costs two draws whether
            // or not a tree comes of it. Points span X -780 to 780 and Y -620 to 780.
            var p = new Vector2(Jitter(CityPlan.Half - 20), CityPlan.Shore + 20 +
                (float)rng.NextDouble() * (CityPlan.Half - CityPlan.Shore - 40));
            var park = draft.DistrictAt(p) == DistrictKind.Park && p.Y > -280 && p.X < 660;
            var belt = MathF.Max(MathF.Abs(p.X), p.Y) > R + 20 && p.X < 660 && p.Y > -500;
            if (!park && !belt) continue;
            if (draft.RectTouchesRoad(p, new Vector2(1), 3)) continue;
            props.Add(new StreetProp(true, p));
        }
        // A downtown place's block is a garden round its lot, with trees where no building or lot stands.
        foreach (var block in draft.Gardens)
            for (var x = block.Min.X + 14; x < block.Max.X - 10; x += GardenTreeStep)
                for (var z = block.Min.Y + 14; z < block.Max.Y - 10; z += GardenTreeStep)
                {
                    // Swapping the arguments gives the second axis its own offset, so a tree moves
                    // by up to 4 on each axis from its grid point.
                    var p = new Vector2(x, z) + new Vector2(Scatter(x, z), Scatter(z, x)) * 4;
                    if (draft.RectTouchesRoad(p, new Vector2(1), 4) || NearLot(p, 5) || NearBuilding(p, buildings, 3))
                        continue;
                    props.Add(new StreetProp(true, p));
                }
        // The loops above may put a lamp or tree on a crossing road, a lot or a building; this one
        // sweep removes them all, so it has to come after the last Add.
        props.RemoveAll(p => Blocked(p.Position, buildings));
        return props;
    }

    /// <summary>
    /// With offsets of up to 4 on each axis, neighbouring trees in a garden still stand at least 7
    /// apart.
    /// </summary>
    private const float GardenTreeStep = 15;

    /// <summary>
    /// A fixed offset from -1 to 1 for a point, so that the gardens' trees stand out of line without drawing on the
    /// planner's random sequence, which the harbour's yards come from.
    /// </summary>
    private static float Scatter(float a, float b)
    {
        var h = MathF.Sin(a * 12.9898f + b * 78.233f) * 43758.547f;
        // Floor, unlike a cast, rounds down for negative values too, so the fraction stays from 0
        // up to 1: -2.25 gives 0.75 and so 0.5.
        return (h - MathF.Floor(h)) * 2 - 1;
    }

    private bool NearLot(Vector2 p, float margin) => places.Any(pl =>
    {
        var h = LotHalf(pl) + new Vector2(margin);
        return MathF.Abs(p.X - pl.Position.X) < h.X && MathF.Abs(p.Y - pl.Position.Y) < h.Y;
    });

    private static bool NearBuilding(Vector2 p, List<CityBuilding> buildings, float margin) => buildings.Any(b =>
    {
        var h = b.HalfExtents + new Vector2(margin);
        return MathF.Abs(p.X - b.Centre.X) < h.X && MathF.Abs(p.Y - b.Centre.Y) < h.Y;
    });

    /// <summary>
    /// Decides for lamps, trees and signs alike whether a spot is taken, so a changed margin here
    /// affects Props and Signs together.
    /// </summary>
    private bool Blocked(Vector2 p, List<CityBuilding> buildings)
    {
        foreach (var b in buildings)
        {
            var h = b.HalfExtents + new Vector2(1.5f);
            if (MathF.Abs(p.X - b.Centre.X) < h.X && MathF.Abs(p.Y - b.Centre.Y) < h.Y) return true;
        }
        foreach (var pl in places)
        {
            var h = LotHalf(pl) + new Vector2(1);
            if (MathF.Abs(p.X - pl.Position.X) < h.X && MathF.Abs(p.Y - pl.Position.Y) < h.Y) return true;
            // Nor on the pavement before a lot, where cars turn in.
            var (along, inward) = pl.Axes;
            var across = MathF.Abs(Vector2.Dot(p - pl.Position, along));
            // Distance in front of the lot's front edge, negative inside or behind it: with a lot
            // 20 deep, a point 13 from the centre towards the road gives 3, which is within
            // LotApproach and so blocked if it also lies across the lot's width.
            var before = -Vector2.Dot(p - pl.Position, inward) - pl.LotSize.Y / 2;
            if (across < pl.LotSize.X / 2 + 1 && before > 0 && before < LotApproach) return true;
        }
        foreach (var e in edges)
        {
            // Not on a carriageway where another road meets this one.
            if (draft.DistanceToEdge(e, p) < e.Width / 2 + 0.5f) return true;
        }
        return Vector2.Distance(p, CityPlan.HillCentre) < CityPlan.HillRadius ||
            Vector2.Distance(p, CityPlan.PondCentre) < CityPlan.PondRadius + 3;
    }
}
