using Kavrix.Engine;

namespace Kavrix.WeaponSystem;

/// <summary>Plays the shot sound for every fired round, a moment after it leaves the barrel.</summary>
public sealed class GunFireAudio : Component
{
    public float delay = 0.05f;
    public required AudioSource source;
    public required GunBarrel barrel;

    protected override void OnCreate() => barrel.OnBulletFire += Fired;

    protected override void OnDestroy() => barrel.OnBulletFire -= Fired;

    private void Fired(Bullet bullet)
    {
        if (delay > 0) After(delay, source.Play);
        else source.Play();
    }
}
