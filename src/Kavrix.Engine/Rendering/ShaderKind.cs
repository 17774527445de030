namespace Kavrix.Engine;

/// <summary>The renderer's surface kinds; each has its own shader on the desktop.</summary>
public enum ShaderKind
{
    /// <summary>Lit by the sun and the ambient light, shadowed and hazed.</summary>
    Lit,

    /// <summary>Its colour as it is, hazed: signs, lamps, markers.</summary>
    Unlit,

    /// <summary>Lit and blended over what is behind it, drawn after the opaque surfaces.</summary>
    Transparent,

    /// <summary>A dome or backdrop in the sky's gradient, drawn first and never hazed.</summary>
    Sky,

    /// <summary>A lit, blended surface with a strong sun glint, for the sea and puddles.</summary>
    Water,
}
