namespace Kavrix.Patterns.State;

/// <summary>No state of the requested type is among a state manager's states.</summary>
public sealed class StateNotFoundException : Exception;
