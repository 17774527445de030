namespace Kavrix.WorldStreamer;

/// <summary>Where a region's scene stands.</summary>
public enum RegionStatus
{
    NotLoaded = 0,
    Loading = 1,
    Loaded = 2,
    Unloading = 3,
}
