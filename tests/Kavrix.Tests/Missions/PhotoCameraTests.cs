/*
 * Checks the in-game photo camera together with the parts around it: the turning rig, the screen,
 * the input and the judge of photos. Build wires them all to one camera through a shared
 * reference, and a listener writes each open, close and photo into the Heard list, whose order the
 * tests compare. Opening creates the view texture, photos are taken from it, and closing releases
 * it, so most tests open the camera before they act. The main camera matters because the rig takes
 * its starting direction from it.
 */
using System.Numerics;
using Kavrix.Engine;
using Kavrix.InGameCameraSystem;
using Kavrix.SOArchitecture;
using Kavrix.Tests.Core;
using Kavrix.Tests.Engine;
using Xunit;

namespace Kavrix.Tests.Missions;

/// <summary>The photo camera's open and close, its photos, its view test, its rig and its input.</summary>
public sealed class PhotoCameraTests
{
    /// <summary>
    /// Heard is the same list that the listener's handlers write to, so it keeps growing while a
    /// test runs.
    /// </summary>
    private sealed record Rig(InGameCamera Camera, InGameCameraPivot Pivot, Camera Main, InGameCameraUI Screen,
        List<string> Heard);

    private static Rig Build()
    {
        Rig? rig = null;
        EngineFixture.Start(_ =>
        {
            var main = new SceneObject("Main camera") { Tag = Camera.MainTag }.Add(new Camera());
            var root = new SceneObject("Photo camera");
            var yaw = root.Child("Yaw");
            var pitch = yaw.Child("Pitch");
            var camera = root.Add(new InGameCamera { Camera = pitch.Child("Lens").Add(new Camera()) });
            // The components below share this one reference, so they all act on the same camera.
            var reference = new Reference<InGameCamera> { main = camera };
            var pivot = root.Add(new InGameCameraPivot
            {
                inGameCamera = reference,
                yawPivot = yaw.Transform,
                pitchPivot = pitch.Transform,
            });
            root.Add(new InGameCameraInputSystem { inGameCamera = reference });
            var content = new SceneObject("Camera screen");
            // The component sits on the very object it uses as content, so hiding the screen also
            // deactivates the component. It must still react to the next opening.
            var screen = content.Add(new InGameCameraUI { renderImage = content.Add(new RawImage()), content = content });
            root.Add(new InGameCameraUIActivator
            {
                inGameCamera = reference,
                inGameCameraUI = new Reference<InGameCameraUI> { main = screen },
            });
            var heard = new List<string>();
            var listener = root.Add(new InGameCameraListener { inGameCamera = reference });
            listener.OnOpen += () => heard.Add("open");
            listener.OnClose += () => heard.Add("close");
            listener.OnTakePhoto += _ => heard.Add("photo");
            rig = new Rig(camera, pivot, main, screen, heard);
        });
        EngineFixture.Frames(1);
        return rig!;
    }

    [Fact]
    public void Each_open_makes_a_view_texture_of_the_size_then_and_each_close_frees_it()
    {
        var rig = Build();
        // The size changes after Build, so a texture of 1280 by 720 proves that the size is read
        // on opening and not at start.
        Screen.Resize(1280, 720);
        Assert.False(rig.Camera.Camera.Enabled);
        rig.Camera.OpenCamera();
        var first = rig.Camera.RenderTarget!;
        Assert.True(rig.Camera.Camera.Enabled);
        Assert.Equal((1280, 720, false, true), (first.Width, first.Height, first.DepthBuffer, first.IsCreated));
        Assert.Same(first, rig.Screen.renderImage.texture);
        Assert.True(rig.Screen.content.ActiveSelf);
        // Opening an open camera and closing a closed one must do nothing: the five calls in this
        // test leave just three entries in Heard.
        rig.Camera.OpenCamera();

        rig.Camera.CloseCamera();
        rig.Camera.CloseCamera();
        Assert.False(first.IsCreated);
        Assert.Null(rig.Camera.RenderTarget);
        Assert.False(rig.Camera.Camera.Enabled);
        Assert.Null(rig.Screen.renderImage.texture);
        Assert.False(rig.Screen.content.ActiveSelf);

        Screen.Resize(960, 540);
        rig.Camera.OpenCamera();
        var second = rig.Camera.RenderTarget!;
        Assert.NotSame(first, second);
        Assert.Equal((960, 540), (second.Width, second.Height));
        Assert.Equal(["open", "close", "open"], rig.Heard);

        // A screen removed with its scene while the camera is open lets go of the view and of the camera.
        var cues = 0;
        // The camera is still open and can take a photo, so a count of 0 shows that the destroyed
        // screen no longer listens to it.
        rig.Screen.onTakePhoto += () => cues++;
        rig.Screen.sceneObject.Destroy();
        EngineFixture.Frames(1);
        Assert.Null(rig.Screen.renderImage.texture);
        Assert.NotNull(rig.Camera.TakePhoto());
        Assert.Equal(0, cues);
    }

    [Fact]
    public void Photos_are_new_textures_of_the_view_and_a_closed_camera_takes_none()
    {
        var rig = Build();
        Screen.Resize(640, 360);
        using var log = new LogCapture();
        // A photo from a closed camera is null and logs one warning; it raises no photo event, as
        // the final check of Heard confirms.
        Assert.Null(rig.Camera.TakePhoto());
        Assert.Equal([InGameCamera.NotOpenWarning], log.Warnings);

        rig.Camera.OpenCamera();
        var one = rig.Camera.TakePhoto()!;
        var two = rig.Camera.TakePhoto()!;
        Assert.NotSame(one, two);
        // Different texture objects could still share one pixel array, so the data is compared as
        // well.
        Assert.NotSame(one.Data, two.Data);
        // Without a window nothing is drawn: a photo is the right size with every pixel clear.
        Assert.Equal((640, 360, TextureFormat.RGBA32), (one.Width, one.Height, one.Format));
        Assert.All(one.Data, b => Assert.Equal(0, b));
        rig.Camera.CloseCamera();
        // Closing frees the view texture but not the photo, which keeps its four bytes for each of
        // the 640 by 360 pixels.
        Assert.Equal(640 * 360 * 4, one.Data.Length);
        Assert.Equal(["open", "photo", "photo", "close"], rig.Heard);
    }

    /// <summary>
    /// The distance limit is inclusive: 20 passes and 20.01 does not. In the last two rows the
    /// vector is only a label that the test replaces with a position worked out from pixels.
    /// </summary>
    public static readonly TheoryData<string, Vector3, float, bool> Views = new()
    {
        { "ahead, far, no limit", new Vector3(0, 0, 500), float.PositiveInfinity, true },
        { "exactly at the limit", new Vector3(0, 0, 20), 20, true },
        { "just past the limit", new Vector3(0, 0, 20.01f), 20, false },
        { "behind", new Vector3(0, 0, -10), float.PositiveInfinity, false },
        { "49 pixels from the right edge", new Vector3(0, 0, 0), float.PositiveInfinity, false },
        { "51 pixels from the right edge", new Vector3(2, 0, 0), float.PositiveInfinity, true },
    };

    [Theory]
    [MemberData(nameof(Views))]
    public void A_target_is_in_view_in_front_well_inside_the_picture_and_within_the_distance(string what,
        Vector3 at, float maxDistance, bool seen)
    {
        var rig = Build();
        Screen.Resize(1000, 500);
        var lens = rig.Camera.Camera;
        var target = new SceneObject("Target").Transform;
        target.Position = at;
        if (at == Vector3.Zero || at == new Vector3(2, 0, 0))
        {
            // Put the target on the horizon a given number of pixels in from the right edge, 10 m ahead.
            var inset = at == Vector3.Zero ? 49 : 51;
            // Converting from screen to world avoids working out the field of view by hand. For a
            // picture 1000 wide, x is 951 or 949, so the margin that counts as outside lies
            // between 49 and 51 pixels; 250 is half the height.
            target.Position = lens.ScreenToWorldPoint(new Vector3(lens.PixelWidth - inset, 250, 10));
        }
        // Compared inside Assert.True so that the row's description appears as the failure
        // message.
        Assert.True(seen == rig.Camera.IsInCameraView(target, maxDistance), what);
    }

    [Fact]
    public void Photos_are_judged_by_whether_the_target_is_in_view()
    {
        var rig = Build();
        var target = new SceneObject("Crash");
        var verdicts = new List<string>();
        var judge = new SceneObject("Judge").Add(new TakePhotoEvent
        {
            target = target,
            camera = new Reference<InGameCamera> { main = rig.Camera },
        });
        var follower = new SceneObject("Follower").Add(new TakePhotoEventListener { takePhotoEvent = judge });
        follower.onRightPhoto += _ => verdicts.Add("right");
        follower.onWrongPhoto += _ => verdicts.Add("wrong");
        rig.Camera.OpenCamera();
        // Positions are measured from the lens after opening, since opening turns the rig and a
        // place chosen earlier might no longer be ahead.
        target.Transform.Position = rig.Camera.Camera.transform.Position + rig.Camera.Camera.transform.Forward * 30;
        rig.Camera.TakePhoto();
        target.Transform.Position = rig.Camera.Camera.transform.Position - rig.Camera.Camera.transform.Forward * 30;
        rig.Camera.TakePhoto();
        Assert.Equal(["right", "wrong"], verdicts);
    }

    [Fact]
    public void Opening_while_looking_a_little_up_keeps_the_upward_pitch()
    {
        var rig = Build();
        rig.Main.transform.Rotation = Angles.FromEuler(-5, 200, 0);
        rig.Camera.OpenCamera();
        // A negative pitch looks up and must not turn into 355 or be clamped to 0. The yaw of 200
        // is stored as 200 - 360 = -160.
        Assert.Equal(-5, rig.Pivot.targetPitch, 2);
        Assert.Equal(-160, rig.Pivot.currentYaw, 2);
        EngineFixture.Frames(3);
        // Reading a rotation back may give 355 for -5, so the angle is wrapped before the
        // comparison.
        Assert.Equal(-5, Angles.Wrap180(Angles.ToEuler(rig.Camera.Camera.transform.Rotation).X), 1);
    }

    [Fact]
    public void The_rig_turns_the_short_way_round_and_only_while_open()
    {
        var rig = Build();
        var pivot = rig.Pivot;
        pivot.rotateSpeed = 30;
        pivot.currentYaw = 350;
        pivot.targetYaw = -350;
        EngineFixture.Frames(1);
        // While the camera is closed, the yaw does not move although its target differs.
        Assert.Equal(350, pivot.currentYaw);

        rig.Camera.OpenCamera();
        // Opening overwrites the yaw with the main camera's direction, so both values are set
        // again afterwards.
        pivot.currentYaw = 350;
        pivot.targetYaw = -350;
        EngineFixture.Frames(1);
        // -350 is the same direction as 10, so the short way from 350 is 20 degrees forward, to
        // 370. The yaw must have started that way without overshooting.
        Assert.InRange(pivot.currentYaw, 350.01f, 370);
        // The difference is brought within half a turn: from -170 to 170 is 340 directly but -20
        // the short way. An exact half turn comes out as +180.
        foreach (var (from, to, turn) in new[] { (350f, 10f, 20f), (10f, 350f, -20f), (0f, 180f, 180f), (-170f, 170f, -20f) })
            Assert.Equal(turn, InGameCameraPivot.ShortestDifference(from, to), 3);
    }

    [Fact]
    public void P_opens_the_camera_the_left_button_shoots_only_a_captured_pointer_and_Esc_closes()
    {
        var rig = Build();
        VirtualInput.Press("<Keyboard>/p");
        EngineFixture.Frames(2);
        VirtualInput.Release("<Keyboard>/p");
        Assert.True(rig.Camera.IsOpened);
        // The pointer is not captured yet, so this click must not take a photo. The button is
        // released before the second press so that it counts as a new one.
        VirtualInput.Press("<Mouse>/leftButton");
        EngineFixture.Frames(2);
        VirtualInput.Release("<Mouse>/leftButton");
        EngineFixture.Frames(2);
        Cursor.Capture();
        VirtualInput.Press("<Mouse>/leftButton");
        EngineFixture.Frames(2);
        VirtualInput.Release("<Mouse>/leftButton");
        VirtualInput.Press("<Keyboard>/escape");
        EngineFixture.Frames(2);
        VirtualInput.Release("<Keyboard>/escape");
        Assert.False(rig.Camera.IsOpened);
        // One photo for two clicks shows that only the click after the capture was accepted.
        Assert.Equal(["open", "photo", "close"], rig.Heard);
    }
}
