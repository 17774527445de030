/*
 * Re-raises the events of whichever health the reference yields at the moment of enabling; one
 * placed there later is heard only after the next enable.
 */
using Kavrix.Engine;
using Kavrix.SOArchitecture;

namespace Kavrix.HealthSystem;

/// <summary>Passes the death and revival of a health on to scene-wired reactions while enabled.</summary>
public sealed class HealthListener : Component
{
    public required Reference<Health> health;

    /// <summary>
    /// Remembered so that disabling unsubscribes from the same health, even if the reference has
    /// since changed.
    /// </summary>
    private Health? listened;

    public event Action? onRevive;
    public event Action? onHealthZero;

    protected override void OnEnable()
    {
        listened = health.Get();
        if (listened == null) return;
        listened.OnRevive += Revived;
        listened.OnHealthZero += Died;
    }

    protected override void OnDisable()
    {
        if (listened == null) return;
        listened.OnRevive -= Revived;
        listened.OnHealthZero -= Died;
        listened = null;
    }

    private void Revived() => onRevive?.Invoke();

    private void Died() => onHealthZero?.Invoke();
}
