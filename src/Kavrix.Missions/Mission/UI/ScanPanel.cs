/*
 * Shows a photo with scan effects for a set time, then raises an event for whoever started or
 * watches the scan. StartScan schedules CompleteScan, and visual parts left unset are skipped.
 */
using Kavrix.Engine;
using Kavrix.VantorAnimation;

namespace _Project.Scripts.UI;

/// <summary>Plays a short scan over a photo, then announces that the scan is done.</summary>
public sealed class ScanPanel : Component
{
    public float scanDuration;
    public RawImage? scanImage;
    public SceneObject? scanLine;
    public VantorAnimator? showAnimation;
    public VantorAnimator? hideAnimation;
    public Animator? animator;
    public string scanBoolName = "IsScanning";

    public event Action? OnScanComplete;

    public void StartScan(Texture photo)
    {
        if (scanImage != null) scanImage.texture = photo;
        After(scanDuration, CompleteScan);
        scanLine?.SetActive(true);
        showAnimation?.Play();
        animator?.SetBool(scanBoolName, true);
    }

    public void CompleteScan()
    {
        scanLine?.SetActive(false);
        hideAnimation?.Play();
        // Listeners run before the animator's flag is cleared, so they still find it set.
        OnScanComplete?.Invoke();
        animator?.SetBool(scanBoolName, false);
    }
}
