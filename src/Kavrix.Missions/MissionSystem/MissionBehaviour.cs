using Kavrix.Engine;

namespace Kavrix.MissionSystem;

/// <summary>
/// The root of a mission scene. It initialises, starts and exits itself at chosen moments of its object's life
/// (by default: created, enabled, disabled) and records the mission as completed when it completes.
/// </summary>
[ExecutionOrder(2)]
public class MissionBehaviour : MissionBehaviourBase
{
    public enum Method
    {
        Manual = 0,
        Create = 1,
        FirstFrame = 2,
        Enable = 3,
        Disable = 4,
        Destroy = 5,
    }

    public required Mission missionData;
    public Method initializeEvent = Method.Create;
    public Method startEvent = Method.Enable;
    public Method exitEvent = Method.Disable;
    public bool saveOnComplete = true;

    public new void Initialize() => base.Initialize();
    public new void StartMission() => base.StartMission();
    public new void ExitMission() => base.ExitMission();

    /// <summary>Exits, then takes the mission's scene out of the world.</summary>
    public void UnloadMission()
    {
        ExitMission();
        missionData.GetLoader().Unload();
    }

    /// <summary>Exits, unloads, and loads the scene again once the unload has completed.</summary>
    public void ReloadMission()
    {
        UnloadMission();
        missionData.GetLoader().Load();
    }

    /// <summary>Raised after the mission's scene has been unloaded; the loader outlives this component.</summary>
    public event Action? OnUnload
    {
        add => missionData.GetLoader().OnUnloaded += value;
        remove => missionData.GetLoader().OnUnloaded -= value;
    }

    protected override void OnMissionComplete()
    {
        if (saveOnComplete) missionData.SetIsCompleted(true);
        base.OnMissionComplete();
    }

    protected override void OnCreate() => OnLifecycle(Method.Create);
    protected override void OnFirstFrame() => OnLifecycle(Method.FirstFrame);
    protected override void OnEnable() => OnLifecycle(Method.Enable);
    protected override void OnDisable() => OnLifecycle(Method.Disable);
    protected override void OnDestroy() => OnLifecycle(Method.Destroy);

    private void OnLifecycle(Method moment)
    {
        if (initializeEvent == moment) Initialize();
        if (startEvent == moment) StartMission();
        if (exitEvent == moment) ExitMission();
    }
}
