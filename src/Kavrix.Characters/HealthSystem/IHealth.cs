namespace Kavrix.HealthSystem;

/// <summary>What can be hurt, healed and revived.</summary>
public interface IHealth
{
    void Revive();
    void Increase(float amount);
    void Decrease(float amount);
    void Set(float newHealth);
    float Get();
}
