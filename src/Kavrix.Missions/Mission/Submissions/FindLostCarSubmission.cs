/*
 * Runs a mission step in which the player must pick the right one of two cars by camera.
 * Initialisation wires the button area and the three scan panels until the object is destroyed,
 * while the camera is hooked only from start to exit. A photo selects one panel by what is in
 * view, and the end of that panel's scan decides the outcome: completion, dropping the double, or
 * offering the button again. The marker objects also serve as the points tested against the
 * camera's view.
 */
using _Project.Scripts.UI;
using Kavrix.DetectorSystem;
using Kavrix.Engine;
using Kavrix.InGameCameraSystem;
using Kavrix.MissionSystem;
using Kavrix.SOArchitecture;

namespace _Project.Scripts.Mission;

/// <summary>
/// Tell the lost car from its double by photographing it up close: the lost car completes the step, the double
/// is crossed off, and a photo of neither lets the player try again.
/// </summary>
public sealed class FindLostCarSubmission : SubmissionBehaviour
{
    /// <summary>A car farther than this from the camera is not made out in the photo.</summary>
    public const float RecognitionDistance = 20;

    public required SceneObject lostCarMarker;
    public required TypeDetector lostCarPlayerDetector;
    public required SceneObject fakeCarMarker;
    public required TypeDetector fakeCarPlayerDetector;
    public required Reference<InGameCamera> scanCamera;
    public required Reference<SceneObject> cameraOpenButton;
    public required ScanPanel lostCarScanPanel;
    public required ScanPanel fakeCarScanPanel;
    public required ScanPanel emptyScanPanel;

    private CameraButtonArea? button;
    /// <summary>
    /// Held from start to exit, so that the exit unsubscribes from the very camera the start
    /// subscribed to, whatever the reference returns by then.
    /// </summary>
    private InGameCamera? camera;

    protected override void OnMissionInitialize()
    {
        lostCarPlayerDetector.sceneObject.SetActive(false);
        fakeCarPlayerDetector.sceneObject.SetActive(false);
        // The getter itself is passed, not its result, so the button is looked up at each show or
        // hide, and a null one is skipped.
        button = new CameraButtonArea(cameraOpenButton.Get);
        button.Watch(lostCarPlayerDetector);
        button.Watch(fakeCarPlayerDetector);
        lostCarScanPanel.OnScanComplete += OnLostCarScanned;
        fakeCarScanPanel.OnScanComplete += OnFakeCarScanned;
        emptyScanPanel.OnScanComplete += OnEmptyScanned;
        base.OnMissionInitialize();
    }

    protected override void OnMissionStart()
    {
        camera = scanCamera.Get();
        if (camera != null) camera.OnTakePhoto += OnTakePhoto;
        lostCarMarker.SetActive(true);
        fakeCarMarker.SetActive(true);
        lostCarPlayerDetector.sceneObject.SetActive(true);
        fakeCarPlayerDetector.sceneObject.SetActive(true);
        base.OnMissionStart();
    }

    protected override void OnMissionExit()
    {
        if (camera != null) camera.OnTakePhoto -= OnTakePhoto;
        camera = null;
        lostCarMarker.SetActive(false);
        fakeCarMarker.SetActive(false);
        lostCarPlayerDetector.sceneObject.SetActive(false);
        fakeCarPlayerDetector.sceneObject.SetActive(false);
        base.OnMissionExit();
    }

    protected override void OnDestroy()
    {
        button?.Forget(lostCarPlayerDetector);
        button?.Forget(fakeCarPlayerDetector);
        lostCarScanPanel.OnScanComplete -= OnLostCarScanned;
        fakeCarScanPanel.OnScanComplete -= OnFakeCarScanned;
        emptyScanPanel.OnScanComplete -= OnEmptyScanned;
    }

    private void OnTakePhoto(Texture2D photo)
    {
        button!.SetVisible(false);
        // The lost car is tested first, so it wins when both are in view and in range. With the
        // lost car 25 away and the double 10 away, only the double can match.
        var panel = camera!.IsInCameraView(lostCarMarker.Transform, RecognitionDistance) ? lostCarScanPanel
            : camera.IsInCameraView(fakeCarMarker.Transform, RecognitionDistance) ? fakeCarScanPanel
            : emptyScanPanel;
        panel.StartScan(photo);
        camera.CloseCamera();
    }

    private void OnLostCarScanned() => CompleteMission();

    /// <summary>
    /// The step plays on without the double's marker and detector. The button is not shown here;
    /// entering a detector's area does that.
    /// </summary>
    private void OnFakeCarScanned()
    {
        fakeCarMarker.SetActive(false);
        fakeCarPlayerDetector.sceneObject.SetActive(false);
    }

    private void OnEmptyScanned() => button?.SetVisible(true);
}
