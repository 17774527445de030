using Kavrix.Engine;
using Kavrix.SOArchitecture;

namespace Kavrix.HealthSystem;

/// <summary>Lets scene wiring reach a health that lives in another scene; without one it does nothing.</summary>
public sealed class HealthRef : Component, IHealth
{
    public required Reference<Health> health;

    public void Revive() => health.Get()?.Revive();

    public void Increase(float amount) => health.Get()?.Increase(amount);

    public void Decrease(float amount) => health.Get()?.Decrease(amount);

    public void Set(float newHealth) => health.Get()?.Set(newHealth);

    public float Get() => health.Get()?.Get() ?? 0;
}
