using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.Content;

/// <summary>
/// Low-polygon buildings made by code: walls carry the facade pattern (windows are texture, not triangles),
/// roofs are pitched in terracotta or flat with a parapet. Many buildings merge into one mesh per material.
/// </summary>
public sealed class BuildingKit
{
    /// <summary>The facade picture spans one bay of this many metres across and one storey high.</summary>
    public const float Bay = 3;
    public const float Storey = 3.2f;

    private readonly MeshBuilder walls = new();
    private readonly MeshBuilder roofs = new();
    private readonly List<(Vector3 Centre, float Yaw, Vector3 Size)> footprints = [];

    /// <summary>The triangles built so far; for checking budgets, since it builds the meshes.</summary>
    public int Triangles => (walls.ToMesh().Indices.Length + roofs.ToMesh().Indices.Length) / 3;

    public int Count => footprints.Count;

    public static Material FacadeMaterial() => new(ShaderKind.Lit)
    {
        name = "Facade",
        mainTexture = ProceduralTextures.Facade(),
        textureScale = new Vector2(1 / Bay, 1 / Storey),
    };

    public static Material RoofMaterial() => new(ShaderKind.Lit) { name = "Roof" };

    /// <summary>A block standing on the ground at a point, turned about the vertical.</summary>
    public BuildingKit Building(Vector3 foot, float yawDegrees, float width, float depth, int storeys, Color wall,
        bool pitched, Color? roof = null)
    {
        var height = storeys * Storey;
        var turn = Matrix4x4.CreateFromQuaternion(Angles.FromEuler(0, yawDegrees, 0)) * Matrix4x4.CreateTranslation(foot);
        walls.Transform = Matrix4x4.CreateTranslation(0, height / 2, 0) * turn;
        walls.Box(new Vector3(width, height, depth), wall);
        footprints.Add((foot + new Vector3(0, height / 2, 0), yawDegrees, new Vector3(width, height, depth)));
        var roofColor = roof ?? Palette.Terracotta;
        if (pitched)
        {
            // A gable along the longer side, overhanging the walls a little.
            var alongX = width >= depth;
            var span = (alongX ? depth : width) + 0.6f;
            var length = (alongX ? width : depth) + 0.6f;
            var rise = span * 0.32f;
            var gable = alongX ? Matrix4x4.CreateRotationY(MathF.PI / 2) : Matrix4x4.Identity;
            roofs.Transform = gable * Matrix4x4.CreateTranslation(0, height, 0) * turn;
            roofs.Extrude([new(-span / 2, 0), new(span / 2, 0), new(0, rise)], length, roofColor);
        }
        else
        {
            // A flat roof with a low parapet and a little plant room.
            roofs.Transform = Matrix4x4.CreateTranslation(0, height + 0.25f, 0) * turn;
            roofs.Box(new Vector3(width + 0.2f, 0.5f, depth + 0.2f), Palette.StoneShade);
            roofs.Transform = Matrix4x4.CreateTranslation(width * 0.15f, height + 1.1f, -depth * 0.1f) * turn;
            roofs.Box(new Vector3(width * 0.3f, 1.2f, depth * 0.3f), Palette.Kerb);
        }
        return this;
    }

    /// <summary>
    /// A shop front on the building's front (its +Z face before turning): a dark glazed band along the ground
    /// storey under a coloured awning.
    /// </summary>
    public BuildingKit ShopFront(Vector3 foot, float yawDegrees, float width, float depth, Color awning)
    {
        var turn = Matrix4x4.CreateFromQuaternion(Angles.FromEuler(0, yawDegrees, 0)) * Matrix4x4.CreateTranslation(foot);
        walls.Transform = Matrix4x4.CreateTranslation(0, 1.4f, depth / 2 + 0.05f) * turn;
        walls.Box(new Vector3(width - 1, 2.4f, 0.1f), Color.Hex("#2B3440"));
        roofs.Transform = Matrix4x4.CreateTranslation(0, 2.9f, depth / 2 + 0.7f) * turn;
        roofs.Box(new Vector3(width - 0.6f, 0.15f, 1.4f), awning);
        return this;
    }

    /// <summary>Places the merged walls and roofs under a parent, with colliders for the block footprints.</summary>
    public void Place(SceneObject parent, Material facade, Material roof)
    {
        parent.Child("Walls").With(walls.ToMesh("Walls"), facade);
        parent.Child("Roofs").With(roofs.ToMesh("Roofs"), roof);
        // Quarter-turned footprints share one object; others get their own turned child.
        var solids = parent.Child("Footprints");
        foreach (var (centre, yaw, size) in footprints)
        {
            var quarter = MathF.Round(yaw / 90);
            if (MathF.Abs(yaw - quarter * 90) < 0.01f)
            {
                var swap = ((int)quarter & 1) != 0;
                solids.Add(new BoxCollider { center = centre, size = swap ? new Vector3(size.Z, size.Y, size.X) : size });
            }
            else solids.Child("Footprint").At(centre.X, centre.Y, centre.Z).Turned(yaw).Solid(size);
        }
    }
}
