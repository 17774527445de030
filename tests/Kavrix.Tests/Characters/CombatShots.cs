using System.Numerics;
using Kavrix.Content;
using Kavrix.Engine;
using Kavrix.WeaponSystem;

namespace Kavrix.Tests.Characters;

/// <summary>Rounds fired from a chosen point, as a gun's barrel would fire them.</summary>
internal static class CombatShots
{
    /// <summary>Fires one round of a gun from a metre and a half short of a point straight at it.</summary>
    public static Bullet Fire(GunKind kind, Vector3 at, Vector3? from = null)
    {
        var origin = from ?? at + new Vector3(0, 0, 1.5f);
        var round = Rounds.For(kind, GunStats.Of(kind)).Instantiate(origin, Angles.LookRotation(at - origin));
        var bullet = round.GetComponent<Bullet>()!;
        bullet.Shot(GunStats.Of(kind).Force);
        return bullet;
    }
}
