using Kavrix.Engine;
using Kavrix.WorldStreamer;

namespace Kavrix.Content;

/// <summary>Shows a region's coarse stand-in only while the region's own scene is not in the world.</summary>
public sealed class RegionCoarseModel : Component
{
    public required RegionBase region;
    public required MeshRenderer model;

    protected override void OnFrame() => model.Enabled = region.Status != RegionStatus.Loaded;
}
