using Kavrix.Engine;

namespace Kavrix.Utilities;

/// <summary>A scene loader for a scene built into the game, opened by name.</summary>
public sealed class BuildSceneLoader : SceneLoader
{
    public required string sceneName;
    public LoadMode loadMode = LoadMode.Single;

    // One unload at a time: a second request while the first runs would close a scene that is already going.
    private bool unloading;

    public override void LoadScene()
    {
        if (State != SceneState.NotLoaded) return;
        State = SceneState.Loading;
        SceneManager.Load(sceneName, loadMode).Completed += _ => State = SceneState.Loaded;
    }

    public override void UnloadScene()
    {
        if (State != SceneState.Loaded || unloading) return;
        unloading = true;
        SceneManager.Unload(sceneName).Completed += _ =>
        {
            unloading = false;
            State = SceneState.NotLoaded;
        };
    }
}
