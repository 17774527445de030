using Kavrix.Engine;

namespace Kavrix.SOArchitecture;

/// <summary>The destroyed-object test for anything a shared reference may hold, transforms included.</summary>
internal static class LiveObjects
{
    public static bool IsAlive(object? value) => value switch
    {
        null => false,
        Transform t => !t.SceneObject.IsDestroyed,
        _ => value.IsAliveObject(),
    };
}
