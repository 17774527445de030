using Kavrix.Engine;
using Kavrix.SOArchitecture;

namespace Kavrix.HealthSystem;

/// <summary>Raises its reaction when a death leaves no member of a group alive, such as the last robber down.</summary>
public sealed class HealthGroupListener : Component
{
    public Reference<Health>[] healths = [];

    private readonly List<Health> listened = [];

    public event Action? onGroupHealthZero;

    protected override void OnEnable()
    {
        foreach (var reference in healths)
        {
            if (reference.Get() is not { } member) continue;
            member.OnHealthZero += MemberDied;
            listened.Add(member);
        }
    }

    protected override void OnDisable()
    {
        foreach (var member in listened) member.OnHealthZero -= MemberDied;
        listened.Clear();
    }

    private void MemberDied()
    {
        foreach (var member in listened)
            if (member.IsAlive) return;
        onGroupHealthZero?.Invoke();
    }
}
