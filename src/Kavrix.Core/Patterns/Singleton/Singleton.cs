using Kavrix.Engine;

namespace Kavrix.Patterns.Singleton;

/// <summary>
/// Base of a scene component of which at most one may be live at a time. The first copy created becomes
/// <see cref="Instance"/>; a later copy asks for its whole scene object to be destroyed. Nothing is made on demand.
/// </summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    private static T? instance;

    static Singleton() => Statics.OnReset(() => instance = null);

    /// <summary>When this copy becomes the live instance, its scene object survives scene loads.</summary>
    public bool dontDestroy;

    /// <summary>The live instance, or none once its scene object has been destroyed.</summary>
    public static T? Instance => instance.OrNull();

    /// <summary>True only on the copy that became <see cref="Instance"/>.</summary>
    protected bool IsActiveInstance { get; private set; }

    protected override void OnCreate()
    {
        var live = Instance;
        if (live == null)
        {
            instance = (T)this;
            IsActiveInstance = true;
            if (dontDestroy) sceneObject.KeepAcrossScenes();
        }
        else if (live != this)
        {
            sceneObject.Destroy();
        }
    }
}
