using Kavrix.Engine;

namespace _Project.Scripts.Enemy;

/// <summary>Keeps an enemy's gun pointed at its aim point.</summary>
public sealed class AIWeaponCrosshair : Component
{
    public Transform? Target;

    protected override void OnFrame()
    {
        if (Target != null) transform.LookAt(Target.Position);
    }
}
