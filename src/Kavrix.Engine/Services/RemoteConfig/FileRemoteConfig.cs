using System.Globalization;
using System.Text.Json;

namespace Kavrix.Engine;

/// <summary>
/// The remote configuration of a game without a network: an optional JSON object of keys and values in
/// <see cref="FileName"/> in the data directory, read when it becomes ready a few frames after start. A missing
/// file holds no keys; a malformed one holds none either and says so once in the log.
/// </summary>
public sealed class FileRemoteConfig : IRemoteConfig
{
    public const string FileName = "remote-config.json";

    /// <summary>Frames after start before the values are ready, as a fetch would take.</summary>
    public const int ReadyAfterFrames = 3;

    private Dictionary<string, string>? values;

    public static string FilePath => Path.Combine(Application.DataPath, FileName);

    public bool IsReady
    {
        get
        {
            if (values != null) return true;
            if (Time.Frame < ReadyAfterFrames) return false;
            values = Read();
            return true;
        }
    }

    public string GetValue(string key, string fallback) =>
        IsReady && values!.TryGetValue(key, out var value) ? value : fallback;

    private static Dictionary<string, string> Read()
    {
        var read = new Dictionary<string, string>(StringComparer.Ordinal);
        string text;
        try
        {
            text = File.ReadAllText(FilePath);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return read;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The remote configuration could not be read; the built-in values stand: {e.Message}");
            return read;
        }
        try
        {
            using var document = JsonDocument.Parse(text);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                throw new JsonException("The remote configuration is not a JSON object.");
            foreach (var entry in document.RootElement.EnumerateObject())
                read[entry.Name] = AsText(entry.Value);
            return read;
        }
        catch (JsonException e)
        {
            Log.Warning($"The remote configuration is malformed; the built-in values stand: {e.Message}");
            return new Dictionary<string, string>(StringComparer.Ordinal);
        }
    }

    // Values arrive as text; numbers and switches written bare in the file read as the same text.
    private static string AsText(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => value.GetString()!,
        JsonValueKind.True => "true",
        JsonValueKind.False => "false",
        JsonValueKind.Number => value.GetDouble().ToString("R", CultureInfo.InvariantCulture),
        _ => throw new JsonException($"A remote value must be text, a number or a switch, not {value.ValueKind}."),
    };
}
