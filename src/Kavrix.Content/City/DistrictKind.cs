namespace Kavrix.Content;

/// <summary>The quarters of the city, each known at a glance by its buildings.</summary>
public enum DistrictKind
{
    Downtown,
    OldTown,
    Suburb,
    Harbour,
    Park,
}
