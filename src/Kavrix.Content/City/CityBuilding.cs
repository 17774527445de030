using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.Content;

/// <summary>One building of the plan: its footprint centre, turn, size, storeys and dress.</summary>
public sealed record CityBuilding(DistrictKind District, Vector2 Centre, float Yaw, float Width, float Depth,
    int Storeys, Color Wall, bool Pitched, bool ShopFront)
{
    /// <summary>The footprint's half extents along world X and Z; turns are quarter turns.</summary>
    public Vector2 HalfExtents => ((int)MathF.Round(Yaw / 90) & 1) == 0
        ? new Vector2(Width / 2, Depth / 2)
        : new Vector2(Depth / 2, Width / 2);
}
