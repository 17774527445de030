/*
 * Adds a hand-built test scene to the game's own and fills it with one sample of many renderer
 * features. Names lists the scene for the command line or any other chooser, and Extend wraps a
 * setup so that the scene is defined under the same name. When the scene is built, Build creates
 * its objects, with Solid and Board as shorthand for coloured meshes and upright pictures. Two
 * small components then act while it runs: PhotoTaker copies the map picture once and Turner keeps
 * the player turning.
 */
using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.Desktop;

/// <summary>
/// A scene for checking the renderer by eye until the proving ground is filled: red things on the right (+X), blue
/// ahead (+Z), a ramp, shapes of every kind, a line, smoke, the sun with shadows and a follow camera. Temporary.
/// </summary>
internal static class DevScenes
{
    public const string RenderCheck = "render-check";

    public static IReadOnlyList<string> Names(IReadOnlyList<string> gameScenes) => [.. gameScenes, RenderCheck];

    /// <summary>The game's setup, with the check scene defined beside the game's own.</summary>
    public static ApplicationSetup Extend(ApplicationSetup setup) => new()
    {
        DataDirectory = setup.DataDirectory,
        DevMode = setup.DevMode,
        Seed = setup.Seed,
        HasWindow = setup.HasWindow,
        ScreenWidth = setup.ScreenWidth,
        ScreenHeight = setup.ScreenHeight,
        FirstScene = setup.FirstScene,
        Content = () =>
        {
            setup.Content();
            SceneManager.Define(RenderCheck, Build);
        },
    };

    private static void Build(Scene scene)
    {
        var sun = new SceneObject("Sun");
        sun.Transform.EulerAngles = new(50, 35, 0);
        RenderSettings.sun = sun.Add(new Light());

        Solid("Ground", MeshBuilder.CreatePlane(200, 200), new Color(0.45f, 0.5f, 0.42f), Vector3.Zero);
        // Heights are half the box's own, 0.75 for 1.5 and 1.5 for 3, which rests a mesh centred
        // on its origin on the ground at y = 0.
        Solid("Right (+X)", MeshBuilder.CreateBox(new(1.5f, 1.5f, 1.5f)), new Color(0.85f, 0.2f, 0.15f), new(5, 0.75f, 6));
        Solid("Ahead (+Z)", MeshBuilder.CreateBox(new(1.5f, 3, 1.5f)), new Color(0.2f, 0.35f, 0.85f), new(0, 1.5f, 14));
        Solid("Ramp", new MeshBuilder().Wedge(new(4, 1.2f, 6), new Color(0.8f, 0.7f, 0.55f)).ToMesh(),
            Color.White, new(-6, 0.6f, 8));
        // These shapes share one mesh and one object at the origin, so the At positions are also
        // world positions. Their colours go into the builder, which is why the material passed to
        // Solid is white.
        var shapes = new MeshBuilder();
        shapes.At(new(-2, 1, 10)).Sphere(1, new Color(0.9f, 0.85f, 0.3f));
        shapes.At(new(2, 1, 10)).Capsule(0.45f, 2, new Color(0.6f, 0.3f, 0.75f));
        shapes.At(new(-3, 1, 16)).Cylinder(0.6f, 2, new Color(0.5f, 0.5f, 0.52f));
        shapes.At(new(3, 1, 16)).Cone(0.8f, 2, new Color(0.3f, 0.6f, 0.3f));
        shapes.At(new(8, 0.5f, 12)).BevelledBox(new(2, 1, 4), 0.15f, new Color(0.75f, 0.1f, 0.12f));
        // The outline is an L: a foot 2 wide and 1 high with an upright 1 wide reaching 3. Its
        // inner corner at (1, 1) makes it concave, a harder case to fill than a convex outline.
        shapes.At(new(-9, 0.5f, 16), new(0, 30, 0)).Extrude([new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 3), new(0, 3)], 0.5f,
            new Color(0.85f, 0.55f, 0.35f));
        Solid("Shapes", shapes.ToMesh("Shapes"), Color.White, Vector3.Zero, highlight: 0.6f);
        for (var i = 0; i < 12; i++)
        {
            // Heights run 6, 11, 16, 21 and repeat. Building 5 gets 6 + 1 * 5 = 11, stands at x =
            // -3 and z = 60 + 2 * 40 = 140, and has a green of 0.46. The height is an int, so it
            // is halved with 2f: whole division would give 5 instead of 5.5 and sink the box.
            var h = 6 + i % 4 * 5;
            Solid($"Building {i}", MeshBuilder.CreateBox(new(8, h, 8)), new Color(0.8f, 0.62f - i % 3 * 0.08f, 0.5f),
                new(-48 + i * 9, h / 2f, 60 + i % 3 * 40));
        }

        var water = new SceneObject("Water");
        // Raised 0.05 above the ground, as the path below is, because two surfaces at the same
        // height would flicker through each other.
        water.Transform.Position = new(14, 0.05f, 14);
        water.Add(new MeshRenderer
        {
            mesh = MeshBuilder.CreatePlane(12, 12),
            castShadows = false,
            material = new Material(ShaderKind.Water) { color = new Color(0.15f, 0.4f, 0.6f, 0.75f) }
        });
        var glass = new SceneObject("Glass");
        glass.Transform.Position = new(-1, 1, 5);
        glass.Add(new MeshRenderer
        {
            mesh = MeshBuilder.CreateBox(new(1.2f, 2, 0.1f)),
            castShadows = false,
            material = new Material(ShaderKind.Transparent) { color = new Color(0.7f, 0.85f, 0.95f, 0.35f), highlight = 1 }
        });
        var line = new SceneObject("Path").Add(new LineRenderer
        {
            startWidth = 0.3f,
            endWidth = 0.3f,
            startColor = new Color(1, 0.85f, 0.2f),
            endColor = new Color(1, 0.3f, 0.1f)
        });
        line.SetPositions([new(0, 0.05f, 2), new(2, 0.05f, 5), new(5, 0.05f, 6), new(6, 0.05f, 10)]);
        var smoke = new SceneObject("Smoke");
        smoke.Transform.Position = new(8, 1, 12);
        smoke.Add(new ParticleSystem
        {
            emissionRate = 20,
            startColor = new Color(0.9f, 0.9f, 0.9f, 0.8f),
            endColor = new Color(0.6f, 0.6f, 0.6f, 0),
            gravityScale = -0.05f
        });

        // A top-down orthographic camera into a render texture, shown on a board; a photo of it on a second board.
        var map = new RenderTexture(256, 256);
        var top = new SceneObject("Map Camera");
        top.Transform.Position = new(0, 60, 10);
        top.Transform.EulerAngles = new(90, 0, 0);
        top.Add(new Camera { orthographic = true, orthographicSize = 20, targetTexture = map, depth = -1 });
        Board("Map Board", map, new(-4, 3.5f, 20));
        // Created at the map's size, since the copy made by PhotoTaker names no region or scale.
        // Its board shows the map as it was at that moment, while the other board shows the render
        // texture itself.
        var photo = new Texture2D(256, 256);
        Board("Photo Board", photo, new(4, 3.5f, 20));
        top.Add(new PhotoTaker { source = map, into = photo });

        var player = new SceneObject("Player");
        player.Transform.Position = new(0, 1, 0);
        player.Add(new MeshRenderer { mesh = MeshBuilder.CreateCapsule(0.4f, 1.8f), material = new Material { color = new Color(0.95f, 0.95f, 0.95f) } });
        player.Add(new Turner());
        var view = new SceneObject("Main Camera") { Tag = Camera.MainTag };
        view.Add(new Camera());
        view.Add(new CameraBrain());
        var rig = new SceneObject("Follow");
        rig.Add(new VirtualCamera { follow = player.Transform });
        rig.Add(new ThirdPersonFollow { cameraDistance = 6, pivotOffset = new(0, 1.2f, 0), followSeconds = 0 });
    }

    private static void Solid(string name, Mesh mesh, Color color, Vector3 position, float highlight = 0)
    {
        var o = new SceneObject(name);
        o.Transform.Position = position;
        o.Add(new MeshRenderer { mesh = mesh, material = new Material { color = color, highlight = highlight } });
    }

    private static void Board(string name, Texture texture, Vector3 position)
    {
        var o = new SceneObject(name);
        o.Transform.Position = position;
        // Tips the flat plane up on its edge, facing back towards the player's start.
        o.Transform.EulerAngles = new(-90, 0, 0);
        o.Add(new MeshRenderer
        {
            mesh = MeshBuilder.CreatePlane(6, 6),
            material = new Material(ShaderKind.Unlit) { mainTexture = texture, textureScale = new(1 / 6f, 1 / 6f) },
        });
    }

    /// <summary>Copies the map picture into a texture once, a second in, the way the photo camera does.</summary>
    private sealed class PhotoTaker : Component
    {
        public required RenderTexture source;
        public required Texture2D into;

        /// <summary>
        /// The wait gives the map camera time to draw into the source before it is copied.
        /// </summary>
        protected override void OnCreate() => After(1, () => Graphics.CopyTexture(source, into));
    }

    /// <summary>Turns the player right (clockwise from above), the way steering right does.</summary>
    private sealed class Turner : Component
    {
        /// <summary>
        /// Scaling by the frame's length keeps the turn at 20 a second whatever the frame rate: a
        /// frame of 0.02 s turns by 0.4.
        /// </summary>
        protected override void OnFrame() => transform.Rotate(Vector3.UnitY, 20 * Time.Delta);
    }
}
