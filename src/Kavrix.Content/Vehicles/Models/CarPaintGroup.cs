namespace Kavrix.Content;

/// <summary>The parts of a car that take a paint of their own.</summary>
public enum CarPaintGroup
{
    Body,
    Rims,
    Calipers,
}
