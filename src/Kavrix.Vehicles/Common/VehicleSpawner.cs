/*
 * Chooses which template of a catalogue entry the base spawner gets, by reading spawnType and
 * vehicle afresh on each GetAssetReference call.
 */
using Kavrix.Engine;
using Kavrix.Optimizers;

namespace Kavrix.Vehicle;

/// <summary>Loads either the light preview model or the drivable model of a catalogue entry, on demand.</summary>
public sealed class VehicleSpawner : LazyObjectSpawner
{
    public enum SpawnType
    {
        Preview = 0,
        Vehicle = 1,
    }

    public SpawnType spawnType = SpawnType.Preview;

    public required VehicleData vehicle;

    /// <summary>
    /// An entry without the wanted template throws, naming the entry and the property, and a value
    /// outside the enum, such as (SpawnType)2, throws too.
    /// </summary>
    public override ContentReference<Template> GetAssetReference() => spawnType switch
    {
        SpawnType.Preview => vehicle.PreviewTemplate ?? throw Missing(nameof(VehicleData.PreviewTemplate)),
        SpawnType.Vehicle => vehicle.VehicleTemplate ?? throw Missing(nameof(VehicleData.VehicleTemplate)),
        _ => throw new InvalidOperationException($"There is no model for the spawn type {spawnType}."),
    };

    private InvalidOperationException Missing(string what) => new($"{vehicle} has no {what}.");
}
