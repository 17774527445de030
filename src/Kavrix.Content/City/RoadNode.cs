using System.Numerics;

namespace Kavrix.Content;

/// <summary>A point of the road network: a junction, a bend or a dead end.</summary>
public sealed record RoadNode(int Id, Vector2 Position);
