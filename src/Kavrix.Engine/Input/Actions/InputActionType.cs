namespace Kavrix.Engine;

/// <summary>
/// How an action reacts: a value follows the most actuated control and performs on every change; a button
/// performs once when pressed; a pass-through performs on every change of any bound control.
/// </summary>
public enum InputActionType
{
    Value,
    Button,
    PassThrough,
}

/// <summary>Where an action stands; callbacks are raised as it enters started, performed and canceled.</summary>
public enum InputActionPhase
{
    Disabled,
    Waiting,
    Started,
    Performed,
    Canceled,
}
