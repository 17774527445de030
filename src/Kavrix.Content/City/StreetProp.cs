using System.Numerics;

namespace Kavrix.Content;

/// <summary>A lamp or a tree along a street.</summary>
public readonly record struct StreetProp(bool IsTree, Vector2 Position);
