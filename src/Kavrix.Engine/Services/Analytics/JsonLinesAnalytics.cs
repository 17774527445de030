using System.Globalization;
using System.Text.Json;

namespace Kavrix.Engine;

/// <summary>
/// The analytics service of a game without a network: every event is appended as one JSON line to a file in the
/// data directory. When the file would grow past its bound, the oldest lines are dropped so that the newest half
/// of the bound remains.
/// </summary>
public sealed class JsonLinesAnalytics : IAnalyticsService
{
    public const string FileName = "analytics.jsonl";
    public const long DefaultMaxBytes = 1024 * 1024;

    private readonly long maxBytes;

    public JsonLinesAnalytics(long maxBytes = DefaultMaxBytes)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(maxBytes, 256);
        this.maxBytes = maxBytes;
    }

    public static string FilePath => Path.Combine(Application.DataPath, FileName);

    public bool IsInitialized { get; private set; }

    public bool RequiresTrackingAuthorization => false;

    public void Initialize()
    {
        if (IsInitialized) return;
        IsInitialized = true;
        Append("initialize", static _ => { });
    }

    public void RequestTrackingAuthorization(Action<TrackingAuthorization> onAnswer) =>
        DelayedCalls.After(0, () => onAnswer(TrackingAuthorization.NotDetermined), unscaled: true);

    public void DesignEvent(string eventId) => Append("design", w => w.WriteString("eventId", eventId));

    public void AdEvent(AdAction action, AdType adType, string adNetwork, string placement) =>
        Append("ad", w =>
        {
            w.WriteString("action", action.ToString());
            w.WriteString("adType", adType.ToString());
            w.WriteString("adNetwork", adNetwork);
            w.WriteString("placement", placement);
        });

    public void ProgressionEvent(ProgressionStatus status, string progression) =>
        Append("progression", w =>
        {
            w.WriteString("status", status.ToString());
            w.WriteString("progression", progression);
        });

    private void Append(string kind, Action<Utf8JsonWriter> fields)
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer))
        {
            writer.WriteStartObject();
            writer.WriteString("event", kind);
            writer.WriteNumber("frame", Time.Frame);
            writer.WriteString("time", Time.RealNow.ToString("0.###", CultureInfo.InvariantCulture));
            fields(writer);
            writer.WriteEndObject();
        }
        buffer.WriteByte((byte)'\n');
        try
        {
            Directory.CreateDirectory(Application.DataPath);
            var path = FilePath;
            var size = File.Exists(path) ? new FileInfo(path).Length : 0;
            if (size + buffer.Length > maxBytes) Trim(path, maxBytes / 2 - buffer.Length);
            using var file = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read);
            buffer.WriteTo(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Reports are never worth stopping the game for.
            Log.Warning($"An analytics event could not be written: {e.Message}");
        }
    }

    /// <summary>Keeps only the newest whole lines that fit in the given number of bytes.</summary>
    private static void Trim(string path, long keep)
    {
        var bytes = File.ReadAllBytes(path);
        var start = bytes.Length - (int)Math.Max(0, keep);
        if (start <= 0) return;
        // Start after a line break, so that no half line remains.
        var cut = Array.IndexOf(bytes, (byte)'\n', start - 1);
        var kept = cut < 0 ? [] : bytes.AsSpan(cut + 1).ToArray();
        File.WriteAllBytes(path, kept);
    }
}
