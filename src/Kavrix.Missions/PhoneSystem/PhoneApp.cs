using Kavrix.Engine;

namespace Kavrix.PhoneSystem;

/// <summary>An app's panel: shown from its start to its quit, with a hook and an event at each.</summary>
public abstract class PhoneApp : Component, IPhoneApp
{
    public required LocalizedString appName;
    public Texture2D? appIcon;

    public event Action? OnStart;
    public event Action? OnQuit;

    public virtual string AppName => appName.GetLocalizedString();

    public virtual Texture2D? AppIcon => appIcon;

    public virtual void StartApp()
    {
        sceneObject.SetActive(true);
        OnAppStart();
        OnStart?.Invoke();
    }

    public virtual void QuitApp()
    {
        sceneObject.SetActive(false);
        OnAppQuit();
        OnQuit?.Invoke();
    }

    protected abstract void OnAppStart();

    protected abstract void OnAppQuit();
}
