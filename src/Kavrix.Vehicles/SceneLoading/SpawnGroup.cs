using Kavrix.Engine;
using Kavrix.SelectionSystem;

namespace _Project.Scripts;

/// <summary>
/// Makes the choice of a group of spawners consistent before any of them wakes and reads it: one option stays
/// selected, then the spawners' objects are switched on in order. A saved choice with none selected (an old or
/// damaged save) falls back to the group's first option, so that the scene always spawns one.
/// </summary>
public sealed class SpawnGroup : Component
{
    public SceneObject[] spawners = [];
    public SelectableObject[] selectables = [];

    private SelectionLimiter? limiter;

    protected override void OnCreate()
    {
        limiter = new SelectionLimiter(selectables);
        limiter.Initialize();
        if (selectables.Length > 0 && !Array.Exists(selectables, s => s.IsSelected())) selectables[0].Select();
        foreach (var spawner in spawners) spawner.SetActive(true);
    }

    protected override void OnDestroy() => limiter?.Dispose();
}
