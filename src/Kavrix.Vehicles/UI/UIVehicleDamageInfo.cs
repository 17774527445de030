using System.Globalization;
using Kavrix.Engine;
using Kavrix.Vehicle.DamageSystem;

namespace Kavrix.UI.Screens;

/// <summary>Shows a car's damage as a ring and a percentage.</summary>
public sealed class UIVehicleDamageInfo : Component
{
    public required CircleShape damageProgress;
    public required Text damageText;
    public IDamageableVehicle? vehicle;

    private float shownDamage = float.NaN;

    public void SetVehicle(IDamageableVehicle? vehicle)
    {
        if (this.vehicle != null) this.vehicle.OnDamaged -= UpdateUI;
        this.vehicle = vehicle;
        if (vehicle == null) return;
        vehicle.OnDamaged += UpdateUI;
        UpdateUI();
    }

    public void UpdateUI()
    {
        if (vehicle == null) return;
        shownDamage = vehicle.Damage;
        damageProgress.Fill = shownDamage;
        damageText.Value = shownDamage.ToString("P0", CultureInfo.CurrentCulture);
    }

    // Collisions are not the only change: a repair eases the damage away without one.
    protected override void OnFrame()
    {
        if (vehicle != null && vehicle.Damage != shownDamage) UpdateUI();
    }

    protected override void OnDestroy() => SetVehicle(null);
}
