using System.Collections;
using Kavrix.Engine;

namespace Kavrix.WeaponSystem;

/// <summary>
/// Counts the rounds of a gun and reloads it. A reload empties the count at once and fills it to the target after
/// the reload time; cancelled, it gives back what was there before.
/// </summary>
public sealed class GunMagazine : Component
{
    private int bulletCount;
    private int bulletCapacity = 10;
    private float reloadDuration = 1;
    private int lastBulletCount;
    private Routine? reload;

    /// <summary>The round template: its root carries the <see cref="Bullet"/>.</summary>
    public required Template bullet { get; init; }

    public int BulletCount { get => bulletCount; init => bulletCount = value; }
    public int BulletCapacity { get => bulletCapacity; init => bulletCapacity = value; }
    public float ReloadDuration { get => reloadDuration; init => reloadDuration = value; }

    public event Action? OnReloadStart;
    public event Action? OnReloadComplete;
    public event Action? OnReloadCancel;

    public bool HasBullet() => bulletCount > 0;

    public bool IsReloading() => reload is { IsRunning: true };

    /// <summary>Takes one round out as a new copy under the magazine.</summary>
    public Bullet GetBullet()
    {
        if (bulletCount <= 0) throw new MagazineIsEmptyException();
        bulletCount--;
        var copy = bullet.Instantiate(transform);
        return copy.GetComponent<Bullet>()
            ?? throw new InvalidOperationException($"The round template {bullet} has no {nameof(Bullet)} on its root.");
    }

    /// <summary>
    /// Adds rounds to what is there, up to the capacity; ignored while a reload runs, and on a gun that is put away,
    /// where no reload could run.
    /// </summary>
    public void Reload(int count)
    {
        if (IsReloading() || !IsActiveAndEnabled) return;
        CancelReload();
        lastBulletCount = bulletCount;
        bulletCount = 0;
        reload = StartRoutine(Reloading(Math.Min(count + lastBulletCount, bulletCapacity)));
    }

    public void ReloadAll() => Reload(bulletCapacity);

    /// <summary>Stops a reload under way, or one whose routine was stopped with its object, and gives back the rounds.</summary>
    public void CancelReload()
    {
        if (reload == null) return;
        StopRoutine(reload);
        reload = null;
        bulletCount = lastBulletCount;
        OnReloadCancel?.Invoke();
    }

    protected override void OnDisable() => CancelReload();

    private IEnumerator Reloading(int target)
    {
        OnReloadStart?.Invoke();
        yield return Wait.Seconds(reloadDuration);
        reload = null;
        bulletCount = target;
        OnReloadComplete?.Invoke();
    }
}
