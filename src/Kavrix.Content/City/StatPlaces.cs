using System.Numerics;
using Kavrix.DetectorSystem;
using Kavrix.Engine;
using Kavrix.OndrelKit;

namespace Kavrix.Content;

/// <summary>
/// The area before the door of the diner, the kiosk and the motel where an officer on foot eats, drinks or rests:
/// a pale ring on the ground under a floating marker in the stat's colour, over a detector for officers.
/// </summary>
public static class StatPlaces
{
    /// <summary>Units a second a stat rises while the officer stands there: an empty stat fills in twenty seconds.</summary>
    public const float RestoreSpeed = 5;

    /// <summary>The area's floor, and the metres it stands out from the building's front.</summary>
    public const float AreaSize = 3.2f;

    public const float AreaHeight = 2.4f;
    public const float OutFromFront = 1.8f;
    private const float MarkerHeight = 2.6f;

    public static Color ColourOf(PlayerStatKind stat) => stat switch
    {
        PlayerStatKind.Hunger => Palette.Terracotta,
        PlayerStatKind.Thirst => Palette.Sea,
        _ => Color.Hex("#7C6BD6"),
    };

    /// <summary>Where the area stands: on the ground before the middle of the place's building.</summary>
    public static Vector3 DoorOf(CityPlace p)
    {
        var building = p.Parts.First(part => part.Kind == PlacePartKind.Building);
        var a = building.Yaw * MathF.PI / 180;
        var front = new Vector2(MathF.Sin(a), MathF.Cos(a));
        var at = building.Centre + front * (building.Size.Z / 2 + OutFromFront);
        return new Vector3(at.X, PlaceMeshes.LotTop, at.Y);
    }

    public static PlayerStatArea Door(SceneObject placeRoot, CityPlace p, PlayerStatKind stat)
    {
        var area = placeRoot.Child($"{stat} area");
        area.Transform.LocalPosition = DoorOf(p);
        var colour = ColourOf(stat);
        area.Child("Ring").At(0, 0.02f, 0).With(Ring(AreaSize / 2, colour.WithAlpha(0.55f)),
            new Material(ShaderKind.Unlit) { name = "Stat area" }, castShadows: false);
        var marker = area.Child("Marker").At(0, MarkerHeight, 0);
        marker.With(new MeshBuilder().At(Vector3.Zero, new(0, 0, 45)).BevelledBox(new(0.35f, 0.35f, 0.12f), 0.04f, colour)
            .ToMesh("Stat marker"), new Material { name = "Stat marker", emission = colour * 0.35f });

        var volume = area.Child("Detector").At(0, AreaHeight / 2, 0).Trigger(new(AreaSize, AreaHeight, AreaSize));
        var detector = volume.Add(new TypeDetector { detectableTypes = [CombatAssets.Current.PoliceBody] });
        return area.Add(new PlayerStatArea { stat = stat, detector = detector, increaseSpeed = RestoreSpeed });
    }

    /// <summary>A flat band round a circle, facing up.</summary>
    private static Mesh Ring(float radius, Color colour, int segments = 24, float width = 0.14f)
    {
        var b = new MeshBuilder();
        for (var i = 0; i < segments; i++)
        {
            var a0 = MathF.Tau * i / segments;
            var a1 = MathF.Tau * (i + 1) / segments;
            Vector3 P(float a, float r) => new(MathF.Sin(a) * r, 0, MathF.Cos(a) * r);
            b.Quad(P(a0, radius - width), P(a0, radius), P(a1, radius), P(a1, radius - width), colour);
        }
        return b.ToMesh("Stat ring");
    }
}
