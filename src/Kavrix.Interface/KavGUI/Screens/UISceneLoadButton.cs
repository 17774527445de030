using System.Collections;
using Kavrix.Utilities;

namespace Kavrix.KavGUI;

/// <summary>
/// Changes scene behind the loading panel: shows the panel, waits until it is in, then has its loader load the next
/// scene. Each button starts at most one scene change in its life.
/// </summary>
public sealed class UISceneLoadButton : UIClickAction
{
    public required SceneLoader sceneLoader;

    private bool isClicked;

    public void LoadScene()
    {
        if (isClicked) return;
        var panel = UILoadingManager.Instance?.LoadingPanel;
        if (panel == null) return;
        isClicked = true;
        StartRoutine(Load(panel));
    }

    protected override void Click() => LoadScene();

    private IEnumerator Load(UIElement panel)
    {
        panel.Show();
        yield return panel.WaitAnimationComplete();
        sceneLoader.LoadScene();
    }
}
