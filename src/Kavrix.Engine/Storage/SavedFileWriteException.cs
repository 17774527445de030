namespace Kavrix.Engine;

/// <summary>
/// A whole-file write that failed, the previous content kept. <see cref="IsRepeat"/> is set when the last write to
/// the same file failed too: the fault has been reported once already, and the log leaves the repeat out.
/// </summary>
public sealed class SavedFileWriteException(string path, bool isRepeat, Exception inner)
    : IOException($"'{System.IO.Path.GetFileName(path)}' could not be written: {inner.Message}", inner)
{
    public string Path { get; } = path;

    public bool IsRepeat { get; } = isRepeat;
}
