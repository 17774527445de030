using Kavrix.Patterns.State;

namespace Kavrix.AIVehicle;

/// <summary>A state of an AI driver.</summary>
public abstract class AIVehicleState : EntityState
{
    private AIVehicleController? vehicle;

    /// <summary>The driver this state acts for; when none is set, the one on the same object.</summary>
    public AIVehicleController Vehicle
    {
        get => vehicle ??= sceneObject.GetComponent<AIVehicleController>() ??
                           throw new InvalidOperationException($"The state on '{Name}' has no AI driver.");
        set => vehicle = value;
    }
}
