using Kavrix.Engine;

namespace Kavrix.WorldStreamer;

/// <summary>A region whose scene comes from the content catalogue.</summary>
public sealed class AddressableSceneRegion : RegionBase
{
    public required SceneReference scene;

    private readonly Action<RegionStatus> setStatus;
    private RegionStatus status;

    public AddressableSceneRegion() => setStatus = s => status = s;

    /// <summary>The running or last load.</summary>
    public SceneOperation? loadOperation { get; private set; }

    /// <summary>The running or last unload.</summary>
    public SceneOperation? unloadOperation { get; private set; }

    public override RegionStatus Status => status;

    public override void Load() => RequestLoad(() => loadOperation = scene.LoadSceneAsync(LoadMode.Additive),
        setStatus);

    public override void Unload() => RequestUnload(() => unloadOperation = scene.UnloadSceneAsync(), setStatus);
}
