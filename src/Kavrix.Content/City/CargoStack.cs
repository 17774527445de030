using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.Content;

/// <summary>Shipping containers stacked on the harbour's yards: a footprint centre, a quarter turn and a height.</summary>
public readonly record struct CargoStack(Vector2 Centre, float Yaw, int Tiers, Color Colour)
{
    public static readonly Vector3 Container = new(2.5f, 2.6f, 12.2f);

    /// <summary>Metres from one rib of a container's corrugated walls to the next.</summary>
    public const float RibPitch = 0.45f;

    public float Height => Tiers * Container.Y;

    /// <summary>The footprint's half extents along world X and Z.</summary>
    public Vector2 HalfExtents => ((int)MathF.Round(Yaw / 90) & 1) == 0
        ? new Vector2(Container.X / 2, Container.Z / 2)
        : new Vector2(Container.Z / 2, Container.X / 2);
}
