using System.Numerics;
using _Project.Scripts;
using Kavrix.DetectorSystem;
using Kavrix.Engine;
using Kavrix.KavGUI;

namespace Kavrix.Content;

/// <summary>
/// The mission-selection area in the police station's yard: a painted ring a few steps behind where the officer
/// starts, whose inner disc grows over the second of standing in it, under a sign naming it in the chosen language.
/// </summary>
public static class StationMissionArea
{
    public const float Radius = 1.8f;
    public const float DetectorHeight = 2.4f;

    /// <summary>Metres behind the officer's starting spot, away from the car.</summary>
    public const float BehindStart = 7;

    private const float SignHeight = 2.6f;
    private const float SignWidth = 2.4f;
    private static readonly Color Ink = Color.White;
    private static readonly Color Board = Color.Hex("#1F4A8C");

    /// <summary>The direction on the ground from the car in the first slot to the officer standing beside it.</summary>
    public static Vector2 AwayFromCar
    {
        get
        {
            var f = CityScene.Plan.Place(PlaceKind.PoliceStation).ParkingSlots[0].Forward;
            return new Vector2(-f.Y, f.X);
        }
    }

    /// <summary>The middle of the area on the ground.</summary>
    public static Vector2 Centre => CityScene.StationStand().Position + AwayFromCar * BehindStart;

    public static LevelSelectionArea Place(SceneObject world)
    {
        var area = world.Child("Mission area");
        area.Transform.LocalPosition = new Vector3(Centre.X, PlaceMeshes.LotTop, Centre.Y);
        var accent = Theme.Accent;
        area.Child("Ring").At(0, 0.03f, 0)
            .With(FloorMarks.Ring(Radius, 0.18f, accent, "Mission ring"), FloorMarks.Paint("Mission ring"), false);
        area.Child("Floor").At(0, 0.02f, 0)
            .With(FloorMarks.Disc(Radius - 0.18f, accent.WithAlpha(0.18f), "Mission floor"),
                FloorMarks.Paint("Mission floor"), false);
        var fill = area.Child("Progress").At(0, 0.025f, 0);
        fill.With(FloorMarks.Disc(Radius - 0.3f, accent.WithAlpha(0.6f), "Mission progress"),
            FloorMarks.Paint("Mission progress"), false);
        var progress = fill.Add(new UIProgress());
        progress.onProgressUpdate += share =>
            fill.Transform.LocalScale = new Vector3(Math.Clamp(share, 0.01f, 1), 1, Math.Clamp(share, 0.01f, 1));

        Sign(area);
        var volume = area.Child("Detector").At(0, DetectorHeight / 2, 0)
            .Trigger(new Vector3(Radius * 2, DetectorHeight, Radius * 2));
        var detector = volume.Add(new TypeDetector { detectableTypes = [CombatAssets.Current.PoliceBody] });
        return area.Add(new LevelSelectionArea { detector = detector, progress = progress });
    }

    /// <summary>A board on a post at the area's far edge, facing the officer, with a face for each language.</summary>
    private static void Sign(SceneObject area)
    {
        var away = AwayFromCar;
        var post = area.Child("Sign").At(away.X * (Radius + 0.4f), 0, away.Y * (Radius + 0.4f))
            .Turned(MathF.Atan2(-away.X, -away.Y) * Angles.RadiansToDegrees);
        post.Child("Post").At(0, SignHeight / 2, -0.05f)
            .With(MeshBuilder.CreateBox(new Vector3(0.12f, SignHeight, 0.12f), Palette.StoneShade), new Material());
        var faces = post.Add(new PoliceStationText
        {
            en = Face(post, "English", "MISSIONS"),
            tr = Face(post, "Turkish", "GÖREVLER"),
        });
        faces.sceneObject.Name = "Sign";
    }

    private static SceneObject Face(SceneObject post, string name, string words)
    {
        const int Scale = 3;
        var width = BlockLetters.Measure(words) * Scale + 24;
        var height = BlockLetters.GlyphHeight * Scale + 18;
        var picture = new Texture2D(width, height) { name = "Mission sign " + name };
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
            {
                var frame = x < 3 || x >= width - 3 || y < 3 || y >= height - 3;
                picture.SetPixel(x, y, frame ? Ink : Board);
            }
        BlockLetters.Write(picture, words, 12, 9, Scale, Ink);
        picture.Apply();
        var w = SignWidth;
        var h = w * height / width;
        var b = new MeshBuilder();
        var bl = new Vector3(-w / 2, SignHeight - h, 0.02f);
        // Seen from in front (from +Z looking back), the reader's right is -X.
        var i0 = b.Vertex(bl + new Vector3(w, 0, 0), Vector3.UnitZ, new Vector2(0, 0), Color.White);
        var i1 = b.Vertex(bl + new Vector3(w, h, 0), Vector3.UnitZ, new Vector2(0, 1), Color.White);
        var i2 = b.Vertex(bl + new Vector3(0, h, 0), Vector3.UnitZ, new Vector2(1, 1), Color.White);
        var i3 = b.Vertex(bl, Vector3.UnitZ, new Vector2(1, 0), Color.White);
        b.Triangle(i0, i1, i2);
        b.Triangle(i0, i2, i3);
        post.Child(name + " board").At(0, SignHeight - h / 2, -0.03f)
            .With(MeshBuilder.CreateBox(new Vector3(w + 0.1f, h + 0.1f, 0.06f), Board), new Material());
        return post.Child(name).With(b.ToMesh("Mission sign " + name),
            new Material(ShaderKind.Unlit) { name = "Mission sign " + name, mainTexture = picture }, false);
    }
}
