using Kavrix.Engine;

namespace Kavrix.Utilities;

/// <summary>Loads or unloads one scene at a moment of its life chosen in the scene, or when another asks.</summary>
public abstract class SceneLoader : Component
{
    public Method loadMethod = Method.Manual;
    public Method unloadMethod = Method.Manual;

    public SceneState State { get; protected set; }

    /// <summary>Starts loading the scene when it is not loaded; otherwise does nothing.</summary>
    public abstract void LoadScene();

    /// <summary>Starts unloading the scene when it is loaded; it reads as loaded until the unload completes.</summary>
    public abstract void UnloadScene();

    protected override void OnCreate() => At(Method.Create);

    protected override void OnFirstFrame() => At(Method.FirstFrame);

    protected override void OnEnable() => At(Method.Enable);

    protected override void OnDisable() => At(Method.Disable);

    protected override void OnDestroy() => At(Method.Destroy);

    private void At(Method moment)
    {
        if (loadMethod == moment) LoadScene();
        if (unloadMethod == moment) UnloadScene();
    }

    /// <summary>The moment of a loader's life at which it acts.</summary>
    public enum Method
    {
        Manual = 0,
        Create = 1,
        FirstFrame = 2,
        Enable = 3,
        Disable = 4,
        Destroy = 5,
    }

    /// <summary>Where the loader's scene stands; an unload under way still reads as loaded.</summary>
    public enum SceneState
    {
        NotLoaded = 0,
        Loading = 1,
        Loaded = 2,
    }
}
