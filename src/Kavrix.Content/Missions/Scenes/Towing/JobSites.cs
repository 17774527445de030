using System.Numerics;
using Kavrix.DetectorSystem;
using Kavrix.Engine;
using Kavrix.KavGUI;

namespace Kavrix.Content;

/// <summary>A place a job sends the player to: its marker (ring and map target), its detector and its stay bar.</summary>
public sealed record JobSite(SceneObject Marker, TypeDetector Detector, UIProgress Stay);

/// <summary>
/// The painted places of the tow jobs: a ring on the ground, marked on the compass, the screen and the path line
/// while it is shown, whose inner disc fills over the stay it asks for.
/// </summary>
public static class JobSites
{
    public const float RingWidth = 0.3f;
    public const float DetectorHeight = 4;
    public const float MarkerHeight = 2;

    public static readonly Color Colour = Palette.Signal;

    /// <summary>Tags that find the officer on foot and at the wheel of the patrol car.</summary>
    public static DetectableType[] Player => [CombatAssets.Current.PoliceBody, VehicleAssets.Current.PlayerCarTag];

    /// <summary>A ring of a radius at a point of the ground, with a detector of the given tags as wide and as long.</summary>
    public static JobSite Ring(SceneObject parent, string name, Vector2 at, float radius, DetectableType[] finds,
        Texture2D icon, float length = 0)
    {
        var marker = parent.Child(name + " marker").At(at.X, PlaceMeshes.LotTop, at.Y);
        marker.Child("Ring").At(0, 0.04f, 0)
            .With(FloorMarks.Ring(radius, RingWidth, Colour, name + " ring"), FloorMarks.Paint(name + " ring"), false);
        marker.Child("Floor").At(0, 0.03f, 0)
            .With(FloorMarks.Disc(radius - RingWidth, Colour.WithAlpha(0.16f), name + " floor"),
                FloorMarks.Paint(name + " floor"), false);
        var fill = marker.Child("Stay").At(0, 0.035f, 0);
        fill.With(FloorMarks.Disc(radius - RingWidth - 0.1f, Colour.WithAlpha(0.55f), name + " stay"),
            FloorMarks.Paint(name + " stay"), false);
        var stay = fill.Add(new UIProgress());
        stay.onProgressUpdate += share => fill.Transform.LocalScale = new Vector3(Math.Clamp(share, 0.01f, 1), 1,
            Math.Clamp(share, 0.01f, 1));
        MapScreens.Target(marker.Child("Target").At(0, MarkerHeight, 0), Colour, icon);
        var size = new Vector3(radius * 2, DetectorHeight, MathF.Max(length, radius * 2));
        var volume = parent.Child(name + " detector").At(at.X, PlaceMeshes.LotTop + DetectorHeight / 2, at.Y).Trigger(size);
        var detector = volume.Add(new TypeDetector { detectableTypes = finds });
        marker.SetActive(false);
        return new JobSite(marker, detector, stay);
    }

    /// <summary>A map target over a point that is not a painted place, such as a car.</summary>
    public static SceneObject Target(SceneObject parent, string name, Vector3 at, Texture2D icon)
    {
        var target = parent.Child(name);
        target.Transform.Position = at;
        MapScreens.Target(target, Colour, icon);
        target.SetActive(false);
        return target;
    }
}
