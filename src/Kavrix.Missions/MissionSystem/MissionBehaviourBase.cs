using Kavrix.Engine;

namespace Kavrix.MissionSystem;

/// <summary>
/// One node of a mission's status machine: the root of a mission scene or one of its steps. A node runs its steps
/// one after the other in array order; the last completing completes the node, and any failing fails it. Every
/// change writes a log line and raises an event; refused transitions do nothing at all.
/// </summary>
[ExecutionOrder(-100)]
public abstract class MissionBehaviourBase : Component
{
    /// <summary>The steps, in the order they are played. Every entry must be set.</summary>
    public MissionBehaviourBase[] submissions = [];

    /// <summary>The step started last; none until the first step starts.</summary>
    public MissionBehaviourBase? activeSubmission;

    public MissionStatus Status { get; private set; } = MissionStatus.Nothing;

    /// <summary>Set by <see cref="ExitMission"/> and never cleared.</summary>
    public bool IsExited { get; private set; }

    public event Action? OnInitialize;
    public event Action? OnStart;
    public event Action? OnExit;
    public event Action? OnComplete;
    public event Action? OnFail;
    public event Action? OnProgress;

    public bool IsInitialized => Status != MissionStatus.Nothing;
    public bool IsPlaying => Status == MissionStatus.Started && !IsExited;
    public bool IsCompleted => Status == MissionStatus.Completed;
    public bool IsFailed => Status == MissionStatus.Failed;
    public int SubmissionCount => submissions.Length;

    public bool HasSubmission() => submissions.Length > 0;

    public int GetCompletedSubmissionCount()
    {
        var count = 0;
        foreach (var submission in submissions)
            if (submission.IsCompleted) count++;
        return count;
    }

    public bool IsSubmissionsCompleted() => GetCompletedSubmissionCount() == submissions.Length;

    public float GetProgress() => (float)GetCompletedSubmissionCount() / submissions.Length;

    protected virtual void OnMissionInitialize() => Log.Info("OnMissionInitialize : " + Name, sceneObject);
    protected virtual void OnMissionStart() => Log.Info("OnMissionStart : " + Name, sceneObject);
    protected virtual void OnMissionExit() => Log.Info("OnMissionExit : " + Name, sceneObject);
    protected virtual void OnMissionComplete() => Log.Info("OnMissionComplete : " + Name, sceneObject);
    protected virtual void OnMissionFail() => Log.Info("OnMissionFail : " + Name, sceneObject);

    protected void Initialize()
    {
        if (Status != MissionStatus.Nothing) return;
        Status = MissionStatus.Initialized;
        OnMissionInitialize();
        OnInitialize?.Invoke();
        foreach (var submission in submissions)
        {
            submission.OnComplete += OnSubmissionCompleted;
            submission.OnFail += OnSubmissionFailed;
        }
        foreach (var submission in submissions) submission.Initialize();
    }

    protected void StartMission()
    {
        if (Status is MissionStatus.Failed or MissionStatus.Completed) return;
        if (Status == MissionStatus.Started && !IsExited) return;
        Status = MissionStatus.Started;
        OnMissionStart();
        OnStart?.Invoke();
        if (HasSubmission()) StartNextSubmission();
    }

    protected void CompleteMission()
    {
        if (!IsPlaying) return;
        Status = MissionStatus.Completed;
        OnMissionComplete();
        OnComplete?.Invoke();
    }

    protected void FailMission()
    {
        if (!IsPlaying) return;
        Status = MissionStatus.Failed;
        OnMissionFail();
        OnFail?.Invoke();
    }

    /// <summary>Exits this node and then, parent first, the chain of its active steps. A second exit does nothing.</summary>
    protected void ExitMission()
    {
        var node = this;
        while (node is { IsExited: false })
        {
            node.IsExited = true;
            node.OnMissionExit();
            node.OnExit?.Invoke();
            if (!node.HasSubmission()) break;
            node = node.activeSubmission;
        }
    }

    /// <summary>Completes this node a second later, through the usual refusal rule.</summary>
    protected void CompleteMissionLater(float seconds = 1f) => After(seconds, CompleteMission);

    private void StartNextSubmission()
    {
        activeSubmission?.ExitMission();
        activeSubmission = submissions[GetCompletedSubmissionCount()];
        activeSubmission.StartMission();
    }

    private void OnSubmissionCompleted()
    {
        OnProgress?.Invoke();
        if (GetCompletedSubmissionCount() < submissions.Length)
        {
            StartNextSubmission();
            return;
        }
        activeSubmission?.ExitMission();
        CompleteMission();
    }

    private void OnSubmissionFailed()
    {
        FailMission();
        ExitMission();
    }
}
