/*
 * Turns a place's kind into a full set of parts, parking slots, bays, gates and sign, all placed
 * by rule from the lot's size and two direction vectors. The constructor fixes the frame, then one
 * call of Build picks the layout for the kind, and its helpers convert each u and v to world
 * coordinates while filling three shared lists. Build passes those lists to the new place without
 * clearing them, so each instance should serve one call; a second would add to the same lists.
 */
using System.Numerics;

namespace Kavrix.Content;

/// <summary>
/// Lays out what stands on a place's lot, in the lot's own measures: across the road's direction (u, metres from
/// the lot's middle) and inward from the lot's front edge (v, metres from the pavement side), then turns it into
/// world coordinates. Cars reach every bay from the front edge.
/// </summary>
internal sealed class PlaceLayout
{
    /// <summary>Lot sizes across and deep, by kind.</summary>
    public static Vector2 LotOf(PlaceKind kind) => kind switch
    {
        PlaceKind.PoliceStation => new(56, 40),
        PlaceKind.FuelStation => new(40, 26),
        PlaceKind.CarWash => new(30, 18),
        PlaceKind.RepairShop => new(30, 24),
        PlaceKind.ImpoundLot => new(50, 40),
        PlaceKind.Bank => new(30, 26),
        PlaceKind.Warehouse => new(44, 32),
        PlaceKind.Diner => new(24, 18),
        PlaceKind.Kiosk => new(8, 8),
        _ => new(42, 24),
    };

    /// <summary>
    /// Metres between the middles of neighbouring slots in a row.
    /// </summary>
    private const float SlotPitch = 3;

    private readonly Vector2 front;
    private readonly Vector2 along;
    private readonly Vector2 inward;
    private readonly float lotDepth;
    private readonly float lotWidth;
    private readonly List<PlacePart> parts = [];
    private readonly List<PlacePose> slots = [];
    private readonly List<PlacePose> bays = [];

    /// <summary>
    /// Both directions must be unit vectors at right angles, or u and v stop being metres. Stepping
    /// back half the depth from the centre puts v = 0 on the front edge and v = lot.Y on the back.
    /// </summary>
    public PlaceLayout(Vector2 centre, Vector2 along, Vector2 inward, Vector2 lot)
    {
        this.along = along;
        this.inward = inward;
        lotWidth = lot.X;
        lotDepth = lot.Y;
        front = centre - inward * (lot.Y / 2);
    }

    private float AlongYaw => Yaw(along);
    private float InwardYaw => Yaw(inward);
    private float OutwardYaw => (InwardYaw + 180) % 360;

    /// <summary>
    /// Degrees clockwise from +Y, which is why X comes first in Atan2: +Y gives 0 and +X gives 90.
    /// Adding 360 before the remainder keeps the result from going negative, so -X gives 270 and
    /// not -90.
    /// </summary>
    private static float Yaw(Vector2 d) => (MathF.Atan2(d.X, d.Y) * 180 / MathF.PI + 360) % 360;

    private Vector2 At(float u, float v) => front + along * u + inward * v;

    private PlacePose Pose(float u, float v, float yaw) => new(At(u, v), yaw);

    /// <summary>A part whose width runs across the lot and whose depth runs inward; its front faces the road.</summary>
    private void Part(PlacePartKind kind, float u, float v, float width, float height, float depth, float lift = 0) =>
        parts.Add(new PlacePart(kind, At(u, v), OutwardYaw, new Vector3(width, height, depth), lift));

    /// <summary>A railing round the lot's sides and back, and along its front but for openings (from, to in u).</summary>
    private void Fence(params (float From, float To)[] openings)
    {
        const float Height = 1.6f;
        const float Inset = 0.4f;
        var edge = lotWidth / 2 - Inset;
        var start = -edge;
        // Sorting lets one sweep from left to right lay the pieces between openings. On the 56 m
        // police lot edge is 27.6, so the front gets pieces from -27.6 to -17, -11 to 11 and 17 to
        // 27.6.
        foreach (var (from, to) in openings.OrderBy(o => o.From))
        {
            if (from > start) Part(PlacePartKind.Fence, (start + from) / 2, Inset, from - start, Height, 0.2f);
            start = to;
        }
        if (edge > start) Part(PlacePartKind.Fence, (start + edge) / 2, Inset, edge - start, Height, 0.2f);
        var depth = lotDepth - 2 * Inset;
        // Side pieces are thin across and long inward, the reverse of the front ones. CityYards
        // tells front fences by that shape and by v below 1, so keep both when changing sizes.
        Part(PlacePartKind.Fence, -edge, lotDepth / 2, 0.2f, Height, depth);
        Part(PlacePartKind.Fence, edge, lotDepth / 2, 0.2f, Height, depth);
        Part(PlacePartKind.Fence, 0, lotDepth - Inset, lotWidth - 2 * Inset, Height, 0.2f);
    }

    /// <summary>A row of nose-in parking slots at a depth, centred across the lot at an offset.</summary>
    private void SlotRow(int count, float v, float offset = 0)
    {
        // Subtracting half of count - 1 centres odd and even rows alike: six slots run from -7.5
        // to 7.5, five from -6 to 6.
        for (var i = 0; i < count; i++) slots.Add(Pose(offset + (i - (count - 1) / 2f) * SlotPitch, v, InwardYaw));
    }

    /// <summary>
    /// Name, centre, heading and lot go straight into the place, while positions come from the
    /// constructor's values, so both calls need the same centre and lot.
    /// </summary>
    public CityPlace Build(PlaceKind kind, string name, Vector2 centre, float heading, Vector2 lot)
    {
        PlacePose? service = null, wash = null, repair = null, autoGate = null, manualGate = null, start = null;
        var sign = Pose(-lotWidth / 2 + 2, 1.2f, OutwardYaw);
        switch (kind)
        {
            case PlaceKind.PoliceStation:
                Part(PlacePartKind.Building, 0, 32, 34, 9.6f, 13);
                Fence((-17, -11), (11, 17));
                SlotRow(6, 18);
                // Both gates stand on the fence line, v = 0.4, in the middle of the two openings
                // above. CityYards takes the opening around the automatic gate as the way in for
                // cars, so move gate and opening together.
                autoGate = Pose(-14, 0.4f, OutwardYaw);
                manualGate = Pose(14, 0.4f, OutwardYaw);
                // On foot beside the driver's door of the car in the first slot, facing it.
                start = new PlacePose(slots[0].Position - along * 1.8f, AlongYaw);
                sign = Pose(-22, 2.2f, OutwardYaw);
                break;
            case PlaceKind.FuelStation:
                Part(PlacePartKind.Building, 13, 21, 10, 3.6f, 8);
                Part(PlacePartKind.Canopy, -4, 10, 22, 0.7f, 12, 4.8f);
                foreach (var u in (float[])[-9, 1])
                {
                    Part(PlacePartKind.Island, u, 10, 5, 0.22f, 1.4f);
                    // The pillar's height equals the canopy's lift, 4.8, so its top meets the
                    // underside of the roof.
                    Part(PlacePartKind.Pillar, u, 10, 0.4f, 4.8f, 0.4f);
                    // One bay on either side of the island, 2.6 m from its middle line.
                    bays.Add(Pose(u, 7.4f, AlongYaw));
                    bays.Add(Pose(u, 12.6f, AlongYaw));
                }
                service = Pose(-16, 7.4f, AlongYaw);
                break;
            case PlaceKind.CarWash:
                Part(PlacePartKind.Wall, 0, 6.2f, 10, 3.6f, 0.3f);
                Part(PlacePartKind.Wall, 0, 11.8f, 10, 3.6f, 0.3f);
                Part(PlacePartKind.Canopy, 0, 9, 10.4f, 0.4f, 6, 3.6f);
                Part(PlacePartKind.Building, 10, 14.5f, 7, 3.2f, 5);
                // The car stands parallel to the road between the two walls, whose ends are open.
                wash = Pose(0, 9, AlongYaw);
                break;
            case PlaceKind.RepairShop:
                Part(PlacePartKind.Wall, -4.7f, 16, 0.4f, 4.5f, 12);
                Part(PlacePartKind.Wall, 4.7f, 16, 0.4f, 4.5f, 12);
                Part(PlacePartKind.Wall, 0, 22.2f, 9.8f, 4.5f, 0.4f);
                Part(PlacePartKind.Canopy, 0, 16.1f, 10.2f, 0.4f, 12.8f, 4.5f);
                Part(PlacePartKind.Building, 10.5f, 17, 8, 4, 10);
                repair = Pose(0, 15.5f, InwardYaw);
                break;
            case PlaceKind.ImpoundLot:
                // With no automatic gate here, CityYards looks for the way in at u = 0, so this
                // opening has to span the middle.
                Fence((-4, 4));
                Part(PlacePartKind.Building, 19, 35, 6, 3, 4);
                SlotRow(8, 16);
                SlotRow(8, 30);
                break;
            case PlaceKind.Bank:
                Part(PlacePartKind.Building, 0, 17, 22, 12.8f, 15);
                break;
            case PlaceKind.Warehouse:
                Part(PlacePartKind.Building, 0, 20, 34, 8, 20);
                break;
            case PlaceKind.Diner:
                Part(PlacePartKind.Building, 0, 13, 16, 3.6f, 8);
                SlotRow(3, 4.8f);
                break;
            case PlaceKind.Kiosk:
                Part(PlacePartKind.Building, 0, 4, 3, 2.8f, 3);
                sign = Pose(-2.8f, 1.2f, OutwardYaw);
                break;
            // Motels come here, as would any kind without a case; LotOf falls back to the same 42
            // by 24 lot.
            default:
                Part(PlacePartKind.Building, 0, 19, 34, 6.4f, 9);
                SlotRow(5, 9.5f);
                break;
        }
        return new CityPlace(kind, name, centre, heading, lot)
        {
            Parts = parts,
            ParkingSlots = slots,
            FuelBays = bays,
            ServicePoint = service,
            WashBay = wash,
            RepairBay = repair,
            AutomaticGate = autoGate,
            ManualGate = manualGate,
            PlayerStart = start,
            Sign = sign,
        };
    }
}
