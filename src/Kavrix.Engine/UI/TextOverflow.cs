namespace Kavrix.Engine;

/// <summary>What a text does with lines that do not fit its rectangle's height.</summary>
public enum TextOverflow
{
    /// <summary>Draws them beyond the rectangle.</summary>
    Overflow,

    /// <summary>Leaves out every line that would not fit whole.</summary>
    Truncate,
}
