namespace Kavrix.Engine;

/// <summary>How a filled image reveals itself as its amount grows.</summary>
public enum FillMethod
{
    Horizontal,
    Vertical,

    /// <summary>A sweep about a corner, given by the fill origin.</summary>
    Radial90,

    /// <summary>A sweep about the middle of an edge, given by the fill origin.</summary>
    Radial180,

    /// <summary>A full sweep about the centre, starting at the fill origin.</summary>
    Radial360,
}
