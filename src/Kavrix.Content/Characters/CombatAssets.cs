using Kavrix.DamageSystem;
using Kavrix.DetectorSystem;
using Kavrix.Engine;
using Kavrix.TeamSystem;
using Kavrix.WeaponSystem;

namespace Kavrix.Content;

/// <summary>
/// The fights' data assets, made anew at every start: the two sides and the tags their sight looks for, what a
/// round may hurt, the kinds of surface a round can strike with the mark each leaves, and the guns' catalogue.
/// </summary>
public sealed class CombatAssets
{
    private static CombatAssets? current;

    static CombatAssets() => Statics.OnReset(() => current = null);

    private CombatAssets()
    {
        Police = new Team { name = "Police", TeamName = "Police", OpponentTeams = [Criminals] };
        Criminals.OpponentTeams[0] = Police;
        Marks = new SurfaceParticleSettings
        {
            name = "BulletMarks",
            surfaceParticles =
            [
                new SurfaceData { surface = Asphalt, particle = HitMarks.Asphalt },
                new SurfaceData { surface = Wall, particle = HitMarks.Wall },
                new SurfaceData { surface = Metal, particle = HitMarks.Metal },
                new SurfaceData { surface = Flesh, particle = HitMarks.Flesh },
            ],
        };
    }

    public static CombatAssets Current => current ??= new CombatAssets();

    public Team Police { get; }

    /// <summary>Thieves and robbers; the police is their one opponent.</summary>
    public Team Criminals { get; } = new() { name = "Criminals", TeamName = "Criminals", OpponentTeams = [null!] };

    /// <summary>The tag on an officer's body, which a criminal's sight looks for.</summary>
    public DetectableType PoliceBody { get; } = new() { name = "PoliceBody" };

    /// <summary>The tag on a criminal's body, which an officer's sight looks for.</summary>
    public DetectableType CriminalBody { get; } = new() { name = "CriminalBody" };

    public DamageableType Character { get; } = new() { name = "Character" };
    public DamageableType Vehicle { get; } = new() { name = "Vehicle" };

    /// <summary>Walls, ground and props: struck, marked, never hurt.</summary>
    public DamageableType Structure { get; } = new() { name = "Structure" };

    public SurfaceType Asphalt { get; } = new() { name = "Asphalt" };
    public SurfaceType Wall { get; } = new() { name = "Wall" };
    public SurfaceType Metal { get; } = new() { name = "Metal" };
    public SurfaceType Flesh { get; } = new() { name = "Flesh" };

    /// <summary>The mark a round leaves on each kind of surface.</summary>
    public SurfaceParticleSettings Marks { get; }

    public WeaponData Pistol { get; } = Guns.Entry(GunKind.Pistol);
    public WeaponData Smg { get; } = Guns.Entry(GunKind.Smg);

    /// <summary>What a round may hurt.</summary>
    public DamageableType[] RoundTargets => [Character, Vehicle];

    /// <summary>The sight tag that the opponents of a side look for on its members.</summary>
    public DetectableType BodyOf(Team team) => ReferenceEquals(team, Police) ? PoliceBody : CriminalBody;
}
