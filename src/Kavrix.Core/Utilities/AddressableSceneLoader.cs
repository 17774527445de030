using Kavrix.Engine;

namespace Kavrix.Utilities;

/// <summary>A scene loader for a scene in the content catalogue.</summary>
public sealed class AddressableSceneLoader : SceneLoader
{
    public required SceneReference scene;
    public LoadMode loadMode = LoadMode.Additive;

    // One unload at a time: a second request while the first runs would close a scene that is already going.
    private bool unloading;

    public override void LoadScene()
    {
        if (State != SceneState.NotLoaded) return;
        State = SceneState.Loading;
        scene.LoadSceneAsync(loadMode, _ => State = SceneState.Loaded);
    }

    public override void UnloadScene()
    {
        if (State != SceneState.Loaded || unloading) return;
        unloading = true;
        scene.UnloadSceneAsync(_ =>
        {
            unloading = false;
            State = SceneState.NotLoaded;
        });
    }
}
