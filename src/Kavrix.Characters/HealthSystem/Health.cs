using Kavrix.Engine;

namespace Kavrix.HealthSystem;

/// <summary>
/// The health of a person, a target or a vehicle. It is alive while its value is above 0; death and revival each
/// raise one event, inside the call that changes the value.
/// </summary>
public class Health : Component, IHealth
{
    /// <summary>Keep the value within 0 and the maximum.</summary>
    public bool clamp = true;

    private float maxValue = 100;
    private float value = 100;

    public float MaxValue { get => maxValue; init => maxValue = value; }
    public float Value { get => value; init => this.value = value; }
    public bool IsAlive { get; private set; }

    public event Action? OnHealthZero;
    public event Action? OnRevive;

    public virtual void Revive()
    {
        if (!IsAlive) Set(MaxValue);
    }

    public virtual void Increase(float amount)
    {
        if (amount < 0) return;
        Set(value + amount);
    }

    public virtual void Decrease(float amount)
    {
        if (amount < 0 || !IsAlive) return;
        Set(value - amount);
    }

    public virtual void Set(float newHealth)
    {
        value = clamp ? Math.Clamp(newHealth, 0, Math.Max(0, MaxValue)) : newHealth;
        if (!IsAlive)
        {
            if (value <= 0) return;
            IsAlive = true;
            OnRevive?.Invoke();
        }
        else if (value <= 0)
        {
            IsAlive = false;
            OnHealthZero?.Invoke();
        }
    }

    public virtual float Get() => value;

    /// <summary>The stored value decides whether it starts alive; nothing is raised.</summary>
    protected override void OnCreate() => IsAlive = value > 0;
}
