using System.Numerics;

namespace Kavrix.Engine;

/// <summary>
/// Makes low-polygon models by code: primitive shapes placed by a transform, each with its own vertex colour, and
/// whole meshes merged in, so that a static group becomes one mesh and one draw call. Shapes are centred on the
/// origin unless said otherwise; texture coordinates run in metres so that textures tile.
/// </summary>
public sealed class MeshBuilder
{
    private const int DefaultSegments = 16;

    private readonly List<Vector3> vertices = [];
    private readonly List<Vector3> normals = [];
    private readonly List<Vector2> uvs = [];
    private readonly List<Color> colors = [];
    private readonly List<int> indices = [];
    private Matrix4x4 transform = Matrix4x4.Identity;
    private Matrix4x4 normalMatrix = Matrix4x4.Identity;
    private bool mirrored;

    public int VertexCount => vertices.Count;

    /// <summary>Where the next shapes go, relative to the mesh being built.</summary>
    public Matrix4x4 Transform
    {
        get => transform;
        set
        {
            transform = value;
            Matrix4x4.Invert(value, out var inverse);
            normalMatrix = Matrix4x4.Transpose(inverse);
            mirrored = value.GetDeterminant() < 0;
        }
    }

    /// <summary>Places the next shapes at a position, turned by Euler degrees and scaled.</summary>
    public MeshBuilder At(Vector3 position, Vector3? eulerDegrees = null, Vector3? scale = null)
    {
        Transform = Matrix4x4.CreateScale(scale ?? Vector3.One) *
                    Matrix4x4.CreateFromQuaternion(Angles.FromEuler(eulerDegrees ?? Vector3.Zero)) *
                    Matrix4x4.CreateTranslation(position);
        return this;
    }

    /// <summary>One vertex in the builder's current frame; returns its index.</summary>
    public int Vertex(Vector3 position, Vector3 normal, Vector2 uv, Color color)
    {
        vertices.Add(Vector3.Transform(position, transform));
        var n = Vector3.TransformNormal(normal, normalMatrix);
        normals.Add(n.LengthSquared() > 1e-20f ? Vector3.Normalize(n) : Vector3.UnitY);
        uvs.Add(uv);
        colors.Add(color);
        return vertices.Count - 1;
    }

    /// <summary>A triangle of vertex indices, clockwise seen from its front.</summary>
    public void Triangle(int a, int b, int c)
    {
        indices.Add(a);
        if (mirrored)
        {
            indices.Add(c);
            indices.Add(b);
        }
        else
        {
            indices.Add(b);
            indices.Add(c);
        }
    }

    /// <summary>A flat quad with corners clockwise seen from its front.</summary>
    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color)
    {
        var normal = Vector3.Cross(b - a, c - a);
        if (normal.LengthSquared() < 1e-20f) normal = Vector3.Cross(c - a, d - a);
        normal = Vector3.Normalize(normal);
        var (u, v) = PlaneAxes(normal);
        var i0 = Vertex(a, normal, Uv(a, u, v), color);
        var i1 = Vertex(b, normal, Uv(b, u, v), color);
        var i2 = Vertex(c, normal, Uv(c, u, v), color);
        var i3 = Vertex(d, normal, Uv(d, u, v), color);
        Triangle(i0, i1, i2);
        Triangle(i0, i2, i3);
        return this;
    }

    /// <summary>A flat triangle with corners clockwise seen from its front.</summary>
    public MeshBuilder Face(Vector3 a, Vector3 b, Vector3 c, Color color)
    {
        var normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
        var (u, v) = PlaneAxes(normal);
        Triangle(Vertex(a, normal, Uv(a, u, v), color), Vertex(b, normal, Uv(b, u, v), color),
            Vertex(c, normal, Uv(c, u, v), color));
        return this;
    }

    public MeshBuilder Box(Vector3 size, Color color)
    {
        var h = size * 0.5f;
        Span<Vector3> p =
        [
            new(-h.X, -h.Y, -h.Z), new(h.X, -h.Y, -h.Z), new(h.X, h.Y, -h.Z), new(-h.X, h.Y, -h.Z),
            new(-h.X, -h.Y, h.Z), new(h.X, -h.Y, h.Z), new(h.X, h.Y, h.Z), new(-h.X, h.Y, h.Z),
        ];
        Quad(p[0], p[3], p[2], p[1], color); // back (-Z)
        Quad(p[5], p[6], p[7], p[4], color); // front (+Z)
        Quad(p[4], p[7], p[3], p[0], color); // left (-X)
        Quad(p[1], p[2], p[6], p[5], color); // right (+X)
        Quad(p[3], p[7], p[6], p[2], color); // top
        Quad(p[4], p[0], p[1], p[5], color); // bottom
        return this;
    }

    /// <summary>A box whose edges and corners are cut by a flat chamfer of the given width.</summary>
    public MeshBuilder BevelledBox(Vector3 size, float bevel, Color color)
    {
        var h = size * 0.5f;
        bevel = Math.Clamp(bevel, 0, MathF.Min(h.X, MathF.Min(h.Y, h.Z)) * 0.999f);
        if (bevel <= 0) return Box(size, color);
        var inner = h - new Vector3(bevel);
        // Each corner of the inner box is pushed out along the three axes; faces, edges and corners join them.
        Vector3 P(int sx, int sy, int sz, int axis)
        {
            var v = new Vector3(sx * inner.X, sy * inner.Y, sz * inner.Z);
            if (axis == 0) v.X = sx * h.X;
            else if (axis == 1) v.Y = sy * h.Y;
            else v.Z = sz * h.Z;
            return v;
        }
        for (var s = -1; s <= 1; s += 2)
        {
            OutwardQuad(P(-1, -1, s, 2), P(-1, 1, s, 2), P(1, 1, s, 2), P(1, -1, s, 2), color);
            OutwardQuad(P(s, -1, -1, 0), P(s, 1, -1, 0), P(s, 1, 1, 0), P(s, -1, 1, 0), color);
            OutwardQuad(P(-1, s, -1, 1), P(-1, s, 1, 1), P(1, s, 1, 1), P(1, s, -1, 1), color);
        }
        for (var sx = -1; sx <= 1; sx += 2)
            for (var sy = -1; sy <= 1; sy += 2)
                for (var sz = -1; sz <= 1; sz += 2)
                    OutwardFace(P(sx, sy, sz, 0), P(sx, sy, sz, 1), P(sx, sy, sz, 2), color);
        // Edges along X, Y and Z: the strip between the two faces that meet there.
        for (var s1 = -1; s1 <= 1; s1 += 2)
            for (var s2 = -1; s2 <= 1; s2 += 2)
            {
                OutwardQuad(P(-1, s1, s2, 1), P(1, s1, s2, 1), P(1, s1, s2, 2), P(-1, s1, s2, 2), color);
                OutwardQuad(P(s1, -1, s2, 0), P(s1, 1, s2, 0), P(s1, 1, s2, 2), P(s1, -1, s2, 2), color);
                OutwardQuad(P(s1, s2, -1, 0), P(s1, s2, 1, 0), P(s1, s2, 1, 1), P(s1, s2, -1, 1), color);
            }
        return this;
    }

    public MeshBuilder Plane(float width, float depth, Color color)
    {
        var x = width * 0.5f;
        var z = depth * 0.5f;
        return Quad(new(-x, 0, -z), new(-x, 0, z), new(x, 0, z), new(x, 0, -z), color);
    }

    /// <summary>A ramp on a box's footprint: flat at the back (-Z), full height at the front (+Z).</summary>
    public MeshBuilder Wedge(Vector3 size, Color color)
    {
        var h = size * 0.5f;
        Vector3 bl = new(-h.X, -h.Y, -h.Z), br = new(h.X, -h.Y, -h.Z);
        Vector3 fl = new(-h.X, -h.Y, h.Z), fr = new(h.X, -h.Y, h.Z);
        Vector3 tl = new(-h.X, h.Y, h.Z), tr = new(h.X, h.Y, h.Z);
        Quad(bl, tl, tr, br, color); // slope
        Quad(fr, tr, tl, fl, color); // front
        Quad(fl, bl, br, fr, color); // bottom
        Face(fl, tl, bl, color); // left
        Face(br, tr, fr, color); // right
        return this;
    }

    /// <summary>A cylinder along Y, with flat caps and smooth sides.</summary>
    public MeshBuilder Cylinder(float radius, float height, Color color, int segments = DefaultSegments) =>
        Frustum(radius, radius, height, color, segments);

    /// <summary>A cone along Y with its point at the top.</summary>
    public MeshBuilder Cone(float radius, float height, Color color, int segments = DefaultSegments) =>
        Frustum(radius, 0, height, color, segments);

    /// <summary>A cut cone along Y, from a bottom radius to a top radius.</summary>
    public MeshBuilder Frustum(float bottomRadius, float topRadius, float height, Color color,
        int segments = DefaultSegments)
    {
        segments = Math.Max(3, segments);
        var y0 = -height * 0.5f;
        var y1 = height * 0.5f;
        var slope = (bottomRadius - topRadius) / MathF.Max(height, 1e-6f);
        var ring = vertices.Count;
        for (var i = 0; i <= segments; i++)
        {
            var a = MathF.Tau * i / segments;
            var dir = new Vector3(MathF.Sin(a), 0, MathF.Cos(a));
            var normal = Vector3.Normalize(dir + new Vector3(0, slope, 0));
            var u = bottomRadius * a;
            Vertex(dir * bottomRadius + new Vector3(0, y0, 0), normal, new(u, 0), color);
            Vertex(dir * topRadius + new Vector3(0, y1, 0), normal, new(u, height), color);
        }
        for (var i = 0; i < segments; i++)
        {
            var b0 = ring + i * 2;
            Triangle(b0, b0 + 3, b0 + 1);
            Triangle(b0, b0 + 2, b0 + 3);
        }
        Disc(bottomRadius, y0, -1, color, segments);
        if (topRadius > 0) Disc(topRadius, y1, 1, color, segments);
        return this;
    }

    public MeshBuilder Sphere(float radius, Color color, int segments = DefaultSegments, int rings = 0)
    {
        rings = rings > 1 ? rings : Math.Max(2, segments / 2);
        return Capsule(radius, radius * 2, color, segments, rings);
    }

    /// <summary>A capsule along Y; its height counts both rounded ends. At height 2r it is a sphere.</summary>
    public MeshBuilder Capsule(float radius, float height, Color color, int segments = DefaultSegments, int rings = 0)
    {
        segments = Math.Max(3, segments);
        var half = Math.Max(2, rings > 1 ? rings / 2 : segments / 4);
        var straight = MathF.Max(0, height * 0.5f - radius);
        var start = vertices.Count;
        var rows = 0;
        // Rows from the bottom pole to the top pole; the two hemispheres are split by the straight part.
        for (var hemisphere = 0; hemisphere < 2; hemisphere++)
        {
            for (var r = 0; r <= half; r++)
            {
                var t = hemisphere == 0 ? -MathF.PI / 2 + MathF.PI / 2 * r / half : MathF.PI / 2 * r / half;
                var y = MathF.Sin(t);
                var ringRadius = MathF.Cos(t);
                var offset = hemisphere == 0 ? -straight : straight;
                for (var i = 0; i <= segments; i++)
                {
                    var a = MathF.Tau * i / segments;
                    var n = new Vector3(MathF.Sin(a) * ringRadius, y, MathF.Cos(a) * ringRadius);
                    var p = n * radius + new Vector3(0, offset, 0);
                    Vertex(p, n, new(radius * a, p.Y + height * 0.5f), color);
                }
                rows++;
            }
        }
        var stride = segments + 1;
        for (var row = 0; row < rows - 1; row++)
            for (var i = 0; i < segments; i++)
            {
                var a = start + row * stride + i;
                var b = a + stride;
                Triangle(a, b + 1, b);
                Triangle(a, a + 1, b + 1);
            }
        return this;
    }

    /// <summary>
    /// A 2D outline in the XY plane (any simple polygon, either winding) extruded along Z by a depth, centred on
    /// the origin, with flat caps and hard side edges.
    /// </summary>
    public MeshBuilder Extrude(ReadOnlySpan<Vector2> outline, float depth, Color color)
    {
        if (outline.Length < 3) return this;
        var points = outline.ToArray();
        if (SignedArea(points) < 0) Array.Reverse(points); // counter-clockwise in the XY plane from here on
        var z0 = -depth * 0.5f;
        var z1 = depth * 0.5f;
        for (var i = 0; i < points.Length; i++)
        {
            var a = points[i];
            var b = points[(i + 1) % points.Length];
            Quad(new(a.X, a.Y, z0), new(b.X, b.Y, z0), new(b.X, b.Y, z1), new(a.X, a.Y, z1), color);
        }
        var triangles = Triangulate(points);
        var front = vertices.Count;
        foreach (var p in points) Vertex(new(p.X, p.Y, z1), Vector3.UnitZ, p, color);
        var back = vertices.Count;
        foreach (var p in points) Vertex(new(p.X, p.Y, z0), -Vector3.UnitZ, p, color);
        for (var i = 0; i < triangles.Count; i += 3)
        {
            // Counter-clockwise in XY reads clockwise from +Z, the front cap's front; the back cap turns it round.
            Triangle(front + triangles[i], front + triangles[i + 1], front + triangles[i + 2]);
            Triangle(back + triangles[i], back + triangles[i + 2], back + triangles[i + 1]);
        }
        return this;
    }

    /// <summary>Adds a whole mesh through the current transform and another one, tinting its vertex colours.</summary>
    public MeshBuilder Add(Mesh mesh, Matrix4x4 placement, Color? tint = null)
    {
        var saved = transform;
        Transform = placement * saved;
        var k = tint ?? Color.White;
        var start = vertices.Count;
        for (var i = 0; i < mesh.Vertices.Length; i++)
        {
            var n = i < mesh.Normals.Length ? mesh.Normals[i] : Vector3.UnitY;
            var uv = i < mesh.Uvs.Length ? mesh.Uvs[i] : Vector2.Zero;
            var c = i < mesh.Colors.Length ? mesh.Colors[i] : Color.White;
            Vertex(mesh.Vertices[i], n, uv, c * k);
        }
        var idx = mesh.Indices;
        for (var i = 0; i + 2 < idx.Length; i += 3) Triangle(start + idx[i], start + idx[i + 1], start + idx[i + 2]);
        Transform = saved;
        return this;
    }

    public Mesh ToMesh(string name = "") => new()
    {
        name = name,
        Vertices = [.. vertices],
        Normals = [.. normals],
        Uvs = [.. uvs],
        Colors = [.. colors],
        Indices = [.. indices],
    };

    public static Mesh CreateBox(Vector3 size, Color? color = null) =>
        new MeshBuilder().Box(size, color ?? Color.White).ToMesh("Box");

    public static Mesh CreatePlane(float width, float depth, Color? color = null) =>
        new MeshBuilder().Plane(width, depth, color ?? Color.White).ToMesh("Plane");

    public static Mesh CreateSphere(float radius, Color? color = null, int segments = DefaultSegments) =>
        new MeshBuilder().Sphere(radius, color ?? Color.White, segments).ToMesh("Sphere");

    /// <summary>Merges meshes, each with its placement and tint, into one mesh for one draw call.</summary>
    public static Mesh Merge(string name, params ReadOnlySpan<(Mesh Mesh, Matrix4x4 Placement, Color Tint)> parts)
    {
        var builder = new MeshBuilder();
        foreach (var part in parts) builder.Add(part.Mesh, part.Placement, part.Tint);
        return builder.ToMesh(name);
    }

    private void Disc(float radius, float y, int facing, Color color, int segments)
    {
        var normal = new Vector3(0, facing, 0);
        var center = Vertex(new(0, y, 0), normal, Vector2.Zero, color);
        var first = vertices.Count;
        for (var i = 0; i <= segments; i++)
        {
            var a = MathF.Tau * i / segments;
            var p = new Vector3(MathF.Sin(a) * radius, y, MathF.Cos(a) * radius);
            Vertex(p, normal, new(p.X, p.Z), color);
        }
        for (var i = 0; i < segments; i++)
        {
            // Angles run clockwise seen from above, so the top disc keeps the order and the bottom reverses it.
            if (facing > 0) Triangle(center, first + i, first + i + 1);
            else Triangle(center, first + i + 1, first + i);
        }
    }

    private void OutwardQuad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color)
    {
        // On a shape around the origin the outward side points away from the centre; wind to face it.
        var normal = Vector3.Cross(b - a, c - a);
        var outward = (a + b + c + d) * 0.25f;
        if (Vector3.Dot(normal, outward) < 0) Quad(a, d, c, b, color);
        else Quad(a, b, c, d, color);
    }

    private void OutwardFace(Vector3 a, Vector3 b, Vector3 c, Color color)
    {
        if (Vector3.Dot(Vector3.Cross(b - a, c - a), a + b + c) < 0) Face(a, c, b, color);
        else Face(a, b, c, color);
    }

    private static (Vector3 U, Vector3 V) PlaneAxes(Vector3 normal)
    {
        var up = MathF.Abs(normal.Y) > 0.9f ? Vector3.UnitZ : Vector3.UnitY;
        var u = Vector3.Normalize(Vector3.Cross(up, normal));
        var v = Vector3.Cross(normal, u);
        return (u, v);
    }

    private static Vector2 Uv(Vector3 p, Vector3 u, Vector3 v) => new(Vector3.Dot(p, u), Vector3.Dot(p, v));

    private static float SignedArea(Vector2[] points)
    {
        var area = 0f;
        for (var i = 0; i < points.Length; i++)
        {
            var a = points[i];
            var b = points[(i + 1) % points.Length];
            area += a.X * b.Y - b.X * a.Y;
        }
        return area * 0.5f;
    }

    /// <summary>Ear clipping of a counter-clockwise simple polygon; triangles come out counter-clockwise.</summary>
    private static List<int> Triangulate(Vector2[] points)
    {
        var result = new List<int>();
        var remaining = Enumerable.Range(0, points.Length).ToList();
        var guard = points.Length * points.Length;
        while (remaining.Count > 3 && guard-- > 0)
        {
            for (var i = 0; i < remaining.Count; i++)
            {
                var ia = remaining[(i + remaining.Count - 1) % remaining.Count];
                var ib = remaining[i];
                var ic = remaining[(i + 1) % remaining.Count];
                if (!IsEar(points, remaining, ia, ib, ic)) continue;
                result.Add(ia);
                result.Add(ib);
                result.Add(ic);
                remaining.RemoveAt(i);
                break;
            }
        }
        if (remaining.Count == 3) result.AddRange(remaining);
        return result;
    }

    private static bool IsEar(Vector2[] p, List<int> remaining, int ia, int ib, int ic)
    {
        var a = p[ia];
        var b = p[ib];
        var c = p[ic];
        if (Cross(b - a, c - a) <= 0) return false;
        foreach (var j in remaining)
        {
            if (j == ia || j == ib || j == ic) continue;
            var q = p[j];
            if (Cross(b - a, q - a) >= 0 && Cross(c - b, q - b) >= 0 && Cross(a - c, q - c) >= 0) return false;
        }
        return true;
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
