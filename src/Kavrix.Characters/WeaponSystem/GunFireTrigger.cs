using Kavrix.Engine;

namespace Kavrix.WeaponSystem;

/// <summary>How a trigger fires.</summary>
public enum FireType
{
    /// <summary>One shot per pull.</summary>
    OneTime = 0,

    /// <summary>A shot on every frame with a chambered round, for as long as it is held.</summary>
    Continuous = 1,
}

/// <summary>Fires the barrel once per pull, or continuously while held; a locked trigger ignores pulls.</summary>
public sealed class GunFireTrigger : Component
{
    public FireType fireType = FireType.Continuous;
    public required GunBarrel gunBarrel;

    public bool IsPulling { get; private set; }
    public bool IsLocked { get; private set; }

    public void Pull()
    {
        if (!Enabled || IsLocked || IsPulling) return;
        IsPulling = true;
        if (fireType == FireType.OneTime) gunBarrel.FireBullet();
    }

    public void Release() => IsPulling = false;

    public void Lock()
    {
        IsLocked = true;
        Release();
    }

    public void Unlock() => IsLocked = false;

    protected override void OnFrame()
    {
        if (fireType == FireType.Continuous && IsPulling) gunBarrel.FireBullet();
    }

    protected override void OnDisable() => Release();
}
