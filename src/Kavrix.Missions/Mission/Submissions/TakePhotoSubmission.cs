/*
 * Runs a mission step that is passed by one photo with a given point in view. The detector shows
 * and hides the camera button, the photo starts either the success or the fail panel, and only the
 * end of that scan completes the step or brings the button back. Button and panel handlers last
 * from initialisation to destruction, the camera's from start to exit.
 */
using _Project.Scripts.UI;
using Kavrix.DetectorSystem;
using Kavrix.Engine;
using Kavrix.InGameCameraSystem;
using Kavrix.MissionSystem;
using Kavrix.SOArchitecture;

namespace _Project.Scripts.Mission;

/// <summary>Photograph one point: a photo with it in view passes the scan, any other is scanned and refused.</summary>
public sealed class TakePhotoSubmission : SubmissionBehaviour
{
    public required SceneObject focusPoint;
    public required SceneObject focusPointMarker;

    /// <summary>Where the player may take the photo from.</summary>
    public required TypeDetector playerDetector;

    public required Reference<InGameCamera> scanCamera;
    public required Reference<SceneObject> cameraOpenButton;
    public required ScanPanel failScanPanel;
    public required ScanPanel successScanPanel;

    private CameraButtonArea? button;
    private InGameCamera? camera;

    protected override void OnMissionInitialize()
    {
        playerDetector.sceneObject.SetActive(false);
        button = new CameraButtonArea(cameraOpenButton.Get);
        button.Watch(playerDetector);
        successScanPanel.OnScanComplete += OnSuccessScanned;
        failScanPanel.OnScanComplete += OnFailScanned;
        focusPointMarker.SetActive(false);
        base.OnMissionInitialize();
    }

    protected override void OnMissionStart()
    {
        camera = scanCamera.Get();
        if (camera != null) camera.OnTakePhoto += OnTakePhoto;
        focusPointMarker.SetActive(true);
        playerDetector.sceneObject.SetActive(true);
        base.OnMissionStart();
    }

    protected override void OnMissionExit()
    {
        if (camera != null) camera.OnTakePhoto -= OnTakePhoto;
        camera = null;
        focusPointMarker.SetActive(false);
        playerDetector.sceneObject.SetActive(false);
        base.OnMissionExit();
    }

    protected override void OnDestroy()
    {
        button?.Forget(playerDetector);
        successScanPanel.OnScanComplete -= OnSuccessScanned;
        failScanPanel.OnScanComplete -= OnFailScanned;
    }

    /// <summary>
    /// Attached only to a camera that was found, and detached before the field is cleared, so the
    /// camera is set whenever this runs.
    /// </summary>
    private void OnTakePhoto(Texture2D photo)
    {
        button!.SetVisible(false);
        // The infinite distance leaves the view alone to decide: a point 5 or 500 away passes
        // alike.
        var panel = camera!.IsInCameraView(focusPoint.Transform, float.PositiveInfinity) ? successScanPanel : failScanPanel;
        panel.StartScan(photo);
        camera.CloseCamera();
    }

    private void OnSuccessScanned() => CompleteMission();

    /// <summary>
    /// The photo hid the button, so it is shown again for another try without the player having to
    /// leave the area and re-enter.
    /// </summary>
    private void OnFailScanned() => button?.SetVisible(true);
}
