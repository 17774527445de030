using Kavrix.Engine;

namespace Kavrix.Optimizers;

/// <summary>Tells whoever listens that the object it sits on was destroyed.</summary>
public sealed class LazyObjectTracker : Component
{
    public event Action? OnDestroyed;

    protected override void OnDestroy() => OnDestroyed?.Invoke();
}
