using System.Numerics;

namespace Kavrix.Content;

/// <summary>A stretch of the city's edge and what closes it.</summary>
public sealed record CityBorder(BorderKind Kind, Vector2 Min, Vector2 Max);
