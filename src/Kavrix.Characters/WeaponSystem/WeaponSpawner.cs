/*
 * Tells the lazy spawner base class which template of a weapon's catalogue entry to load,
 * according to spawnType.
 */
using Kavrix.Engine;
using Kavrix.Optimizers;

namespace Kavrix.WeaponSystem;

/// <summary>Loads either the full weapon or its preview on demand.</summary>
public sealed class WeaponSpawner : LazyObjectSpawner
{
    public enum SpawnType
    {
        Default = 0,
        Preview = 1,
    }

    public SpawnType spawnType = SpawnType.Default;
    public required WeaponData weaponData;

    /// <summary>
    /// Preview with a null PreviewTemplate throws an error naming the entry and the property; a
    /// value outside the enum, such as 2, throws from the last arm.
    /// </summary>
    public override ContentReference<Template> GetAssetReference() => spawnType switch
    {
        SpawnType.Default => weaponData.Template ?? throw Missing(nameof(WeaponData.Template)),
        SpawnType.Preview => weaponData.PreviewTemplate ?? throw Missing(nameof(WeaponData.PreviewTemplate)),
        _ => throw new InvalidOperationException($"There is no weapon model for the spawn type {spawnType}."),
    };

    private InvalidOperationException Missing(string what) => new($"{weaponData} has no {what}.");
}
