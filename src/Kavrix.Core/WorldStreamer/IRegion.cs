namespace Kavrix.WorldStreamer;

/// <summary>A part of the world whose scene is added while something needs it; requests return at once.</summary>
public interface IRegion
{
    RegionStatus Status { get; }

    void Load();

    void Unload();
}
