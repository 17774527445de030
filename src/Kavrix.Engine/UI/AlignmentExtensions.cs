namespace Kavrix.Engine;

/// <summary>Reads an alignment as fractions: 0 left or bottom, 0.5 centre, 1 right or top.</summary>
public static class AlignmentExtensions
{
    public static float Horizontal(this Alignment alignment) => (int)alignment % 3 * 0.5f;

    public static float Vertical(this Alignment alignment) => 1 - (int)alignment / 3 * 0.5f;
}
