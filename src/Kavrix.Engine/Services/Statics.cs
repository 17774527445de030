namespace Kavrix.Engine;

/// <summary>
/// Every static of the game that must start empty when the application starts registers its reset here, so that
/// one process can quit and start again as a player would.
/// </summary>
public static class Statics
{
    private static readonly List<Action> resets = [];
    private static readonly Lock gate = new();

    /// <summary>Registers a reset; call it from the static constructor of the class that owns the static.</summary>
    public static void OnReset(Action reset)
    {
        lock (gate) resets.Add(reset);
    }

    internal static void ResetAll()
    {
        Action[] snapshot;
        lock (gate) snapshot = [.. resets];
        foreach (var reset in snapshot) reset();
    }
}
