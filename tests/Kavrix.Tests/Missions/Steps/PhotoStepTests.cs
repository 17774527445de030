/*
 * Checks two steps that judge a photograph by what the camera had in view. The player stands
 * inside a trigger, which brings up the camera button; the test opens the camera and takes a
 * photo, the step picks a scan panel, and its verdict falls only when the scan has run. The camera
 * never turns: the tests change the outcome by placing objects before or behind it, at chosen
 * distances.
 */
using System.Numerics;
using _Project.Scripts.Mission;
using _Project.Scripts.UI;
using Kavrix.Engine;
using Kavrix.InGameCameraSystem;
using Kavrix.SOArchitecture;
using static Kavrix.Tests.Missions.Steps.StepWorld;

namespace Kavrix.Tests.Missions.Steps;

/// <summary>The photograph and find-the-car steps: where the camera looks decides which scan runs, and the scan the verdict.</summary>
public sealed class PhotoStepTests
{
    /// <summary>
    /// Short, to keep the tests quick. The waits are worked out from it, so it can be changed
    /// without touching them, as long as it stays above 0.1.
    /// </summary>
    private const float ScanSeconds = 0.5f;

    /// <summary>Where the player stands, with the photo camera at eye height looking along +Z.</summary>
    private static readonly Vector3 Standing = new(0, 1, 0);

    private static InGameCamera PhotoCamera()
    {
        var lens = new SceneObject("Lens");
        lens.Transform.Position = Standing;
        // The lens is a separate object holding the engine's camera, and its position decides what
        // is in view; the photo camera object itself stays at the origin.
        return new SceneObject("Photo camera").Add(new InGameCamera { Camera = lens.Add(new Camera()) });
    }

    private static ScanPanel Panel(string name) => new SceneObject(name).Add(new ScanPanel { scanDuration = ScanSeconds });

    private static SceneObject At(string name, Vector3 at)
    {
        var o = new SceneObject(name);
        o.Transform.Position = at;
        return o;
    }

    /// <summary>Opens the camera, takes a photo, and waits for its scan.</summary>
    private static void Photograph(InGameCamera camera)
    {
        camera.OpenCamera();
        Assert.NotNull(camera.TakePhoto());
        Assert.False(camera.IsOpened);
        // Waits 0.6 s, 0.1 s more than the scan needs, so the verdict has fallen when this
        // returns. Taking the photo has already closed the camera by then.
        Seconds(ScanSeconds + 0.1f);
    }

    [Fact]
    public void A_photo_without_the_focus_point_is_refused_and_one_with_it_completes_the_step()
    {
        // The screen is shared state and its shape affects what is in view, so the test sets its
        // own size before the scene is built.
        Screen.Resize(1280, 720);
        TakePhotoSubmission step = null!;
        InGameCamera camera = null!;
        SceneObject button = null!;
        Start(() =>
        {
            PlayerAt(Standing);
            camera = PhotoCamera();
            button = new SceneObject("Open camera");
            step = new SceneObject("Photo").Add(new TakePhotoSubmission
            {
                focusPoint = At("Crash", new Vector3(0, 1, -15)),
                focusPointMarker = Marker("Crash marker"),
                playerDetector = Detector("Photo spot", Standing),
                scanCamera = new Reference<InGameCamera> { main = camera },
                cameraOpenButton = new Reference<SceneObject> { main = button },
                failScanPanel = Panel("Wrong photo"),
                successScanPanel = Panel("Right photo"),
            });
            Root(step);
        });
        Frames(1);
        Assert.True(button.ActiveSelf);
        Assert.True(step.focusPointMarker.ActiveSelf);

        Photograph(camera);
        // A refused photo leaves the step playing and brings the button back, so the player can
        // try again.
        Assert.True(step.IsPlaying);
        Assert.True(button.ActiveSelf);

        // Now straight ahead and 300 m away: this step accepts the focus point at a distance where
        // the search for the lost car would see nothing.
        step.focusPoint.Transform.Position = new Vector3(0, 1, 300);
        camera.OpenCamera();
        camera.TakePhoto();
        // The button goes as soon as the photo is taken, which prevents a second photo during the
        // scan.
        Assert.False(button.ActiveSelf);
        // At 0.4 s the scan is still running and the step undecided; 0.2 s later it has finished.
        Seconds(ScanSeconds - 0.1f);
        Assert.True(step.IsPlaying);
        Seconds(0.2f);
        Assert.True(step.IsCompleted);
        Assert.False(step.focusPointMarker.ActiveSelf || step.playerDetector.sceneObject.ActiveSelf);
    }

    public enum Verdict { LostCar, FakeCar, Empty }

    /// <summary>
    /// Each row gives a name, the place of the lost car, that of its double, and the verdict. With
    /// the camera at z 0, a car counts at 19 m but not at 21 m. When both count the lost car wins,
    /// even at 12 m with the double at 8 m. With the lost car at 21 m and the double at 15 m, only
    /// the double counts.
    /// </summary>
    public static readonly TheoryData<string, Vector3, Vector3, Verdict> Photos = new()
    {
        { "the lost car 19 m ahead", new Vector3(0, 1, 19), new Vector3(0, 1, -10), Verdict.LostCar },
        { "both in view, the lost car nearer", new Vector3(1, 1, 12), new Vector3(-1, 1, 8), Verdict.LostCar },
        { "the lost car 21 m ahead, the double 15 m", new Vector3(1, 1, 21), new Vector3(-1, 1, 15), Verdict.FakeCar },
        { "the double 21 m ahead", new Vector3(0, 1, -30), new Vector3(0, 1, 21), Verdict.Empty },
        { "both behind", new Vector3(2, 1, -5), new Vector3(-2, 1, -5), Verdict.Empty },
    };

    [Theory]
    [MemberData(nameof(Photos))]
    public void A_photo_of_the_lost_car_completes_the_search_and_one_of_its_double_crosses_the_double_off(
        string what, Vector3 lostCar, Vector3 fakeCar, Verdict verdict)
    {
        Screen.Resize(1280, 720);
        FindLostCarSubmission step = null!;
        InGameCamera camera = null!;
        SceneObject button = null!;
        Start(() =>
        {
            PlayerAt(Standing);
            camera = PhotoCamera();
            button = new SceneObject("Open camera");
            step = new SceneObject("Find").Add(new FindLostCarSubmission
            {
                lostCarMarker = At("Lost car marker", lostCar),
                lostCarPlayerDetector = Detector("By the lost car", Standing),
                fakeCarMarker = At("Double marker", fakeCar),
                fakeCarPlayerDetector = Detector("By the double", Standing + new Vector3(0, 0, 40)),
                scanCamera = new Reference<InGameCamera> { main = camera },
                cameraOpenButton = new Reference<SceneObject> { main = button },
                lostCarScanPanel = Panel("Lost car"),
                fakeCarScanPanel = Panel("Double"),
                emptyScanPanel = Panel("Nothing"),
            });
            Root(step);
        });
        Frames(1);
        Assert.True(button.ActiveSelf, what);

        Photograph(camera);
        Assert.Equal(verdict == Verdict.LostCar, step.IsCompleted);
        // The double's marker and detector remain only after an empty photo: the double's own
        // verdict crosses them off, and completion hides them with the rest of the step.
        Assert.Equal(verdict != Verdict.FakeCar && step.IsPlaying,
            step.fakeCarMarker.ActiveSelf && step.fakeCarPlayerDetector.sceneObject.ActiveSelf);
        // Only a photo showing neither car gives the button back at once.
        Assert.Equal(verdict == Verdict.Empty, button.ActiveSelf);
    }
}
