using Kavrix.Engine;

namespace Kavrix.WeaponSystem;

/// <summary>Plays the reload sound when a reload starts, and silences it when the reload is cancelled.</summary>
public sealed class GunReloadAudio : Component
{
    public float delay;
    public required AudioSource source;
    public required GunMagazine magazine;

    private DelayedCall? play;

    protected override void OnCreate()
    {
        magazine.OnReloadStart += Started;
        magazine.OnReloadCancel += Cancelled;
    }

    protected override void OnDestroy()
    {
        magazine.OnReloadStart -= Started;
        magazine.OnReloadCancel -= Cancelled;
    }

    private void Started() => play = After(delay, source.Play);

    private void Cancelled()
    {
        play?.Cancel();
        play = null;
        source.Stop();
    }
}
