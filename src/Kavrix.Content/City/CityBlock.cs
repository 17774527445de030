using System.Numerics;

namespace Kavrix.Content;

/// <summary>The land between roads where buildings stand, as a rectangle inside its district.</summary>
public sealed record CityBlock(DistrictKind District, Vector2 Min, Vector2 Max);
