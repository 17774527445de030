namespace Kavrix.Engine;

/// <summary>The values processors and interactions use when a binding does not give its own.</summary>
public static class InputDefaults
{
    /// <summary>The actuation from which a button counts as pressed.</summary>
    public const float PressPoint = 0.5f;

    /// <summary>Stick and axis dead zones: below the lower bound reads 0, above the upper bound reads 1.</summary>
    public const float DeadzoneMin = 0.125f;
    public const float DeadzoneMax = 0.925f;

    /// <summary>Seconds a hold must last before it performs.</summary>
    public const float HoldTime = 0.4f;

    /// <summary>Seconds within which a press must be released to count as a tap.</summary>
    public const float TapTime = 0.2f;
}
