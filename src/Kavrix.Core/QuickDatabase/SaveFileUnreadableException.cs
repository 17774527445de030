namespace Kavrix.QuickDatabase;

/// <summary>
/// A save file exists but cannot be read or parsed. Its object is unchanged, and the file has been moved to
/// <see cref="KeptAs"/> (when that was possible) so that the next save does not replace it.
/// </summary>
public sealed class SaveFileUnreadableException(string message, string? keptAs, Exception inner)
    : Exception(message, inner)
{
    public string? KeptAs { get; } = keptAs;
}
