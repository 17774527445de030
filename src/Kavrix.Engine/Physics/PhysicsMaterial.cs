namespace Kavrix.Engine;

/// <summary>How rough and how bouncy a surface is.</summary>
public sealed class PhysicsMaterial
{
    public float friction = 0.6f;

    /// <summary>0 keeps nothing of the speed into a contact, 1 gives it all back.</summary>
    public float bounciness;
}
