using Kavrix.Engine;

namespace Kavrix.Content;

/// <summary>Keeps on a car's root the parts of its AI driver, for those who find the car by its object.</summary>
public sealed class AICarParts : Component
{
    public required AICar car;
}
