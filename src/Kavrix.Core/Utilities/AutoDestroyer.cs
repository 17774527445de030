using Kavrix.Engine;

namespace Kavrix.Utilities;

/// <summary>Removes its object a given time after it was created.</summary>
public sealed class AutoDestroyer : Component
{
    /// <summary>Seconds before the object goes; 0 removes it at the end of its first frame.</summary>
    public float duration;

    protected override void OnCreate()
    {
        if (duration <= 0) sceneObject.Destroy();
        else After(duration, sceneObject.Destroy);
    }
}
