namespace Kavrix.Content;

/// <summary>What closes an edge of the city.</summary>
public enum BorderKind
{
    Sea,
    Hills,
    Wall,
}
