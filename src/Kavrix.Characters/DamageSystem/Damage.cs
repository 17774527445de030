using System.Numerics;

namespace Kavrix.DamageSystem;

/// <summary>One hit: where it struck, the surface's normal there, and how much it hurts.</summary>
public readonly record struct Damage(Vector3 Point, Vector3 Normal, float Value);
