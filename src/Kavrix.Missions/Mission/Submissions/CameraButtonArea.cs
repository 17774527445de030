using Kavrix.DetectorSystem;
using Kavrix.Engine;

namespace _Project.Scripts.Mission;

/// <summary>The camera-open button of the photo steps: shown while the player stands where a photo can be taken.</summary>
internal sealed class CameraButtonArea(Func<SceneObject?> button)
{
    public void Watch(TypeDetector detector)
    {
        detector.OnDetectionEnter += Show;
        detector.OnDetectionExit += Hide;
    }

    public void Forget(TypeDetector detector)
    {
        detector.OnDetectionEnter -= Show;
        detector.OnDetectionExit -= Hide;
    }

    public void SetVisible(bool visible) => button()?.SetActive(visible);

    private void Show(DetectableCollider player) => SetVisible(true);

    private void Hide(DetectableCollider player) => SetVisible(false);
}
