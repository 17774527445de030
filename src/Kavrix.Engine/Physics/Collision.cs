namespace Kavrix.Engine;

/// <summary>A touch between two solid colliders, as told to one of them.</summary>
public sealed class Collision
{
    /// <summary>The other collider.</summary>
    public Collider Collider { get; internal set; } = null!;
}
