using Kavrix.WeaponSystem;

namespace Kavrix.Content;

/// <summary>
/// How a gun shoots. The force is both the reach of a round's ray in metres and its impulse; a hit deals the
/// impulse times the multiplier, falling to half at full reach. The push time is the shortest gap between shots.
/// </summary>
public sealed record GunStats(float Force, float DamageMultiplier, int Capacity, float ReloadSeconds,
    float PushSeconds, FireType Fire, float ShotPitch)
{
    /// <summary>24 a body hit up close, 60 on the head.</summary>
    public static readonly GunStats Pistol = new(60, 0.4f, 12, 1.2f, 0.12f, FireType.OneTime, 1);

    /// <summary>13 a body hit up close, some 700 rounds a minute.</summary>
    public static readonly GunStats Smg = new(50, 0.26f, 30, 1.6f, 0.085f, FireType.Continuous, 1.25f);

    public static GunStats Of(GunKind kind) => kind == GunKind.Pistol ? Pistol : Smg;
}
