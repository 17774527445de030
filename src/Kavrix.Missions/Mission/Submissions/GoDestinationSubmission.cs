using Kavrix.DetectorSystem;
using Kavrix.Engine;
using Kavrix.KavGUI;
using Kavrix.MissionSystem;
using Kavrix.Utilities;
using Timer = Kavrix.Utilities.Timer;

namespace _Project.Scripts.Mission;

/// <summary>Reach a place and stay inside it for a while; leaving starts the count again.</summary>
public sealed class GoDestinationSubmission : SubmissionBehaviour
{
    public required SceneObject marker;

    /// <summary>Tagged to find the player, on foot or driving.</summary>
    public required TypeDetector detector;

    /// <summary>Seconds of continuous stay; 0 completes on the first frame inside.</summary>
    public float completionDelay;

    /// <summary>Shown only while the stay is being counted.</summary>
    public UIProgress? completionProgressUI;

    public Timer? timer;

    protected override void OnMissionInitialize()
    {
        timer = new Timer(completionDelay);
        timer.OnTimeout += CompleteMission;
        if (completionProgressUI != null) StepTimers.Show(timer, completionProgressUI);
        detector.sceneObject.SetActive(false);
        marker.SetActive(false);
        base.OnMissionInitialize();
    }

    protected override void OnMissionStart()
    {
        base.OnMissionStart();
        marker.SetActive(true);
        detector.OnDetectionEnter += OnPlayerEnter;
        detector.OnDetectionExit += OnPlayerExit;
        detector.sceneObject.SetActive(true);
    }

    protected override void OnFrame()
    {
        if (IsPlaying) timer?.Tick(Time.Delta);
    }

    protected override void OnMissionExit()
    {
        base.OnMissionExit();
        marker.SetActive(false);
        detector.OnDetectionEnter -= OnPlayerEnter;
        detector.OnDetectionExit -= OnPlayerExit;
        detector.sceneObject.SetActive(false);
        // A step left with the player inside would otherwise keep its bar on screen.
        timer?.ResetTimer();
    }

    private void OnPlayerEnter(DetectableCollider player) => timer?.RestartTimer();

    private void OnPlayerExit(DetectableCollider player) => timer?.ResetTimer();
}
