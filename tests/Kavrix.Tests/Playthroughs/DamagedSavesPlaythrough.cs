using System.Numerics;
using System.Text;
using System.Text.Json.Nodes;
using Kavrix.Content;
using Kavrix.Engine;
using Kavrix.QuickDatabase;
using Kavrix.Tests.Host;

namespace Kavrix.Tests.Playthroughs;

/// <summary>
/// Each save file in turn is damaged before the game starts: the player still enters the city and drives, the
/// damaged file is reported and kept, and every other file holds what it would have held.
/// </summary>
public class DamagedSavesPlaythrough
{
    public enum Damage
    {
        Emptied,
        CutShort,
        Noise,
        WrongTypes,
        HugeValues,
        NegativeValues,
    }

    private const string IdentityKey = "<DataID>k__BackingField";

    private static string StoreOf(string dataDirectory) =>
        Path.Combine(dataDirectory, ScriptableDataObjectExtensions.DirectoryName);

    [Theory]
    [InlineData(Damage.Emptied)]
    [InlineData(Damage.CutShort)]
    [InlineData(Damage.Noise)]
    [InlineData(Damage.WrongTypes)]
    [InlineData(Damage.HugeValues)]
    [InlineData(Damage.NegativeValues)]
    public void Every_save_file_damaged_in_turn_leaves_the_game_playing_and_the_others_whole(Damage damage)
    {
        var (baseline, names) = WriteEverySave();
        var control = Play(Copy(baseline), mustDrive: true, out _);
        var faults = new List<string>();
        foreach (var file in Directory.GetFiles(StoreOf(baseline)).Order(StringComparer.Ordinal))
        {
            var id = Path.GetFileName(file);
            var name = names[id];
            var original = File.ReadAllBytes(file);
            var damaged = Damaged(original, damage, id);
            var directory = Copy(baseline);
            File.WriteAllBytes(Path.Combine(StoreOf(directory), id), damaged);
            Dictionary<string, byte[]> after;
            List<LogEntry> errors;
            try
            {
                after = Play(directory, mustDrive: damage != Damage.NegativeValues, out errors);
            }
            catch (Exception e)
            {
                faults.Add($"{name}: the game did not play on ({e.GetType().Name}: {e.Message})");
                continue;
            }
            if (errors.Any(e => e.Context?.ToString() != name))
                faults.Add($"{name}: errors about other objects: {string.Join(" | ", errors.Select(e => e.Message))}");
            var readable = damage is Damage.HugeValues or Damage.NegativeValues;
            if (!readable && errors.Count == 0) faults.Add($"{name}: nothing reported the unreadable file");
            if (!readable && !after.Values.Any(bytes => bytes.AsSpan().SequenceEqual(damaged)))
                faults.Add($"{name}: the unreadable file was lost");
            foreach (var (other, bytes) in control)
            {
                if (other == id) continue;
                if (!after.TryGetValue(other, out var now) || !now.AsSpan().SequenceEqual(bytes))
                    faults.Add($"{name}: {names.GetValueOrDefault(other, other)} changed");
            }
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>Plays once so that the game writes its files, then saves every data object it knows.</summary>
    private static (string directory, Dictionary<string, string> names) WriteEverySave()
    {
        using var game = TestGame.Start();
        game.Frames(30);
        var objects = QuickDatabaseManager.Instance!.dataObjects.Append(RatingAssets.Current.Status).ToList();
        foreach (var data in objects) data.Save();
        return (game.DataDirectory, objects.ToDictionary(o => o.DataID, o => o.ToString()));
    }

    /// <summary>
    /// Enters the city, gets into the car and backs it out of its slot, then quits. Returns every file of the store
    /// and the errors logged about the damaged object.
    /// </summary>
    private static Dictionary<string, byte[]> Play(string directory, bool mustDrive, out List<LogEntry> errors)
    {
        var logged = new List<LogEntry>();
        void Record(LogEntry entry)
        {
            if (entry.Level == LogLevel.Error) logged.Add(entry);
        }
        Log.Written += Record;
        CityVisit? visit = null;
        try
        {
            visit = CityVisit.Enter(directory);
            // The host fails the run on errors it was not told of; this test judges the errors itself.
            visit.Game.ExpectError("");
            var start = visit.Car.transform.Position;
            visit.BackOut(1.5f);
            var moved = visit.Car.transform.Position;
            Assert.True(float.IsFinite(moved.X + moved.Y + moved.Z), "the car's position stays finite");
            // A tank saved below empty reads as empty, and an empty car stays put.
            if (mustDrive) Assert.True(Vector3.Distance(start, moved) > 1, "the car drives");
        }
        finally
        {
            if (visit != null) visit.Dispose();
            else Application.Shutdown();
            Log.Written -= Record;
        }
        errors = logged;
        return Directory.GetFiles(StoreOf(directory)).ToDictionary(f => Path.GetFileName(f), File.ReadAllBytes);
    }

    private static string Copy(string from)
    {
        var to = TestGame.FreshDirectory();
        Directory.CreateDirectory(StoreOf(to));
        foreach (var file in Directory.GetFiles(StoreOf(from)))
            File.Copy(file, Path.Combine(StoreOf(to), Path.GetFileName(file)));
        return to;
    }

    private static byte[] Damaged(byte[] original, Damage damage, string id) => damage switch
    {
        Damage.Emptied => [],
        Damage.CutShort => original[..(original.Length / 2)],
        Damage.Noise => Noise(original.Length, id),
        Damage.WrongTypes => Encoding.UTF8.GetBytes(Rewrite(original, WrongType)),
        Damage.HugeValues => Encoding.UTF8.GetBytes(Rewrite(original, n => Absurd(n, 1))),
        _ => Encoding.UTF8.GetBytes(Rewrite(original, n => Absurd(n, -1))),
    };

    private static byte[] Noise(int length, string id)
    {
        var bytes = new byte[Math.Max(length, 16)];
        new Random(id.GetHashCode(StringComparison.Ordinal)).NextBytes(bytes);
        return bytes;
    }

    /// <summary>Every saved value but the identity replaced, at every depth.</summary>
    private static string Rewrite(byte[] original, Func<JsonNode?, JsonNode?> replace)
    {
        var root = JsonNode.Parse(original)!.AsObject();
        foreach (var key in root.Select(p => p.Key).ToList())
        {
            if (key == IdentityKey) continue;
            root[key] = replace(root[key]);
        }
        return root.ToJsonString();
    }

    private static JsonNode? WrongType(JsonNode? node) => node switch
    {
        JsonArray => JsonValue.Create("a list"),
        JsonObject => JsonValue.Create(7),
        JsonValue v when v.TryGetValue<string>(out _) => JsonValue.Create(12),
        JsonValue v when v.TryGetValue<bool>(out _) => JsonValue.Create("yes"),
        _ => JsonValue.Create("many"),
    };

    /// <summary>Values of the right kind that no play could give: the largest numbers of a sign, odd long texts.</summary>
    private static JsonNode? Absurd(JsonNode? node, int sign)
    {
        switch (node)
        {
            case JsonArray array:
                var copy = new JsonArray();
                foreach (var item in array) copy.Add(Absurd(item?.DeepClone(), sign));
                // Twice over, so that every record appears twice.
                foreach (var item in array) copy.Add(Absurd(item?.DeepClone(), sign));
                return copy;
            case JsonObject record:
                foreach (var key in record.Select(p => p.Key).ToList()) record[key] = Absurd(record[key], sign);
                return record;
            case JsonValue v when v.TryGetValue<string>(out _):
                return JsonValue.Create(string.Concat(Enumerable.Repeat("İı\u0000<>", 2000)));
            case JsonValue v when v.TryGetValue<bool>(out var flag):
                return JsonValue.Create(!flag);
            case JsonValue v when v.TryGetValue<double>(out var number):
                return number == Math.Floor(number)
                    ? JsonValue.Create(sign > 0 ? int.MaxValue : int.MinValue)
                    : JsonValue.Create(sign * 3.0e38);
            default:
                return node;
        }
    }
}
