/*
 * Passes on the spawns of the weapon spawners beneath it as one event and keeps the latest weapon
 * for listeners that subscribe late.
 */
using Kavrix.Engine;
using Kavrix.Optimizers;

namespace Kavrix.WeaponSystem;

/// <summary>Follows the weapon spawners below it and announces the weapon spawned last.</summary>
public sealed class WeaponSpawnerGroup : Component
{
    private readonly List<WeaponSpawner> spawners = [];

    public SceneObject? LastSpawnedWeapon { get; private set; }

    public event LazyObjectSpawner.SpawnCallback? OnWeaponChanged;

    protected override void OnCreate()
    {
        sceneObject.GetComponentsInChildren(spawners);
        foreach (var spawner in spawners) spawner.OnSpawned += Spawned;
    }

    protected override void OnDestroy()
    {
        foreach (var spawner in spawners) spawner.OnSpawned -= Spawned;
        spawners.Clear();
    }

    private void Spawned(SceneObject weapon)
    {
        // Stored before the event is raised, so a handler that reads LastSpawnedWeapon already
        // finds the new one.
        LastSpawnedWeapon = weapon;
        OnWeaponChanged?.Invoke(weapon);
    }
}
