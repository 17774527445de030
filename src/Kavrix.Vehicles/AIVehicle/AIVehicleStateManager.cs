using Kavrix.Patterns.State;

namespace Kavrix.AIVehicle;

/// <summary>The AI driver's state machine over its idle, follow and backward-move states.</summary>
public sealed class AIVehicleStateManager : EntityStateManager<AIVehicleState>;
