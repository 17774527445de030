using Kavrix.DetectorSystem;
using Kavrix.Engine;
using Kavrix.KavGUI;
using Kavrix.MissionSystem;

namespace _Project.Scripts;

/// <summary>
/// A place in the world where standing a second opens the mission choice. It is there only while no mission is
/// chosen: choosing one switches its detector off, which counts as leaving and closes the menu.
/// </summary>
public sealed class LevelSelectionArea : Component
{
    /// <summary>Seconds of uninterrupted stay before the menu opens.</summary>
    public const float StaySeconds = 1;

    public required TypeDetector detector;
    public required UIProgress progress;
    public Kavrix.Utilities.Timer? timer;

    protected override void OnCreate()
    {
        timer = new Kavrix.Utilities.Timer(StaySeconds);
        timer.OnTimeout += OnTimeout;
        timer.OnProgress += progress.SetValueNow;
        progress.sceneObject.SetActive(false);
        detector.OnDetectionEnter += OnEnter;
        detector.OnDetectionExit += OnExit;
        MissionSelectManager.OnMissionSelect += UpdateVisibility;
        UpdateVisibility();
    }

    protected override void OnDestroy()
    {
        MissionSelectManager.OnMissionSelect -= UpdateVisibility;
        detector.OnDetectionEnter -= OnEnter;
        detector.OnDetectionExit -= OnExit;
    }

    protected override void OnFrame() => timer?.Tick(Time.Delta);

    private void OnEnter(DetectableCollider detectable)
    {
        timer?.RestartTimer();
        progress.sceneObject.SetActive(true);
    }

    private void OnExit(DetectableCollider detectable)
    {
        timer?.ResetTimer();
        progress.sceneObject.SetActive(false);
        if (MissionSelectManager.HasSelection) UILevelSelectionMenu.Instance?.Hide();
    }

    private void OnTimeout()
    {
        progress.sceneObject.SetActive(false);
        UILevelSelectionMenu.Instance?.Show();
    }

    private void UpdateVisibility()
    {
        detector.sceneObject.SetActive(!MissionSelectManager.HasSelection);
        // A player who stepped out of the ring with the list open leaves no one in it to leave: the choice closes it.
        if (MissionSelectManager.HasSelection) UILevelSelectionMenu.Instance?.Hide();
    }
}
