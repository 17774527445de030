/*
 * Picks the template reference to load from a character's catalogue entry, according to spawnType.
 */
using Kavrix.Engine;
using Kavrix.Optimizers;

namespace Kavrix.CharacterControllerKit;

/// <summary>Loads either the playable character or its preview on demand.</summary>
public sealed class CharacterSpawner : LazyObjectSpawner
{
    public enum SpawnType
    {
        Default = 0,
        Preview = 1,
    }

    public SpawnType spawnType = SpawnType.Default;
    public required CharacterData character;

    /// <summary>
    /// Both references are optional in the data, so a missing one throws here, naming the absent
    /// property, instead of returning null. Preview does not fall back to the playable template.
    /// </summary>
    public override ContentReference<Template> GetAssetReference() => spawnType switch
    {
        SpawnType.Default => character.Template ?? throw Missing(nameof(CharacterData.Template)),
        SpawnType.Preview => character.PreviewTemplate ?? throw Missing(nameof(CharacterData.PreviewTemplate)),
        _ => throw new InvalidOperationException($"There is no character model for the spawn type {spawnType}."),
    };

    private InvalidOperationException Missing(string what) => new($"{character} has no {what}.");
}
