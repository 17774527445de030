using System.Text;

namespace Kavrix.Engine;

/// <summary>
/// Whole-file writes that never leave a half-written file: the text goes to a file beside the target and is then
/// renamed over it, so a failed or interrupted write keeps the previous content.
/// </summary>
/// <remarks>
/// A write does not wait for the disk. Once the rename has returned the new file is the kernel's, and a process
/// killed at any moment after it leaves the new content, before it the old; so a kill needs no flush. Waiting for
/// the disk on every write cost most of a save, and the fuel and dirt modules save several times a second while
/// driving, on the frame. The write stays synchronous, so that a full or read-only disk fails inside the call that
/// saves and the next load reads what was saved. The rename still costs a fraction of a millisecond, more on a busy
/// disk; a writer thread would take that off the frame too, but a process killed just after a save would then lose
/// it, and a failing disk would fail a later call rather than the save that met it. The files written since the
/// last flush are flushed to the disk together by <see cref="FlushToDisk"/> when the application shuts down.
/// </remarks>
public static class SavedFiles
{
    /// <summary>The suffix of the file a write goes to before it replaces its target.</summary>
    public const string PendingSuffix = ".saving";

    /// <summary>The suffix under which an unreadable file is kept aside.</summary>
    public const string UnreadableSuffix = ".unreadable";

    private static readonly UTF8Encoding utf8 = new(encoderShouldEmitUTF8Identifier: false);

    // Files whose last write failed, so that a fault that lasts, such as a full disk, is reported once.
    private static readonly HashSet<string> failing = [];

    // Files written since the last flush to the disk.
    private static readonly HashSet<string> unflushed = [];
    private static readonly Lock gate = new();

    static SavedFiles() => Statics.OnReset(() =>
    {
        lock (gate)
        {
            failing.Clear();
            unflushed.Clear();
        }
    });

    /// <summary>
    /// Writes UTF-8 text without a byte-order mark to a file, replacing it whole, and creates its directory when
    /// missing. A failure of the file system is thrown as <see cref="SavedFileWriteException"/>.
    /// </summary>
    public static void WriteAllText(string path, string text)
    {
        var pending = path + PendingSuffix;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            using (var stream = new FileStream(pending, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                var bytes = utf8.GetBytes(text);
                stream.Write(bytes);
            }
            File.Move(pending, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TryDelete(pending);
            bool isRepeat;
            lock (gate) isRepeat = !failing.Add(path);
            throw new SavedFileWriteException(path, isRepeat, e);
        }
        catch
        {
            TryDelete(pending);
            throw;
        }
        lock (gate)
        {
            failing.Remove(path);
            unflushed.Add(path);
        }
    }

    /// <summary>
    /// Waits until every file written since the last call is on the disk itself, so that a power cut after it
    /// loses nothing. A file removed since is skipped, never made again; one that cannot be flushed is logged.
    /// </summary>
    public static void FlushToDisk()
    {
        string[] paths;
        lock (gate)
        {
            paths = [.. unflushed];
            unflushed.Clear();
        }
        foreach (var path in paths)
        {
            try
            {
                using var stream = new FileStream(path, FileMode.Open, FileAccess.Write, FileShare.ReadWrite);
                stream.Flush(flushToDisk: true);
            }
            catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
            {
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"'{Path.GetFileName(path)}' could not be flushed to the disk: {e.Message}");
            }
        }
    }

    /// <summary>
    /// Renames a file that cannot be used to a free name beside it, so that nothing saved later replaces it.
    /// Returns the new path.
    /// </summary>
    public static string KeepAside(string path)
    {
        var aside = path + UnreadableSuffix;
        for (var n = 1; File.Exists(aside) || Directory.Exists(aside); n++) aside = $"{path}{UnreadableSuffix}.{n}";
        File.Move(path, aside);
        return aside;
    }

    private static void TryDelete(string path)
    {
        try
        {
            if (File.Exists(path)) File.Delete(path);
        }
        catch (IOException)
        {
        }
        catch (UnauthorizedAccessException)
        {
        }
    }
}
