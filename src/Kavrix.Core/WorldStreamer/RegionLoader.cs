using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.WorldStreamer;

/// <summary>
/// A trigger sphere, carried by the player, that asks every region it enters to load and lets a region unload
/// once no loader is inside it. All loaders share one list holding a region once per loader inside it.
/// </summary>
public sealed class RegionLoader : Component
{
    private const float MinRadius = 0.01f;

    /// <summary>
    /// Metres a loader may move between two frames and still be travelling; further, it was put down somewhere
    /// new, and the regions it lands among are needed at once.
    /// </summary>
    private const float JumpDistance = 20;

    private static List<IRegion> regionLoaders = [];

    public float radius = 1;

    /// <summary>
    /// Metres across the ground from a region still loading within which the loader has it finish at once, so that
    /// a region streamed in over several frames is whole before its holder reaches it. The regions a loader enters
    /// when it has just been placed or moved far are finished at once too.
    /// </summary>
    public float hurryDistance = 60;

    /// <summary>The trigger sphere; the one on the loader's own object when left empty.</summary>
    public SphereCollider? collider;

    private readonly List<IRegion> currentRegions = [];

    // Where the loader stood at its last frame, once it has had one since it was last switched on.
    private Vector3 lastPosition;
    private bool hasStood;

    static RegionLoader() => Statics.OnReset(Initialize);

    /// <summary>The shared list: one entry for each loader inside each region.</summary>
    public static IReadOnlyList<IRegion> RegionLoaders => regionLoaders;

    /// <summary>Starts the shared list empty; runs at application start.</summary>
    public static void Initialize() => regionLoaders = [];

    public IRegion[] GetCurrentRegions() => [.. currentRegions];

    /// <summary>Whether every region this loader is inside has loaded; true when it is inside none.</summary>
    public bool IsCurrentRegionsLoaded()
    {
        for (var i = 0; i < currentRegions.Count; i++)
            if (currentRegions[i].Status != RegionStatus.Loaded) return false;
        return true;
    }

    protected override void OnValidate()
    {
        radius = Math.Max(radius, MinRadius);
        collider ??= GetComponent<SphereCollider>();
        if (collider == null)
        {
            Log.Error("A region loader needs a sphere collider.", this);
            return;
        }
        collider.isTrigger = true;
        if (collider.radius != radius) collider.radius = radius;
    }

    protected override void OnFrame()
    {
        lastPosition = transform.Position;
        hasStood = true;
        for (var i = 0; i < currentRegions.Count; i++)
            if (currentRegions[i] is RegionBase { Status: RegionStatus.Loading } region &&
                region.GroundDistanceTo(transform.Position) <= hurryDistance)
                region.Hurry();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var region = other.GetComponent<IRegion>();
        if (region == null) return;
        currentRegions.Add(region);
        regionLoaders.Add(region);
        region.Load();
        var landed = !hasStood || Vector3.Distance(transform.Position, lastPosition) > JumpDistance;
        if (landed && region is RegionBase needed) needed.Hurry();
    }

    protected override void OnTriggerExit(Collider other)
    {
        var region = other.GetComponent<IRegion>();
        if (region != null) Leave(region);
    }

    protected override void OnDisable()
    {
        hasStood = false;
        // Switching off only the component keeps the regions; hiding the object lets them go.
        if (sceneObject.ActiveInHierarchy) return;
        LeaveAll();
    }

    // A destroyed loader reports no exits, and the shared list would otherwise keep its regions forever.
    protected override void OnDestroy() => LeaveAll();

    private void LeaveAll()
    {
        while (currentRegions.Count > 0) Leave(currentRegions[0]);
    }

    private void Leave(IRegion region)
    {
        // Only a region this loader holds gives up a shared entry, so one loader cannot take another's.
        if (currentRegions.Remove(region)) regionLoaders.Remove(region);
        if (!regionLoaders.Contains(region)) region.Unload();
    }
}
