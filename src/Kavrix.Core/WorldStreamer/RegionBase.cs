using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.WorldStreamer;

/// <summary>
/// A box-shaped trigger volume in the world scene that loads and unloads its own scene. A request that comes
/// while the opposite one runs is queued on the running operation and made again when it completes.
/// </summary>
public abstract class RegionBase : Component, IRegion
{
    private readonly Action<SceneOperation> queuedLoad;
    private readonly Action<SceneOperation> queuedUnload;
    private SceneOperation? running;
    private BoxCollider? box;

    protected RegionBase()
    {
        queuedLoad = _ => Load();
        queuedUnload = _ => Unload();
    }

    public abstract RegionStatus Status { get; }

    public abstract void Load();

    public abstract void Unload();

    protected override void OnCreate()
    {
        box = GetComponent<BoxCollider>();
        if (box != null) box.isTrigger = true;
        else Log.Error("A region needs a box collider for its extent.", this);
    }

    /// <summary>Metres from a point to the region's box, measured across the ground; 0 inside it.</summary>
    public float GroundDistanceTo(Vector3 point)
    {
        if (box == null) return float.PositiveInfinity;
        var bounds = box.Bounds;
        var nearest = Vector3.Clamp(point, bounds.Min, bounds.Max);
        return new Vector2(point.X - nearest.X, point.Z - nearest.Z).Length();
    }

    /// <summary>
    /// Has a load under way finish at once when its turn comes, instead of over several frames: for a region
    /// that a loader has come close to.
    /// </summary>
    public void Hurry()
    {
        if (Status == RegionStatus.Loading) running?.Hurry();
    }

    /// <summary>The request rules shared by both kinds: starts, queues or withdraws as the status asks.</summary>
    protected void RequestLoad(Func<SceneOperation> startLoad, Action<RegionStatus> setStatus)
    {
        switch (Status)
        {
            case RegionStatus.NotLoaded:
                setStatus(RegionStatus.Loading);
                running = startLoad();
                running.Completed += _ => setStatus(RegionStatus.Loaded);
                break;
            case RegionStatus.Loading:
                running!.Completed -= queuedUnload;
                break;
            case RegionStatus.Unloading:
                running!.Completed += queuedLoad;
                break;
        }
    }

    /// <inheritdoc cref="RequestLoad"/>
    protected void RequestUnload(Func<SceneOperation> startUnload, Action<RegionStatus> setStatus)
    {
        switch (Status)
        {
            case RegionStatus.Loading:
                running!.Completed -= queuedUnload;
                running.Completed += queuedUnload;
                break;
            case RegionStatus.Loaded:
                setStatus(RegionStatus.Unloading);
                running = startUnload();
                running.Completed += _ => setStatus(RegionStatus.NotLoaded);
                break;
            case RegionStatus.Unloading:
                running!.Completed -= queuedLoad;
                break;
        }
    }
}
