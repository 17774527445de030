using Kavrix.Engine;

namespace Kavrix.Content;

/// <summary>Keeps a built car's parts on its root, so that a copy made from a template can be wired.</summary>
public sealed class PhysicalCarParts : Component
{
    public required PhysicalCar car;
}
