using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.Content;

/// <summary>Makes a <see cref="CarModel"/> from a <see cref="CarShape"/>: outlines extruded across the car.</summary>
public static class CarModelBuilder
{
    private const int ArchSegments = 7;
    private const float ArchGap = 0.06f;
    private const float DirtLift = 0.012f;

    private static readonly Color Glass = Color.Hex("#1E2A36");
    private static readonly Color Plastic = Color.Hex("#23252A");
    private static readonly Color Chrome = Color.Hex("#B9BEC4");
    private static readonly Color Rubber = Color.Hex("#1B1B1D");
    private static readonly Color Disc = Color.Hex("#6E7075");
    private static readonly Color Underside = Color.Hex("#141517");
    private static readonly Color HeadLamp = Color.Hex("#FFF6DC");
    private static readonly Color TailLamp = Color.Hex("#D8261E");
    private static readonly Color Indicator = Color.Hex("#FFA030");
    private static readonly Color SirenRed = Color.Hex("#FF2A2A");
    private static readonly Color SirenBlue = Color.Hex("#2A6BFF");
    private static readonly Color Mud = Color.Hex("#9A8463");

    /// <summary>Takes a shape's (forward, up) outline to the car's space, extruded across X.</summary>
    private static readonly Matrix4x4 SideOn = new(0, 0, 1, 0, 0, 1, 0, 0, 1, 0, 0, 0, 0, 0, 0, 1);

    public static CarModel Build(CarShape shape)
    {
        var halfWidth = shape.Width * 0.5f;
        var lower = new MeshBuilder();
        lower.Transform = SideOn;
        lower.Extrude(LowerOutline(shape), shape.Width, Color.White);
        var lowerMesh = lower.ToMesh(shape.Name + " lower body");

        var body = new MeshBuilder();
        body.Add(lowerMesh, Matrix4x4.Identity);
        var trim = new MeshBuilder();
        var lamps = new MeshBuilder();
        var brakes = new MeshBuilder();
        var reverses = new MeshBuilder();

        // The glasshouse is glass all round under a painted roof, with a dark pillar between the doors.
        var cabin = shape.Cabin;
        Loft(trim, cabin, halfWidth - 0.04f, halfWidth - 0.04f - shape.Tumblehome, Glass);
        var roofFront = cabin.OrderByDescending(p => p.Y).ThenByDescending(p => p.X).First();
        var roofRear = cabin.OrderByDescending(p => p.Y).ThenBy(p => p.X).First();
        var roofWidth = halfWidth - 0.04f - shape.Tumblehome + 0.01f;
        Loft(body,
            [
                new(roofRear.X - 0.02f, roofRear.Y - 0.03f), new(roofRear.X - 0.02f, roofRear.Y + 0.03f),
                new(roofFront.X + 0.02f, roofFront.Y + 0.03f), new(roofFront.X + 0.02f, roofFront.Y - 0.03f),
            ], roofWidth, roofWidth - 0.02f, Color.White);
        var beltY = cabin.Min(p => p.Y);
        var pillarZ = (roofFront.X + roofRear.X) * 0.5f;
        var pillarHeight = roofFront.Y - beltY;
        var pillarLean = MathF.Atan2(shape.Tumblehome, pillarHeight) * 180 / MathF.PI;
        for (var side = -1; side <= 1; side += 2)
        {
            trim.At(new Vector3(side * (halfWidth - 0.04f - shape.Tumblehome * 0.5f), beltY + pillarHeight * 0.5f,
                    pillarZ), new Vector3(0, 0, side * pillarLean))
                .Box(new Vector3(0.03f, pillarHeight, 0.12f), Plastic);
            // Mirrors stand on the doors just behind the foot of the windscreen.
            var screenFoot = cabin.Where(p => p.Y <= beltY + 0.01f).Max(p => p.X);
            body.At(new Vector3(side * (halfWidth + 0.08f), beltY + 0.09f, screenFoot - 0.18f))
                .BevelledBox(new Vector3(0.16f, 0.12f, 0.09f), 0.025f, Color.White);
            trim.At(new Vector3(side * (halfWidth + 0.005f), beltY + 0.06f, screenFoot - 0.16f))
                .Box(new Vector3(0.05f, 0.04f, 0.06f), Plastic);
        }

        var front = shape.Front;
        var rear = shape.Rear;
        var bumperY = shape.Clearance + 0.14f;
        var bumper = new Vector3(shape.Width + 0.04f, 0.2f, 0.2f);
        var bumperColor = shape.BlackBumpers ? Plastic : Color.White;
        var bumpers = shape.BlackBumpers ? trim : body;
        bumpers.At(new Vector3(0, bumperY, front - 0.06f)).BevelledBox(bumper, 0.05f, bumperColor);
        bumpers.At(new Vector3(0, bumperY, rear + 0.06f)).BevelledBox(bumper, 0.05f, bumperColor);
        // The grille between the head lamps, and a dark sill line under the doors.
        trim.At(new Vector3(0, shape.LampHeight - 0.02f, front + 0.005f))
            .Box(new Vector3(shape.Width * 0.4f, 0.14f, 0.03f), Plastic);
        trim.At(new Vector3(0, shape.Clearance + 0.02f, (shape.FrontAxle + shape.RearAxle) * 0.5f))
            .Box(new Vector3(shape.Width + 0.02f, 0.05f,
                shape.FrontAxle - shape.RearAxle - 2 * (shape.WheelRadius + ArchGap)), Plastic);
        // The underside panel stays between the tyres, so that the wheels can steer and ride up.
        trim.At(new Vector3(0, shape.Clearance + 0.02f, (front + rear) * 0.5f))
            .Box(new Vector3(shape.Track - shape.WheelWidth - 0.06f, 0.04f, front - rear - 0.3f), Underside);

        // Lamps sit proud of the nose and tail, inset from the corners.
        var lampX = halfWidth - 0.22f;
        for (var side = -1; side <= 1; side += 2)
        {
            lamps.At(new Vector3(side * lampX, shape.LampHeight, FaceZ(shape, shape.LampHeight, true) + 0.01f))
                .Box(new Vector3(0.3f, 0.1f, 0.04f), HeadLamp);
            lamps.At(new Vector3(side * (lampX + 0.13f), shape.LampHeight - 0.09f,
                    FaceZ(shape, shape.LampHeight, true) + 0.005f))
                .Box(new Vector3(0.06f, 0.04f, 0.03f), Indicator);
            lamps.At(new Vector3(side * lampX, shape.LampHeight, FaceZ(shape, shape.LampHeight, false) - 0.01f))
                .Box(new Vector3(0.32f, 0.11f, 0.04f), TailLamp);
            // The brake lamp is a lens just proud of the tail lamp's outer half, the reversing lamp sits inboard.
            var tail = FaceZ(shape, shape.LampHeight, false);
            brakes.At(new Vector3(side * (lampX + 0.06f), shape.LampHeight, tail - 0.035f))
                .Box(new Vector3(0.18f, 0.1f, 0.012f), Color.White);
            reverses.At(new Vector3(side * (lampX - 0.2f), shape.LampHeight, FaceZ(shape, shape.LampHeight, false) - 0.012f))
                .Box(new Vector3(0.08f, 0.08f, 0.03f), Color.White);
        }

        var frontPlate = new Vector3(0, bumperY, front + 0.045f);
        var rearPlate = new Vector3(0, bumperY, rear - 0.045f);
        var plates = new MeshBuilder();
        Plate(plates, frontPlate, true);
        Plate(plates, rearPlate, false);

        Mesh? siren = null, sirenRed = null, sirenBlue = null;
        if (shape.LightBar)
        {
            var top = new Vector3(0, roofFront.Y + 0.03f, pillarZ);
            trim.At(top + new Vector3(0, 0.04f, 0)).BevelledBox(new Vector3(1.1f, 0.08f, 0.26f), 0.03f, Plastic);
            var lens = new Vector3(0.48f, 0.08f, 0.22f);
            var red = new MeshBuilder();
            red.At(top + new Vector3(-0.28f, 0.1f, 0)).BevelledBox(lens, 0.025f, SirenRed);
            var blue = new MeshBuilder();
            blue.At(top + new Vector3(0.28f, 0.1f, 0)).BevelledBox(lens, 0.025f, SirenBlue);
            sirenRed = red.ToMesh(shape.Name + " siren red");
            sirenBlue = blue.ToMesh(shape.Name + " siren blue");
            siren = MeshBuilder.Merge(shape.Name + " siren lights", (sirenRed, Matrix4x4.Identity, Color.White),
                (sirenBlue, Matrix4x4.Identity, Color.White));
        }

        if (shape.BedLength > 0)
        {
            // A flat deck from the cab to the tail.
            var deckWidth = shape.Width + 0.1f;
            trim.At(new Vector3(0, shape.BedHeight - 0.06f, rear + shape.BedLength * 0.5f))
                .Box(new Vector3(deckWidth, 0.12f, shape.BedLength), Chrome * 0.7f);
            for (var side = -1; side <= 1; side += 2)
                trim.At(new Vector3(side * (deckWidth * 0.5f - 0.04f), shape.BedHeight + 0.05f,
                        rear + shape.BedLength * 0.5f))
                    .Box(new Vector3(0.08f, 0.1f, shape.BedLength), Indicator);
        }

        var r = shape.WheelRadius;
        var x = shape.Track * 0.5f;
        return new CarModel
        {
            Shape = shape,
            Body = body.ToMesh(shape.Name + " body"),
            Trim = trim.ToMesh(shape.Name + " trim"),
            Lamps = lamps.ToMesh(shape.Name + " lamps"),
            Plates = plates.ToMesh(shape.Name + " plates"),
            Dirt = DirtFilm(lowerMesh, shape),
            BrakeLamps = brakes.ToMesh(shape.Name + " brake lamps"),
            ReverseLamps = reverses.ToMesh(shape.Name + " reversing lamps"),
            SirenLights = siren,
            SirenRed = sirenRed,
            SirenBlue = sirenBlue,
            Livery = shape.LightBar ? Livery(shape) : null,
            Tyre = Tyre(shape),
            Rims = [Rim(shape, -1), Rim(shape, 1)],
            Calipers = [Caliper(shape, -1), Caliper(shape, 1)],
            WheelPositions =
            [
                new(-x, r, shape.FrontAxle), new(x, r, shape.FrontAxle),
                new(-x, r, shape.RearAxle), new(x, r, shape.RearAxle),
            ],
            SmokePoint = new Vector3(0, beltY, shape.FrontAxle),
            FrontPlate = frontPlate,
            RearPlate = rearPlate,
        };
    }

    /// <summary>The profile closed along the sills, with an arch cut over each axle.</summary>
    private static Vector2[] LowerOutline(CarShape shape)
    {
        var points = new List<Vector2>(shape.Profile);
        var r = shape.WheelRadius;
        var arch = r + ArchGap;
        var low = shape.Clearance;
        // Along the underside from tail to nose; the profile runs nose to tail over the top.
        points.Add(new Vector2(shape.Rear, low));
        foreach (var axle in new[] { shape.RearAxle, shape.FrontAxle })
        {
            var start = MathF.Asin(Math.Clamp((low - r) / arch, -1, 1));
            for (var i = 0; i <= ArchSegments; i++)
            {
                var t = MathF.PI - start - (MathF.PI - 2 * start) * i / ArchSegments;
                points.Add(new Vector2(axle + arch * MathF.Cos(t), r + arch * MathF.Sin(t)));
            }
        }
        points.Add(new Vector2(shape.Front, low));
        return [.. points];
    }

    /// <summary>
    /// The police band along both flanks between the wheel arches: a quad a little outside each flat side, mapped
    /// so that the picture reads from the front of the car towards its back on the left and the other way on the
    /// right, that is, left to right for someone standing beside either flank.
    /// </summary>
    private static Mesh Livery(CarShape shape)
    {
        var front = shape.FrontAxle - shape.WheelRadius - ArchGap - 0.08f;
        var rear = shape.RearAxle + shape.WheelRadius + ArchGap + 0.08f;
        var top = float.MaxValue;
        for (var z = rear; z <= front; z += 0.05f) top = MathF.Min(top, TopAt(shape, z));
        var belt = MathF.Min(top, shape.Cabin.Min(p => p.Y));
        var height = MathF.Min(0.24f, (belt - shape.Clearance) * 0.45f);
        var bottom = shape.Clearance + (belt - shape.Clearance - height) * 0.45f;
        var b = new MeshBuilder();
        for (var side = -1; side <= 1; side += 2)
        {
            var x = side * (shape.Width * 0.5f + 0.004f);
            var normal = new Vector3(side, 0, 0);
            // Standing beside the left flank one looks along +X, with the car's front on the left hand.
            var (startZ, endZ) = side < 0 ? (front, rear) : (rear, front);
            var i0 = b.Vertex(new Vector3(x, bottom, startZ), normal, new Vector2(0, 0), Color.White);
            var i1 = b.Vertex(new Vector3(x, bottom + height, startZ), normal, new Vector2(0, 1), Color.White);
            var i2 = b.Vertex(new Vector3(x, bottom + height, endZ), normal, new Vector2(1, 1), Color.White);
            var i3 = b.Vertex(new Vector3(x, bottom, endZ), normal, new Vector2(1, 0), Color.White);
            b.Triangle(i0, i1, i2);
            b.Triangle(i0, i2, i3);
        }
        return b.ToMesh(shape.Name + " livery");
    }

    /// <summary>The height of the lower body's upper edge at a point along the car.</summary>
    private static float TopAt(CarShape shape, float z)
    {
        var best = shape.Clearance;
        var p = shape.Profile;
        for (var i = 0; i + 1 < p.Length; i++)
        {
            var (a, c) = (p[i], p[i + 1]);
            if ((a.X - z) * (c.X - z) > 0 || MathF.Abs(a.X - c.X) < 1e-5f) continue;
            best = MathF.Max(best, a.Y + (c.Y - a.Y) * (z - a.X) / (c.X - a.X));
        }
        return best;
    }

    /// <summary>How far forward (or back) the body's face reaches at a height, from the profile.</summary>
    private static float FaceZ(CarShape shape, float height, bool front)
    {
        var best = front ? float.MinValue : float.MaxValue;
        var p = shape.Profile;
        for (var i = 0; i + 1 < p.Length; i++)
        {
            var a = p[i];
            var b = p[i + 1];
            if ((a.Y - height) * (b.Y - height) > 0 || MathF.Abs(a.Y - b.Y) < 1e-5f) continue;
            var z = a.X + (b.X - a.X) * (height - a.Y) / (b.Y - a.Y);
            best = front ? MathF.Max(best, z) : MathF.Min(best, z);
        }
        return best is float.MinValue or float.MaxValue ? (front ? shape.Front : shape.Rear) : best;
    }

    /// <summary>
    /// A convex side outline made solid across the car, its sides leaning in from a bottom half-width to a top one.
    /// </summary>
    private static void Loft(MeshBuilder builder, ReadOnlySpan<Vector2> outline, float bottomHalf, float topHalf,
        Color color)
    {
        var minY = float.MaxValue;
        var maxY = float.MinValue;
        foreach (var p in outline)
        {
            minY = MathF.Min(minY, p.Y);
            maxY = MathF.Max(maxY, p.Y);
        }
        var centre = Vector3.Zero;
        var n = outline.Length;
        var left = new Vector3[n];
        var right = new Vector3[n];
        for (var i = 0; i < n; i++)
        {
            var t = maxY > minY ? (outline[i].Y - minY) / (maxY - minY) : 0;
            var half = bottomHalf + (topHalf - bottomHalf) * t;
            left[i] = new Vector3(-half, outline[i].Y, outline[i].X);
            right[i] = new Vector3(half, outline[i].Y, outline[i].X);
            centre += new Vector3(0, outline[i].Y, outline[i].X) / n;
        }
        builder.Transform = Matrix4x4.Identity;
        for (var i = 0; i < n; i++)
        {
            var j = (i + 1) % n;
            Outward(builder, centre, color, left[i], left[j], right[j], right[i]);
        }
        for (var i = 1; i + 1 < n; i++)
        {
            OutwardFace(builder, centre, color, left[0], left[i], left[i + 1]);
            OutwardFace(builder, centre, color, right[0], right[i], right[i + 1]);
        }
    }

    private static void Outward(MeshBuilder b, Vector3 centre, Color color, Vector3 p0, Vector3 p1, Vector3 p2,
        Vector3 p3)
    {
        var normal = Vector3.Cross(p1 - p0, p2 - p0);
        if (Vector3.Dot(normal, (p0 + p1 + p2 + p3) * 0.25f - centre) < 0) b.Quad(p0, p3, p2, p1, color);
        else b.Quad(p0, p1, p2, p3, color);
    }

    private static void OutwardFace(MeshBuilder b, Vector3 centre, Color color, Vector3 p0, Vector3 p1, Vector3 p2)
    {
        var normal = Vector3.Cross(p1 - p0, p2 - p0);
        if (Vector3.Dot(normal, (p0 + p1 + p2) / 3 - centre) < 0) b.Face(p0, p2, p1, color);
        else b.Face(p0, p1, p2, color);
    }

    /// <summary>A plate quad whose texture coordinates run 0 to 1, left to right as read from outside.</summary>
    private static void Plate(MeshBuilder b, Vector3 middle, bool front)
    {
        const float W = 0.52f;
        const float H = 0.12f;
        b.Transform = Matrix4x4.Identity;
        var facing = front ? Vector3.UnitZ : -Vector3.UnitZ;
        // Seen from outside, the reader's right is -X at the front (looking back at the car) and +X at the rear.
        var right = front ? -Vector3.UnitX : Vector3.UnitX;
        var up = Vector3.UnitY;
        var bl = middle - right * (W / 2) - up * (H / 2);
        var i0 = b.Vertex(bl, facing, new Vector2(0, 0), Color.White);
        var i1 = b.Vertex(bl + up * H, facing, new Vector2(0, 1), Color.White);
        var i2 = b.Vertex(bl + up * H + right * W, facing, new Vector2(1, 1), Color.White);
        var i3 = b.Vertex(bl + right * W, facing, new Vector2(1, 0), Color.White);
        // Clockwise seen from the front: up, across, down.
        b.Triangle(i0, i1, i2);
        b.Triangle(i0, i2, i3);
        // A dark backing plate so that the picture has a frame.
        b.At(middle - facing * 0.008f).Box(new Vector3(W + 0.03f, H + 0.03f, 0.012f), Plastic);
    }

    /// <summary>The lower body pushed out a little along its normals, mud coloured, more opaque towards the sills.</summary>
    private static Mesh DirtFilm(Mesh lower, CarShape shape)
    {
        var vertices = new Vector3[lower.VertexCount];
        var colors = new Color[lower.VertexCount];
        var top = lower.Bounds.Max.Y;
        for (var i = 0; i < vertices.Length; i++)
        {
            vertices[i] = lower.Vertices[i] + lower.Normals[i] * DirtLift;
            var height = (lower.Vertices[i].Y - shape.Clearance) / MathF.Max(0.1f, top - shape.Clearance);
            colors[i] = Mud.WithAlpha(Math.Clamp(1.2f - height, 0.45f, 1));
        }
        return new Mesh
        {
            name = shape.Name + " dirt",
            Vertices = vertices,
            Normals = [.. lower.Normals],
            Uvs = [.. lower.Uvs],
            Colors = colors,
            Indices = [.. lower.Indices],
        };
    }

    private static Mesh Tyre(CarShape shape)
    {
        var r = shape.WheelRadius;
        var b = new MeshBuilder();
        var axleAlongX = Matrix4x4.CreateRotationZ(MathF.PI / 2);
        b.Transform = axleAlongX;
        b.Cylinder(r, shape.WheelWidth, Rubber, 16);
        b.Transform = axleAlongX;
        b.Cylinder(r * 0.62f, shape.WheelWidth + 0.01f, Disc, 10);
        return b.ToMesh(shape.Name + " tyre");
    }

    /// <summary>Five spokes, a hub and a segmented lip on the outer face; <paramref name="side"/> is -1 for left.</summary>
    private static Mesh Rim(CarShape shape, int side)
    {
        var r = shape.WheelRadius;
        var face = shape.WheelWidth * 0.5f + 0.02f;
        var b = new MeshBuilder();
        var mirror = Matrix4x4.CreateScale(side, 1, 1);
        b.Transform = Matrix4x4.CreateRotationZ(MathF.PI / 2) * Matrix4x4.CreateTranslation(face + 0.01f, 0, 0) *
                      mirror;
        b.Cylinder(r * 0.16f, 0.05f, Color.White, 8);
        var spokeLength = r * 0.58f;
        for (var i = 0; i < 5; i++)
        {
            var angle = MathF.Tau * i / 5;
            b.Transform = Matrix4x4.CreateTranslation(0, spokeLength * 0.5f + r * 0.08f, 0) *
                          Matrix4x4.CreateRotationX(angle) * Matrix4x4.CreateTranslation(face, 0, 0) * mirror;
            b.Box(new Vector3(0.03f, spokeLength, r * 0.14f), Color.White);
        }
        const int Lip = 10;
        var lipRadius = r * 0.7f;
        var lipLength = MathF.Tau * lipRadius / Lip * 1.05f;
        for (var i = 0; i < Lip; i++)
        {
            var angle = MathF.Tau * (i + 0.5f) / Lip;
            b.Transform = Matrix4x4.CreateTranslation(0, lipRadius, 0) * Matrix4x4.CreateRotationX(angle) *
                          Matrix4x4.CreateTranslation(face - 0.005f, 0, 0) * mirror;
            b.Box(new Vector3(0.035f, r * 0.08f, lipLength), Color.White);
        }
        return b.ToMesh(shape.Name + (side < 0 ? " rim left" : " rim right"));
    }

    /// <summary>A block gripping the disc at the back of the wheel, behind the spokes.</summary>
    private static Mesh Caliper(CarShape shape, int side)
    {
        var r = shape.WheelRadius;
        var b = new MeshBuilder();
        b.Transform = Matrix4x4.CreateRotationX(-0.5f) *
                      Matrix4x4.CreateTranslation(shape.WheelWidth * 0.5f + 0.0f, r * 0.22f, -r * 0.38f) *
                      Matrix4x4.CreateScale(side, 1, 1);
        b.BevelledBox(new Vector3(0.05f, r * 0.22f, r * 0.4f), 0.012f, Color.White);
        return b.ToMesh(shape.Name + (side < 0 ? " caliper left" : " caliper right"));
    }
}
