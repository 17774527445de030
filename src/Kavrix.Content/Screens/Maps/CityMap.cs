using System.Numerics;
using Kavrix.Engine;
using Kavrix.MinimapSystem;

namespace Kavrix.Content;

/// <summary>
/// The maps' own small world, far below the city where no street camera looks: the painted plan on one flat
/// quad, the places' badges and the player's arrow. The minimap's rig follows the player over it and the large
/// map's camera pans above it; each draws into its own texture.
/// </summary>
public static class CityMap
{
    public const int MapLayer = 20;
    public const int LargeMapIconLayer = 21;
    public const int MinimapIconLayer = 22;

    /// <summary>The height of the map's plane; the city's lowest point is far above.</summary>
    public const float Floor = -1000;

    /// <summary>Half the width of ground the minimap shows, in metres.</summary>
    public const float MinimapReach = 150;

    public const int MinimapPixels = 512;

    /// <summary>The large map's picture; with its title and hint the panel keeps clear of the balance pill.</summary>
    public static readonly Vector2 LargeMapPixels = new(1280, 704);

    /// <summary>Badge sizes in metres: fixed on the minimap; on the large map by its zoom.</summary>
    private const float MinimapBadge = 20;
    private const float LargeBadgeZoomedOut = 56;
    private const float LargeBadgeZoomedIn = 14;
    private const float MinimapArrow = 32;

    private const float CameraHeight = 200;

    /// <summary>
    /// Minimap pictures a second: the ground under the car moves a fraction of a map pixel between them, and each
    /// one costs the software rasteriser a quarter of a million pixels.
    /// </summary>
    private const int MinimapRate = 20;

    private static readonly Color Beyond = Color.Hex("#181C22");

    public sealed record Parts(RenderTexture Minimap, RenderTexture LargeMap);

    public static Parts Build(InputActionsHolder controls)
    {
        var root = new SceneObject("City map");
        var plan = CityScene.Plan;
        var ground = root.Child("Plan").At(0, Floor, 0).OnLayer(MapLayer);
        ground.Add(new MeshRenderer
        {
            mesh = Quad("City map", CityPlan.Size),
            material = Flat(CityMapPainter.Paint(plan), transparent: false),
            castShadows = false,
            receiveShadows = false,
        });
        var badge = Quad("Badge", 1);
        foreach (var place in plan.Places)
        {
            var material = Flat(MapIcons.Badge(place.Kind), transparent: true);
            var at = new Vector3(place.Position.X, Floor + 1, place.Position.Y);
            Icon(root, $"{place.Name} on the minimap", badge, material, MinimapIconLayer, at, MinimapBadge);
            var large = Icon(root, $"{place.Name} on the large map", badge, material, LargeMapIconLayer, at, 1);
            large.Add(new LargeMapIcon
            {
                minSize = new Vector3(LargeBadgeZoomedIn, 1, LargeBadgeZoomedIn),
                maxSize = new Vector3(LargeBadgeZoomedOut, 1, LargeBadgeZoomedOut),
            });
        }
        var minimap = Minimap(root, badge);
        var largeMap = LargeMap(root, badge, controls);
        return new Parts(minimap, largeMap);
    }

    /// <summary>The rig that follows the player, with the arrow at its middle and the camera looking down.</summary>
    private static RenderTexture Minimap(SceneObject root, Mesh quad)
    {
        var rig = root.Child("Minimap rig");
        rig.Add(new MinimapCameraRoot());
        Icon(rig, "Player arrow", quad, Flat(MapIcons.PlayerArrow, transparent: true), MinimapIconLayer,
            new Vector3(0, Floor + 2, 0), MinimapArrow);
        var texture = new RenderTexture(MinimapPixels, MinimapPixels) { name = "Minimap" };
        var eye = rig.Child("Minimap camera").At(0, Floor + CameraHeight, 0).Turned(0, 90);
        eye.Add(new Camera
        {
            orthographic = true,
            orthographicSize = MinimapReach,
            nearClip = 1,
            farClip = CameraHeight * 2,
            cullingMask = LayerMask.Of(MapLayer, MinimapIconLayer),
            clearFlags = CameraClear.SolidColor,
            backgroundColor = Beyond,
            targetTexture = texture,
        });
        eye.Add(new MapRenderCamera { updateRate = MinimapRate });
        return texture;
    }

    /// <summary>The large map's camera over the city's middle, showing nearly all of it, hidden at first.</summary>
    private static RenderTexture LargeMap(SceneObject root, Mesh quad, InputActionsHolder controls)
    {
        var texture = new RenderTexture((int)LargeMapPixels.X, (int)LargeMapPixels.Y) { name = "Large map" };
        var arrow = Icon(root, "Player on the large map", quad, Flat(MapIcons.PlayerArrow, transparent: true),
            LargeMapIconLayer, new Vector3(0, Floor + 3, 0), 1);
        var follow = arrow.Add(new LargeMapIcon
        {
            offset = new Vector3(0, Floor + 3, 0),
            followRotation = true,
            minSize = new Vector3(LargeBadgeZoomedIn, 1, LargeBadgeZoomedIn),
            maxSize = new Vector3(LargeBadgeZoomedOut, 1, LargeBadgeZoomedOut),
        });
        arrow.Add(new FollowMinimapTarget { icon = follow });

        var eye = root.Child("Large map camera").At(0, Floor + CameraHeight, 0).Turned(0, 90);
        eye.Add(new Camera
        {
            orthographic = true,
            nearClip = 1,
            farClip = CameraHeight * 2,
            cullingMask = LayerMask.Of(MapLayer, LargeMapIconLayer),
            clearFlags = CameraClear.SolidColor,
            backgroundColor = Beyond,
            targetTexture = texture,
        });
        eye.Add(new MapRenderCamera());
        eye.Add(new LargeMapCamera
        {
            distance = CityPlan.Half * 0.62f,
            minDistance = 140,
            maxDistance = CityPlan.Half * 0.62f,
            leftLimit = -CityPlan.Half,
            rightLimit = CityPlan.Half,
            topLimit = CityPlan.Half,
            bottomLimit = CityPlan.Shore,
            moveDamping = 14,
            zoomDamping = 10,
            moveInputMultiplier = 1.6f,
            zoomInputMultiplier = 60,
            moveInput = controls.Action(MapControls.PanAction),
            moveInputModifier = controls.Action(MapControls.PanHoldAction),
            zoomInput = controls.Action(MapControls.ZoomAction),
        });
        eye.Add(new LargeMapMenuLink());
        return texture;
    }

    private static SceneObject Icon(SceneObject parent, string name, Mesh quad, Material material, int layer,
        Vector3 at, float size)
    {
        var o = parent.Child(name).OnLayer(layer);
        o.Transform.Position = at;
        o.Transform.LocalScale = new Vector3(size, 1, size);
        o.Add(new MeshRenderer { mesh = quad, material = material, castShadows = false, receiveShadows = false });
        return o;
    }

    /// <summary>A square lying flat and facing up, its texture's bottom row to the south.</summary>
    private static Mesh Quad(string name, float size)
    {
        var h = size / 2;
        var b = new MeshBuilder();
        var white = Color.White;
        var a = b.Vertex(new Vector3(-h, 0, -h), Vector3.UnitY, new Vector2(0, 0), white);
        var c = b.Vertex(new Vector3(-h, 0, h), Vector3.UnitY, new Vector2(0, 1), white);
        var d = b.Vertex(new Vector3(h, 0, h), Vector3.UnitY, new Vector2(1, 1), white);
        var e = b.Vertex(new Vector3(h, 0, -h), Vector3.UnitY, new Vector2(1, 0), white);
        b.Triangle(a, c, d);
        b.Triangle(a, d, e);
        return b.ToMesh(name);
    }

    private static Material Flat(Texture2D texture, bool transparent)
    {
        var material = new Material(ShaderKind.Unlit) { name = texture.name, mainTexture = texture };
        if (transparent) material.RenderQueue = Material.TransparentQueue;
        return material;
    }
}
