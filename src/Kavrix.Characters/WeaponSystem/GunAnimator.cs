/*
 * Drives the holder's animator from gun events. Names become a layer index and parameter hashes
 * once, at creation, before the subscriptions that use them. Switching the gun starts a tween of
 * the layer weight, while shots and reloads go straight to animator parameters.
 */
using Kavrix.Engine;

namespace Kavrix.WeaponSystem;

/// <summary>
/// Shows a gun on its holder's animation: the weapon layer eases in while the gun is live and out while it is not,
/// each shot sets the fire trigger and a reload holds the reload flag.
/// </summary>
public sealed class GunAnimator : Component
{
    public Animator? animator;
    public required Gun gun;

    /// <summary>Layer weight per second.</summary>
    public float layerChangeSpeed = 5;

    public string weaponLayerName = "Weapon";
    public string fireTriggerParam = "Fire";
    public string reloadBoolParam = "Reload";

    /// <summary>
    /// Negative means no usable layer, and ApplyGunState then skips the fade.
    /// </summary>
    private int layer = -1;
    private int fireHash;
    private int reloadHash;
    private Tween? layerTween;

    protected override void OnCreate()
    {
        animator ??= sceneObject.GetComponentInParent<Animator>();
        if (animator != null) layer = animator.GetLayerIndex(weaponLayerName);
        fireHash = Animator.StringToHash(fireTriggerParam);
        reloadHash = Animator.StringToHash(reloadBoolParam);
        gun.Magazine.OnReloadStart += ReloadStarted;
        gun.Magazine.OnReloadComplete += ReloadEnded;
        gun.Magazine.OnReloadCancel += ReloadEnded;
        gun.Barrel.OnBulletFire += Fired;
        gun.OnActive += ApplyGunState;
        gun.OnInactive += ApplyGunState;
        // The gun may already be on or off by now, so its current state is applied without waiting
        // for an event.
        ApplyGunState();
    }

    protected override void OnDestroy()
    {
        gun.Magazine.OnReloadStart -= ReloadStarted;
        gun.Magazine.OnReloadComplete -= ReloadEnded;
        gun.Magazine.OnReloadCancel -= ReloadEnded;
        gun.Barrel.OnBulletFire -= Fired;
        gun.OnActive -= ApplyGunState;
        gun.OnInactive -= ApplyGunState;
        layerTween?.Kill();
    }

    private void ApplyGunState()
    {
        var live = gun.Enabled;
        // Runs before the animator check, so a reload is dropped even without an animator; the
        // cancel event clears the reload flag through ReloadEnded.
        if (!live && gun.Magazine.IsReloading()) gun.Magazine.CancelReload();
        if (animator == null || layer < 0) return;
        layerTween?.Kill();
        var target = live ? 1f : 0f;
        // Time follows the distance left: from weight 0.5 to 1 at speed 5 takes 0.1 seconds. The
        // floor prevents division by zero.
        var seconds = MathF.Abs(target - animator.GetLayerWeight(layer)) / MathF.Max(layerChangeSpeed, 1e-3f);
        var rig = animator;
        var index = layer;
        layerTween = Tween.To(() => rig.GetLayerWeight(index), w => rig.SetLayerWeight(index, w), target, seconds)
            .SetEase(Ease.InOutSine);
    }

    private void Fired(Bullet bullet) => animator?.SetTrigger(fireHash);

    private void ReloadStarted() => animator?.SetBool(reloadHash, true);

    private void ReloadEnded() => animator?.SetBool(reloadHash, false);
}
