namespace Kavrix.SOArchitecture;

/// <summary>Where a <see cref="Reference{T}"/> takes its object from.</summary>
public enum ReferenceType
{
    /// <summary>Its own direct object.</summary>
    Default = 0,

    /// <summary>A shared reference asset.</summary>
    Reference = 1,
}
