using Kavrix.Engine;

namespace Kavrix.WeaponSystem;

/// <summary>How a pusher is set off.</summary>
public enum PushType
{
    /// <summary>After every shot, every completed reload, and whenever the gun is switched on with an empty barrel.</summary>
    Automatic = 0,

    /// <summary>Only by an outside call.</summary>
    Manual = 1,
}

/// <summary>
/// Chambers the next round: a push takes a moment, then moves one round from the magazine into the barrel. A reload
/// discards the chambered round and any push under way.
/// </summary>
public sealed class GunBulletPusher : Component
{
    [Attributes.InfoMessage("this component makes that bullet push into the barrel from magazine")]
    public bool pushOnAwake = true;

    /// <summary>Seconds from the start of a push to the round in the barrel.</summary>
    public float pushDuration = 0.02f;

    public PushType pushType = PushType.Automatic;
    public required GunBarrel barrel;
    public required GunMagazine magazine;

    private DelayedCall? pending;

    public bool IsPushing { get; private set; }

    public event Action? OnPushStart;
    public event Action? OnPushComplete;

    public void StartPush()
    {
        if (IsPushing)
        {
            Log.Warning("Pushing is already continue", this);
            return;
        }
        if (barrel.HasBullet())
        {
            Log.Warning("There is already a bullet in the barrel", this);
            return;
        }
        if (magazine.BulletCount <= 0)
        {
            Log.Warning("There is no bullet in the magazine", this);
            return;
        }
        IsPushing = true;
        pending = After(pushDuration, CompletePush);
        OnPushStart?.Invoke();
    }

    /// <summary>
    /// Chambers a round. A magazine emptied in the meantime (a reload began) or a barrel filled from elsewhere
    /// leaves everything as it is, ready for the next push.
    /// </summary>
    public void CompletePush()
    {
        IsPushing = false;
        pending?.Cancel();
        pending = null;
        if (magazine.BulletCount <= 0 || barrel.HasBullet()) return;
        barrel.PushBullet(magazine.GetBullet());
        OnPushComplete?.Invoke();
    }

    protected override void OnCreate()
    {
        barrel.OnBulletFire += AfterShot;
        magazine.OnReloadStart += AtReloadStart;
        magazine.OnReloadComplete += AfterReload;
        magazine.OnReloadCancel += ChamberIfEmpty;
        if (pushOnAwake) StartPush();
    }

    /// <summary>A gun switched on with rounds in the magazine but none chambered must still be able to fire.</summary>
    protected override void OnEnable() => ChamberIfEmpty();

    protected override void OnDestroy()
    {
        barrel.OnBulletFire -= AfterShot;
        magazine.OnReloadStart -= AtReloadStart;
        magazine.OnReloadComplete -= AfterReload;
        magazine.OnReloadCancel -= ChamberIfEmpty;
    }

    private void AfterShot(Bullet bullet)
    {
        if (pushType == PushType.Automatic) StartPush();
    }

    private void AtReloadStart()
    {
        barrel.DestroyBullet();
        pending?.Cancel();
        pending = null;
        IsPushing = false;
    }

    private void AfterReload()
    {
        if (pushType == PushType.Automatic) StartPush();
    }

    private void ChamberIfEmpty()
    {
        if (pushType != PushType.Automatic || !Enabled || IsPushing) return;
        if (!barrel.HasBullet() && magazine.BulletCount > 0) StartPush();
    }
}
