using Kavrix.Engine;

namespace Kavrix.MissionSystem;

/// <summary>Loads and unloads one mission's scene at the moments of its own life chosen in the scene.</summary>
public sealed class AutoMissionLoader : Component
{
    /// <summary>The moment of the component's life at which it acts.</summary>
    public enum Method
    {
        Manual = 0,
        Create = 1,
        FirstFrame = 2,
        Enable = 3,
        Disable = 4,
        Destroy = 5,
    }

    public required Mission mission;
    public Method loadMethod = Method.Enable;
    public Method unloadMethod = Method.Disable;

    public void LoadMission() => mission.GetLoader().Load();

    public void UnloadMission() => mission.GetLoader().Unload();

    protected override void OnCreate() => At(Method.Create);

    protected override void OnFirstFrame() => At(Method.FirstFrame);

    protected override void OnEnable() => At(Method.Enable);

    protected override void OnDisable() => At(Method.Disable);

    protected override void OnDestroy() => At(Method.Destroy);

    private void At(Method moment)
    {
        if (loadMethod == moment) LoadMission();
        if (unloadMethod == moment) UnloadMission();
    }
}
