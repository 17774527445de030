namespace Kavrix.Engine;

/// <summary>Anything the engine can destroy: it keeps saying so afterwards.</summary>
public interface IDestroyable
{
    bool IsDestroyed { get; }
}

/// <summary>Turns destroyed engine objects into null, so that <c>?.</c> and <c>is null</c> read naturally.</summary>
public static class DestroyedObjects
{
    public static T? OrNull<T>(this T? value) where T : class, IDestroyable =>
        value is null || value.IsDestroyed ? null : value;

    /// <summary>True for a value that is neither null nor destroyed.</summary>
    public static bool IsAlive<T>(this T? value) where T : class, IDestroyable => value is { IsDestroyed: false };

    /// <summary>The destroyed-object test for values held through an interface of unknown kind.</summary>
    public static bool IsAliveObject(this object? value) => value switch
    {
        null => false,
        IDestroyable d => !d.IsDestroyed,
        _ => true,
    };
}
