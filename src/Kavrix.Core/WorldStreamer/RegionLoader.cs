using Kavrix.Engine;

namespace Kavrix.WorldStreamer;

/// <summary>
/// A trigger sphere, carried by the player, that asks every region it enters to load and lets a region unload
/// once no loader is inside it. All loaders share one list holding a region once per loader inside it.
/// </summary>
public sealed class RegionLoader : Component
{
    private const float MinRadius = 0.01f;

    private static List<IRegion> regionLoaders = [];

    public float radius = 1;

    /// <summary>The trigger sphere; the one on the loader's own object when left empty.</summary>
    public SphereCollider? collider;

    private readonly List<IRegion> currentRegions = [];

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

    protected override void OnTriggerEnter(Collider other)
    {
        var region = other.GetComponent<IRegion>();
        if (region == null) return;
        currentRegions.Add(region);
        regionLoaders.Add(region);
        region.Load();
    }

    protected override void OnTriggerExit(Collider other)
    {
        var region = other.GetComponent<IRegion>();
        if (region != null) Leave(region);
    }

    protected override void OnDisable()
    {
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
