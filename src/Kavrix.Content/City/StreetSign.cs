using System.Numerics;

namespace Kavrix.Content;

/// <summary>The traffic signs that stand along the streets.</summary>
public enum StreetSignKind
{
    Limit30,
    Limit50,
    Limit70,
    GiveWay,
}

/// <summary>A traffic sign on a pavement, its face turned along a heading towards the drivers it speaks to.</summary>
public readonly record struct StreetSign(StreetSignKind Kind, Vector2 Position, float Heading);
