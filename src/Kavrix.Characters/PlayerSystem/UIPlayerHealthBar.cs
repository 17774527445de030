/*
 * Hands the bar the Health found under the active player, or null when there is none, which halts
 * its updates.
 */
using Kavrix.Engine;
using Kavrix.HealthSystem;

namespace _Project;

/// <summary>Binds its health bar to whichever player is active.</summary>
public sealed class UIPlayerHealthBar : Component
{
    public required UIHealthBar healthBar;

    public void UpdateHealthRef() =>
        healthBar.SetHealth(Kavrix.Player.Player.ActivePlayer?.sceneObject.GetComponentInChildren<Health>());

    protected override void OnCreate()
    {
        Kavrix.Player.Player.OnActivePlayerChanged += UpdateHealthRef;
        // The event reports later changes only, so a player already active is bound here.
        UpdateHealthRef();
    }

    protected override void OnDestroy() => Kavrix.Player.Player.OnActivePlayerChanged -= UpdateHealthRef;
}
