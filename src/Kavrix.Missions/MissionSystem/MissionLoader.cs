using Kavrix.Engine;

namespace Kavrix.MissionSystem;

/// <summary>
/// Adds one mission's scene to the open world and takes it out again. A load asked for during an unload (and
/// the other way round) waits for the running operation; one asked for during its own kind is dropped.
/// </summary>
public sealed class MissionLoader(Mission mission)
{
    public readonly Mission mission = mission;

    private SceneOperation? loadOperation;
    private SceneOperation? unloadOperation;

    public event Action? OnLoaded;
    public event Action? OnUnloaded;

    /// <summary>Set when a load has added the scene; cleared when an unload completes.</summary>
    public bool IsLoaded { get; private set; }

    public bool IsLoading() => loadOperation is { IsDone: false };

    public bool IsUnloading() => unloadOperation is { IsDone: false };

    public void Load()
    {
        if (IsLoading()) return;
        if (IsUnloading())
        {
            unloadOperation!.Completed += _ => Load();
            return;
        }
        loadOperation = mission.Scene.LoadSceneAsync(LoadMode.Additive);
        loadOperation.Completed += OnLoadCompleted;
    }

    public void Unload()
    {
        if (IsUnloading()) return;
        if (IsLoading())
        {
            loadOperation!.Completed += _ => Unload();
            return;
        }
        if (!IsLoaded) return;
        unloadOperation = mission.Scene.UnloadSceneAsync();
        unloadOperation.Completed += OnUnloadCompleted;
    }

    public void Reload()
    {
        Unload();
        Load();
    }

    // A scene that could not be loaded is not reported as loaded: the mission's own menus never appear, and
    // the exit button still clears the selection.
    private void OnLoadCompleted(SceneOperation operation)
    {
        if (operation.Scene == null)
        {
            Log.Error($"Mission '{mission}' could not be loaded.");
            return;
        }
        IsLoaded = true;
        OnLoaded?.Invoke();
    }

    private void OnUnloadCompleted(SceneOperation operation)
    {
        IsLoaded = false;
        OnUnloaded?.Invoke();
    }
}
