/*
 * Builds the visible geometry of one place by adding boxes, cylinders and sign boards to the
 * shared meshes of its region. Draw is the way in: it lays the lot slab, hands each part to Part,
 * paints the bay and slot outlines and ends with the free-standing sign. Nothing is returned;
 * results go out through the RegionMeshes argument, split between Road, Buildings, Props and
 * Signs. Houses start at ground level and the other shapes stand on LotTop. PlaceObjects builds
 * its solid boxes from the same LotTop and part sizes, so a change to either side must keep the
 * two matched.
 */
using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.Content;

/// <summary>
/// Draws a place from its parts in the region's merged meshes: the paved lot, houses, walls, fences, pump islands
/// with their pumps, canopies on pillars, painted bays and slots, and the sign that names it.
/// </summary>
internal static class PlaceMeshes
{
    public const float LotTop = 0.12f;
    /// <summary>
    /// Paint is a box 0.01 thick centred at this height, so it spans 0.121 to 0.131 and its
    /// underside clears the lot's top by 0.001. With both faces in one plane they would flicker.
    /// </summary>
    private const float PaintTop = LotTop + 0.006f;
    private const float Line = 0.14f;
    private static readonly Vector2 BaySize = new(3.0f, 5.6f);
    private static readonly Vector2 SlotSize = new(2.8f, 5.2f);
    private static readonly Color Concrete = Color.Hex("#B9B6AE");
    private static readonly Color Metal = Color.Hex("#4A4F57");
    private static readonly Color Canopy = Color.Hex("#F2F2EE");
    private static readonly Color Glass = Color.Hex("#2B3440");

    public static void Draw(CityMeshes.RegionMeshes m, CityPlace p)
    {
        var centre = new Vector3(p.Position.X, 0, p.Position.Y);
        var yard = p.Kind is PlaceKind.PoliceStation or PlaceKind.ImpoundLot or PlaceKind.Motel or PlaceKind.Diner;
        // Boxes are placed by their middle, so raising the slab by half its thickness puts its
        // underside at 0 and its top at LotTop.
        m.Road.At(centre + new Vector3(0, LotTop / 2, 0), new Vector3(0, p.Heading, 0))
            .Box(new Vector3(p.LotSize.X, LotTop, p.LotSize.Y), yard ? Palette.Asphalt * 1.12f : Concrete);
        var colour = Walls(p.Kind);
        foreach (var part in p.Parts) Part(m, p, part, colour);
        foreach (var s in p.ParkingSlots) Outline(m.Road, s, SlotSize, Palette.LanePaint, openFront: true);
        foreach (var b in p.FuelBays) Outline(m.Road, b, BaySize, Palette.Accent, openFront: false);
        if (p.ServicePoint is { } service) Outline(m.Road, service, BaySize, Palette.LanePaint, openFront: false);
        // The size has to suit WashGantry: its legs stand 2.2 either side of the middle, outside
        // the lines at 1.7, and its ride of 3.2 each way stays within the half length of 4.5.
        if (p.WashBay is { } wash) Outline(m.Road, wash, new Vector2(3.4f, 9), Palette.LanePaint, openFront: false);
        if (p.RepairBay is { } repair) Outline(m.Road, repair, new Vector2(3.6f, 6.5f), Palette.Accent, openFront: true);
        Sign(m, p);
    }

    private static Color Walls(PlaceKind kind) => kind switch
    {
        PlaceKind.PoliceStation => Color.Hex("#E8EEF4"),
        PlaceKind.Bank => Color.Hex("#D9D2C4"),
        PlaceKind.Motel => Color.Hex("#E7B9A0"),
        PlaceKind.Warehouse => Color.Hex("#8E959C"),
        PlaceKind.RepairShop => Color.Hex("#A9B0B8"),
        PlaceKind.Kiosk => Palette.Signal,
        PlaceKind.FuelStation => Color.Hex("#F4F1EA"),
        _ => Color.Hex("#F0E2C0"),
    };

    /// <summary>
    /// Only the canopy reads part.Base; the other kinds stand on the ground or the lot whatever
    /// their Base. The switch has no default, so a new kind draws nothing until it gets a case
    /// here.
    /// </summary>
    private static void Part(CityMeshes.RegionMeshes m, CityPlace p, PlacePart part, Color walls)
    {
        var foot = new Vector3(part.Centre.X, LotTop, part.Centre.Y);
        var turn = new Vector3(0, part.Yaw, 0);
        var s = part.Size;
        switch (part.Kind)
        {
            case PlacePartKind.Building:
                // The height becomes whole storeys, at least one so that a low house still gets
                // walls. A half rounds to the even count: 2.5 storeys give 2.
                var storeys = Math.Max(1, (int)MathF.Round(s.Y / BuildingKit.Storey));
                m.Buildings.Building(foot with { Y = 0 }, part.Yaw, s.X, s.Z, storeys, walls, p.Kind == PlaceKind.Kiosk,
                    p.Kind == PlaceKind.Kiosk ? Palette.Accent : null);
                if (p.Kind is PlaceKind.FuelStation or PlaceKind.Diner or PlaceKind.Kiosk or PlaceKind.Motel
                    or PlaceKind.CarWash or PlaceKind.RepairShop)
                    m.Buildings.ShopFront(foot with { Y = 0 }, part.Yaw, s.X, s.Z, CitySigns.Board(p.Kind).Ground);
                // The part's +Z side is its front, so this is the foot of the front wall at its
                // middle, from which the board, columns and doors below are offset.
                var face = foot + Forward(part.Yaw) * (s.Z / 2);
                // The board's height follows the rounded storeys and not s.Y, one below their top
                // and at most 7. Its width is half the front up to 10, so a front of 16 gets a
                // board of 8.
                if (p.Kind is PlaceKind.Bank or PlaceKind.Warehouse or PlaceKind.Motel or PlaceKind.Diner)
                    CitySigns.AddBoard(m.Signs, p.Kind, face + new Vector3(0, MathF.Min(storeys * BuildingKit.Storey - 1, 7),
                        0), part.Yaw, MathF.Min(s.X * 0.5f, 10));
                // Subtracting 2.5 centres the six columns, at 1.1, 3.3 and 5.5 to either side.
                // They are 4.8 high, and the band, 0.6 thick about 5.1, rests on their tops.
                if (p.Kind == PlaceKind.Bank)
                {
                    // A portico of columns under a pediment band before the door.
                    for (var i = 0; i < 6; i++)
                        m.Props.At(face + Right(part.Yaw) * ((i - 2.5f) * 2.2f) + Forward(part.Yaw) * 1.6f +
                            new Vector3(0, 2.4f, 0)).Cylinder(0.35f, 4.8f, Palette.Stone, 8);
                    m.Props.At(face + Forward(part.Yaw) * 1.6f + new Vector3(0, 5.1f, 0), turn)
                        .Box(new Vector3(14, 0.6f, 3.6f), Palette.StoneShade);
                }
                // Three doors 5 wide stand at -9, 0 and 9, so they need a front at least 23 wide.
                // The offset of 0.06 leaves a door's back 0.01 clear of the wall.
                if (p.Kind == PlaceKind.Warehouse)
                    for (var i = 0; i < 3; i++)
                        m.Props.At(face + Right(part.Yaw) * ((i - 1) * 9) + Forward(part.Yaw) * 0.06f +
                            new Vector3(0, 2.2f, 0), turn).Box(new Vector3(5, 4.4f, 0.1f), Color.Hex("#6E767E"));
                if (p.Kind == PlaceKind.PoliceStation)
                {
                    // The station's name over its door, and a porch.
                    var front = foot + Forward(part.Yaw) * (s.Z / 2);
                    CitySigns.AddBoard(m.Signs, p.Kind, front + new Vector3(0, 6.8f, 0), part.Yaw, 14);
                    // The porch roof is 2.4 deep and centred 1.2 out, so its back edge meets the
                    // wall.
                    m.Props.At(front + new Vector3(0, 3.1f, 0) + Forward(part.Yaw) * 1.2f, turn)
                        .Box(new Vector3(8, 0.3f, 2.4f), Palette.StoneShade);
                    m.Props.At(front + new Vector3(0, 1.2f, 0) + Forward(part.Yaw) * 0.06f, turn)
                        .Box(new Vector3(3, 2.4f, 0.1f), Glass);
                }
                break;
            case PlacePartKind.Wall:
                m.Props.At(foot + new Vector3(0, s.Y / 2, 0), turn).Box(s, walls);
                break;
            case PlacePartKind.Fence:
                Fence(m.Props, part, foot);
                break;
            case PlacePartKind.Island:
                m.Props.At(foot + new Vector3(0, s.Y / 2, 0), turn).BevelledBox(s, 0.05f, Palette.Kerb);
                // The pumps stand on the island's top, 0.3 of its width to each side: 1.8 from the
                // middle on an island 6 wide.
                foreach (var side in (float[])[-1, 1])
                    Pump(m.Props, foot + new Vector3(0, s.Y, 0) + Right(part.Yaw) * (side * s.X * 0.3f), part.Yaw);
                break;
            case PlacePartKind.Pillar:
                m.Props.At(foot + new Vector3(0, s.Y / 2, 0), turn).Box(s, Canopy);
                break;
            case PlacePartKind.Canopy:
                // Height of the roof's middle above the lot: a Base of 5 and a thickness of 0.6
                // give 5.3, and the band then runs from 5.6 to 6.0.
                var lift = part.Base + s.Y / 2;
                m.Props.At(foot + new Vector3(0, lift, 0), turn).Box(s, Canopy);
                // A coloured band round the roof's edge, and the name on the front.
                var band = CitySigns.Board(p.Kind).Ground;
                m.Props.At(foot + new Vector3(0, lift + s.Y / 2 + 0.2f, 0), turn)
                    .Box(new Vector3(s.X + 0.1f, 0.4f, s.Z + 0.1f), band);
                if (p.Kind == PlaceKind.FuelStation)
                    CitySigns.AddBoard(m.Signs, p.Kind, foot + new Vector3(0, lift + 0.2f, 0) +
                        Forward(part.Yaw) * (s.Z / 2 + 0.02f), part.Yaw, 4.5f);
                break;
        }
    }

    /// <summary>
    /// World direction of a part's local +Z after its yaw: +Z at 0 degrees, +X at 90. It must agree
    /// with the turn given to the boxes and with PlacePart.Covers, or details drift off their
    /// walls.
    /// </summary>
    private static Vector3 Forward(float yaw)
    {
        var a = yaw * MathF.PI / 180;
        return new Vector3(MathF.Sin(a), 0, MathF.Cos(a));
    }

    /// <summary>
    /// World direction of local +X: +X at 0 degrees, -Z at 90.
    /// </summary>
    private static Vector3 Right(float yaw)
    {
        var a = yaw * MathF.PI / 180;
        return new Vector3(MathF.Cos(a), 0, -MathF.Sin(a));
    }

    /// <summary>Posts every couple of metres carrying a top rail and a mid rail.</summary>
    private static void Fence(MeshBuilder props, PlacePart part, Vector3 foot)
    {
        var s = part.Size;
        // The fence runs along its longer side, X on a tie. The shorter side is ignored, as rails
        // and posts have their own thickness.
        var alongX = s.X >= s.Z;
        var length = alongX ? s.X : s.Z;
        var axis = alongX ? Right(part.Yaw) : Forward(part.Yaw);
        var turn = new Vector3(0, part.Yaw, 0);
        var rail = alongX ? new Vector3(length, 0.08f, 0.08f) : new Vector3(0.08f, 0.08f, length);
        props.At(foot + new Vector3(0, s.Y - 0.05f, 0), turn).Box(rail, Metal);
        props.At(foot + new Vector3(0, s.Y * 0.5f, 0), turn).Box(rail, Metal);
        // Counts the gaps, not the posts, rounding up so that none exceeds 2.5. A length of 6
        // gives 3 gaps of 2 and 4 posts, one at each end; the minimum of one keeps the division
        // below from being by zero.
        var posts = Math.Max(1, (int)MathF.Ceiling(length / 2.5f));
        for (var i = 0; i <= posts; i++)
            props.At(foot + axis * (-length / 2 + length * i / posts) + new Vector3(0, s.Y / 2, 0), turn)
                .Box(new Vector3(0.1f, s.Y, 0.1f), Metal);
    }

    /// <summary>A pump: a white body with a coloured head, a dark screen and a hose on each face.</summary>
    private static void Pump(MeshBuilder props, Vector3 foot, float yaw)
    {
        var turn = new Vector3(0, yaw, 0);
        props.At(foot + new Vector3(0, 0.8f, 0), turn).BevelledBox(new Vector3(0.7f, 1.6f, 0.45f), 0.04f, Canopy);
        props.At(foot + new Vector3(0, 1.75f, 0), turn).Box(new Vector3(0.74f, 0.3f, 0.5f), Palette.Signal);
        foreach (var side in (float[])[-1, 1])
        {
            // Half the body's depth, 0.225, plus half the screen's 0.02, so the screen's back lies
            // on the body's face.
            var face = Forward(yaw) * (side * 0.235f);
            props.At(foot + new Vector3(0, 1.25f, 0) + face, turn).Box(new Vector3(0.4f, 0.25f, 0.02f), Glass);
            props.At(foot + new Vector3(0, 0.7f, 0) + face * 1.08f, turn).Box(new Vector3(0.08f, 0.6f, 0.06f), Metal);
        }
    }

    /// <summary>Painted lines round a car's standing place; a nose-in slot leaves its entry open.</summary>
    private static void Outline(MeshBuilder road, PlacePose pose, Vector2 size, Color paint, bool openFront)
    {
        var f = pose.Forward;
        var forward = new Vector3(f.X, 0, f.Y);
        var right = new Vector3(f.Y, 0, -f.X);
        var middle = pose.World(PaintTop);
        var turn = new Vector3(0, pose.Heading, 0);
        foreach (var side in (float[])[-1, 1])
            road.At(middle + right * (side * size.X / 2), turn).Box(new Vector3(Line, 0.01f, size.Y), paint);
        // The extra Line width carries the stroke to the outer edges of the side lines and closes
        // the corners.
        road.At(middle + forward * (size.Y / 2), turn).Box(new Vector3(size.X + Line, 0.01f, Line), paint);
        // The side left open is the one behind the pose: a car standing along the heading drives
        // in nose first from there, towards the line ahead.
        if (!openFront) road.At(middle - forward * (size.Y / 2), turn).Box(new Vector3(size.X + Line, 0.01f, Line), paint);
    }

    private static void Sign(CityMeshes.RegionMeshes m, CityPlace p)
    {
        var pose = p.Sign;
        var foot = pose.World(LotTop);
        var width = p.Kind == PlaceKind.Kiosk ? 2.2f : 4.2f;
        // Keeps the board's own proportions at either width.
        var height = width * CitySigns.BandHeight / CitySigns.Width;
        var top = p.Kind == PlaceKind.Kiosk ? 2.6f : 4.6f;
        var turn = new Vector3(0, pose.Heading, 0);
        var right = new Vector3(pose.Forward.Y, 0, -pose.Forward.X);
        // The posts end at the board's lower edge, top - height above the lot, and the backing
        // plate takes over from there.
        foreach (var side in (float[])[-1, 1])
            m.Props.At(foot + right * (side * width * 0.4f) + new Vector3(0, (top - height) / 2, 0), turn)
                .Box(new Vector3(0.14f, top - height, 0.14f), Metal);
        m.Props.At(foot + new Vector3(0, top - height / 2, 0), turn).Box(new Vector3(width + 0.2f, height + 0.2f, 0.1f), Metal);
        CitySigns.AddBoard(m.Signs, p.Kind, foot + new Vector3(0, top - height / 2, 0), pose.Heading, width);
    }
}
