using Kavrix.Engine;
using Kavrix.HealthSystem;
using Kavrix.KavGUI;

namespace _Project;

/// <summary>A HUD bar easing toward the share of health left.</summary>
public sealed class UIHealthBar : Component
{
    public Health? health;
    public required UIProgress healthBar;

    public void SetHealth(Health? value) => health = value;

    protected override void OnFrame()
    {
        if (health == null || health.IsDestroyed) return;
        healthBar.SetValue(health.MaxValue > 0 ? health.Value / health.MaxValue : 0);
    }
}
