using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.Content;

/// <summary>
/// A soft patch of shade on the ground under a car or a person, so that it sits on the ground at the quality
/// levels that draw no sun shadows. Where the sun's shadows are drawn the patch hides, so the two never darken
/// the ground twice.
/// </summary>
public sealed class GroundShade : Component
{
    /// <summary>How dark the patch is at its middle, 0 to 1.</summary>
    public const float Darkness = 0.6f;

    /// <summary>Metres above its object's origin: clear of the ground's own surface, so the two never fight.</summary>
    public const float Lift = 0.05f;

    private const int CornerSteps = 4;

    private static readonly Dictionary<(float, float, float), Mesh> patches = [];
    private static readonly Material shade = new(ShaderKind.Transparent) { name = "Ground shade" };

    static GroundShade() => Statics.OnReset(patches.Clear);

    public required MeshRenderer patch;

    /// <summary>
    /// Adds a patch under an object whose origin stands on the ground: dark over a footprint of a half size, then
    /// fading to clear across a soft rim of the feather's width round it.
    /// </summary>
    public static GroundShade Under(SceneObject owner, Vector2 halfSize, float feather)
    {
        var child = owner.Child("Ground shade");
        child.Transform.LocalPosition = new Vector3(0, Lift, 0);
        var key = (halfSize.X, halfSize.Y, feather);
        if (!patches.TryGetValue(key, out var mesh)) patches[key] = mesh = Patch(halfSize, feather);
        child.With(mesh, shade, castShadows: false);
        var renderer = child.GetComponent<MeshRenderer>()!;
        renderer.receiveShadows = false;
        return owner.Add(new GroundShade { patch = renderer });
    }

    protected override void OnEnable()
    {
        QualitySettings.LevelChanged += LevelChanged;
        Show();
    }

    protected override void OnDisable() => QualitySettings.LevelChanged -= LevelChanged;

    private void LevelChanged(int previous, int level) => Show();

    private void Show() => patch.Enabled = !QualitySettings.CurrentRenderPipeline.shadows;

    /// <summary>
    /// A rectangle facing up, dark over a footprint and fading to clear across a rim with rounded corners. The fade
    /// is in the vertex colours, so the patch needs no picture.
    /// </summary>
    public static Mesh Patch(Vector2 halfSize, float feather)
    {
        feather = MathF.Max(feather, 0.01f);
        var core = halfSize;
        var dark = Color.Black.WithAlpha(Darkness);
        var clear = Color.Black.WithAlpha(0);
        var mb = new MeshBuilder();
        var centre = mb.Vertex(Vector3.Zero, Vector3.UnitY, Vector2.Zero, dark);
        var inner = new List<int>();
        var outer = new List<int>();
        // Round the outline clockwise seen from above, a quarter circle at each corner of the core.
        (float X, float Z)[] corners = [(1, -1), (-1, -1), (-1, 1), (1, 1)];
        for (var c = 0; c < corners.Length; c++)
        {
            var (sx, sz) = corners[c];
            var from = MathF.Atan2(sz, sx) + MathF.PI / 4;
            for (var s = 0; s <= CornerSteps; s++)
            {
                var angle = from - MathF.PI / 2 * s / CornerSteps;
                var direction = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
                var corner = new Vector2(sx * core.X, sz * core.Y);
                var rim = corner + direction * feather;
                inner.Add(mb.Vertex(new Vector3(corner.X, 0, corner.Y), Vector3.UnitY, Vector2.Zero, dark));
                outer.Add(mb.Vertex(new Vector3(rim.X, 0, rim.Y), Vector3.UnitY, Vector2.Zero, clear));
            }
        }
        var count = inner.Count;
        for (var i = 0; i < count; i++)
        {
            var next = (i + 1) % count;
            mb.Triangle(centre, inner[i], inner[next]);
            mb.Triangle(inner[i], outer[i], outer[next]);
            mb.Triangle(inner[i], outer[next], inner[next]);
        }
        return mb.ToMesh("Ground shade");
    }
}
