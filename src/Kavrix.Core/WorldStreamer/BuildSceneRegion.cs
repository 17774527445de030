using Kavrix.Engine;

namespace Kavrix.WorldStreamer;

/// <summary>A region whose scene is one of the scenes built into the game, opened by name.</summary>
public sealed class BuildSceneRegion : RegionBase
{
    public required string sceneName;

    private readonly Action<RegionStatus> setStatus;
    private RegionStatus status;

    public BuildSceneRegion() => setStatus = s => status = s;

    /// <summary>The running or last load.</summary>
    public SceneOperation? loadOperation { get; private set; }

    /// <summary>The running or last unload.</summary>
    public SceneOperation? unloadOperation { get; private set; }

    public override RegionStatus Status => status;

    public override void Load() => RequestLoad(() => loadOperation = SceneManager.Load(sceneName, LoadMode.Additive),
        setStatus);

    public override void Unload() => RequestUnload(() => unloadOperation = SceneManager.Unload(sceneName), setStatus);
}
