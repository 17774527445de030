/*
 * Checks small scene components: water draw order, billboards, log silencing, tree rotation,
 * component destruction and shadow hashing. Each test builds its objects in the callback given to
 * EngineFixture.Start and keeps what it needs in outer variables. It then runs frames, because
 * most of these components do their work frame by frame, and reads the result from the transform,
 * material, log or shadow.
 */
using System.Numerics;
using _Project.Scripts;
using Brastica.Managers;
using Kavrix.Engine;
using Kavrix.Tests.Core;
using Kavrix.Tests.Engine;
using Kavrix.Utilities;

namespace Kavrix.Tests.Interface.SceneHelpers;

public class SceneHelpersTests
{
    [Fact]
    public void The_water_keeps_its_drawing_order()
    {
        var material = new Material();
        EngineFixture.Start(_ =>
        {
            var water = new SceneObject("Water");
            var renderer = water.Add(new MeshRenderer { material = material });
            water.Add(new WaterMaterialFixer { renderer = renderer });
        });
        EngineFixture.Frames(1);
        Assert.Equal(2800, material.RenderQueue);
        // Another value is written on purpose: its return to 2800 one frame later shows that the
        // component sets the queue repeatedly and not just once at the start.
        material.RenderQueue = 3000;
        EngineFixture.Frames(1);
        Assert.Equal(2800, material.RenderQueue);
    }

    /// <summary>
    /// The columns are horizontal, vertical, yaw offset, pitch offset and the expected angles; the
    /// object starts at (10, 40, 5). Facing the camera means yaw 30 + 180 = 210 and pitch -20, read
    /// as 340. Offsets are added on top, giving 225 and 345 in the third row. With horizontal off
    /// the object keeps its yaw of 40, and its roll of 5 is kept in every row.
    /// </summary>
    public static TheoryData<bool, bool, float, float, Vector3> Facings => new()
    {
        // Camera at pitch 20, yaw 30. Turned about the vertical only, the object keeps its own pitch and roll.
        { true, false, 0, 0, new Vector3(10, 210, 5) },
        { true, true, 0, 0, new Vector3(340, 210, 5) },
        { true, true, 15, 5, new Vector3(345, 225, 5) },
        { false, true, 0, 0, new Vector3(340, 40, 5) },
    };

    [Theory]
    [MemberData(nameof(Facings))]
    public void A_billboard_turns_its_front_to_the_camera(bool horizontal, bool vertical, float yawOffset,
        float pitchOffset, Vector3 expected)
    {
        // Assigned inside the start callback, hence nullable here and asserted non-null once the
        // engine has started.
        Transform? board = null;
        EngineFixture.Start(_ =>
        {
            var camera = new SceneObject("Camera") { Tag = Camera.MainTag };
            camera.Add(new Camera());
            camera.Transform.EulerAngles = new Vector3(20, 30, 0);
            board = new SceneObject("Sign").Transform;
            board.EulerAngles = new Vector3(10, 40, 5);
            board.SceneObject.Add(new Kavrix.BillboardObject
            {
                horizontal = horizontal,
                vertical = vertical,
                horizontalOffset = yawOffset,
                verticalOffset = pitchOffset,
            });
        });
        EngineFixture.Frames(1);
        var angles = board!.EulerAngles;
        Assert.Equal(expected.X, angles.X, 1);
        Assert.Equal(expected.Y, angles.Y, 1);
        Assert.Equal(expected.Z, angles.Z, 1);
    }

    [Fact]
    public void The_log_manager_silences_a_built_game_from_its_first_frame()
    {
        // Capturing begins before the engine starts, and the using declaration ends it with the
        // test.
        using var log = new LogCapture();
        EngineFixture.Start(_ => new SceneObject("Logs").Add(new LogManager { enableLogsOnBuild = false }));
        Log.Info("before");
        EngineFixture.Frames(1);
        Log.Info("after");
        // The first message is logged after Start but before any frame and still gets through, so
        // silencing takes effect during the first frame. The filter drops unrelated log entries.
        Assert.Equal(["before"], log.Entries.Select(e => e.Message).Where(m => m is "before" or "after"));
    }

    [Fact]
    public void A_tree_turns_a_quarter_a_second_and_a_destroyer_removes_the_component_it_is_given()
    {
        Transform? tree = null;
        ComponentDestroyer? destroyer = null;
        Material? doomed = null;
        MeshRenderer? renderer = null;
        EngineFixture.Start(_ =>
        {
            tree = new SceneObject("Tree").Transform;
            tree.SceneObject.Add(new TreeBillboard());
            destroyer = new SceneObject("Destroyer").Add(new ComponentDestroyer());
            doomed = new Material();
            renderer = new SceneObject("Box").Add(new MeshRenderer { material = doomed });
        });
        EngineFixture.Frames(30, 1 / 60f);
        // 30 frames of 1/60 s make half a second, and 90 degrees a second gives 45.
        Assert.Equal(45, tree!.EulerAngles.Y, 1);

        destroyer!.DestroyComponent(renderer!);
        // DestroyComponent only schedules the removal: the component is still alive right after
        // the call and is gone once a frame has run.
        Assert.False(renderer!.IsDestroyed);
        EngineFixture.Frames(1);
        Assert.True(renderer.IsDestroyed);
    }

    [Fact]
    public void The_shadow_hash_follows_the_box_colour_and_shape()
    {
        SoftShadow? shadow = null;
        RoundedBox? box = null;
        EngineFixture.Start(_ =>
        {
            var panel = new SceneObject("Panel");
            panel.Add(new RectTransform());
            box = panel.Add(new RoundedBox { color = new Color(0.1f, 0.2f, 0.3f, 0.9f) });
            shadow = panel.Add(new SoftShadow());
            panel.Add(new BoxShadowHashProvider());
        });
        EngineFixture.Frames(1);
        var c = box!.color;
        // Repeats the hash formula the provider is expected to use: the colour channels are
        // shifted and XORed, then detail, corner radius, inflate and thickness are folded in, in
        // that order. A change to the provider's shifts, fields or order must be made here as
        // well.
        var colour = c.R.GetHashCode() ^ (c.G.GetHashCode() << 2) ^ (c.B.GetHashCode() >> 2) ^ (c.A.GetHashCode() >> 1);
        var expected = SoftShadow.Combine(SoftShadow.Combine(SoftShadow.Combine(SoftShadow.Combine(colour,
            box.detail.GetHashCode()), box.cornerRadius.GetHashCode()), box.inflate.GetHashCode()), box.thickness.GetHashCode());
        Assert.Equal(expected, shadow!.CustomHash);

        // HashSet.Add returns false for a value it already holds. The two True checks therefore
        // prove a new hash after each change, and the final False proves that an idle frame leaves
        // the hash as it was.
        var seen = new HashSet<int> { shadow.Hash };
        box.color = box.color with { A = 0.5f };
        // A change to the box reaches the shadow's hash only through a frame, so one runs before
        // each check.
        EngineFixture.Frames(1);
        Assert.True(seen.Add(shadow.Hash));
        box.cornerRadius = 4;
        EngineFixture.Frames(1);
        Assert.True(seen.Add(shadow.Hash));
        EngineFixture.Frames(1);
        Assert.False(seen.Add(shadow.Hash));
    }
}
