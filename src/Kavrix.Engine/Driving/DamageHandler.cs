namespace Kavrix.Engine;

/// <summary>Turns a car's impacts into body damage from 0 (as new) to 1 (wrecked).</summary>
public sealed class DamageHandler : Component
{
    /// <summary>Damage from 0 to 1.</summary>
    public float Damage { get; set; }
}
