using Kavrix.Engine;

namespace Kavrix.Vehicle.PhysicsAdapters;

/// <summary>Lets smoke rise from a car once its damage reaches a quarter, thicker the worse it gets.</summary>
public sealed class VehicleSmokeController : Component
{
    /// <summary>Damage from which the car smokes.</summary>
    public const float SmokeFrom = 0.25f;

    public required ParticleSystem particle;
    public required PhysicsDamageableVehicle damageableVehicle;

    private Color defaultColor;

    protected override void OnCreate()
    {
        defaultColor = particle.startColor;
        damageableVehicle.OnDamaged += UpdateSmoke;
    }

    protected override void OnDestroy() => damageableVehicle.OnDamaged -= UpdateSmoke;

    protected override void OnFirstFrame() => UpdateSmoke();

    // A repair lowers the damage without a collision, so the smoke is also stopped here.
    protected override void OnFrame()
    {
        if (particle.IsPlaying && damageableVehicle.Damage < SmokeFrom) particle.Stop();
    }

    private void UpdateSmoke()
    {
        var damage = damageableVehicle.Damage;
        if (damage < SmokeFrom)
        {
            particle.Stop();
            return;
        }
        var share = Math.Clamp((damage - SmokeFrom) / (1 - SmokeFrom), 0, 1);
        particle.startColor = defaultColor.WithAlpha(defaultColor.A * share);
        if (!particle.IsPlaying) particle.Play();
    }
}
