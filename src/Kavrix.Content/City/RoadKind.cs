namespace Kavrix.Content;

/// <summary>The classes of road, from the ring road down to the old town's lanes.</summary>
public enum RoadKind
{
    Ring,
    Avenue,
    Street,
    Narrow,
    Quay,
    Drive,
}
