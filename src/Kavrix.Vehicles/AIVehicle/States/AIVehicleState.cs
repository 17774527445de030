using Kavrix.Engine;
using Kavrix.Patterns.State;

namespace Kavrix.AIVehicle;

/// <summary>A state of an AI driver.</summary>
public abstract class AIVehicleState : EntityState
{
    /// <summary>The driver this state acts for; by default the one on the same object.</summary>
    public AIVehicleController Vehicle { get; set; } = null!;

    protected override void OnValidate() => Vehicle ??= sceneObject.GetComponent<AIVehicleController>()!;
}
