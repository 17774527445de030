/*
 * Listens to the engine-wide log from construction to disposal, so an instance that is not
 * disposed goes on collecting entries from later tests.
 */
using Kavrix.Engine;

namespace Kavrix.Tests.Core;

/// <summary>Collects what the engine log writes while it is open.</summary>
internal sealed class LogCapture : IDisposable
{
    /// <summary>
    /// Kept so that Dispose removes the same delegate that was added.
    /// </summary>
    private readonly Action<LogEntry> write;

    public LogCapture()
    {
        write = Entries.Add;
        Log.Written += write;
    }

    public List<LogEntry> Entries { get; } = [];

    public string[] Errors => [.. Entries.Where(e => e.Level == LogLevel.Error).Select(e => e.Message)];

    public string[] Warnings => [.. Entries.Where(e => e.Level == LogLevel.Warning).Select(e => e.Message)];

    public void Dispose() => Log.Written -= write;
}
