namespace Kavrix.Engine;

/// <summary>
/// The content catalogue: items known by a key, loaded asynchronously and held while anyone holds a load of
/// them. A load completes on a later frame (or in the request, for an item that is already in memory).
/// </summary>
public static class Catalogue
{
    private sealed class Entry(Func<object> factory)
    {
        public readonly Func<object> Factory = factory;
        public object? Item;
        public int Holders;
    }

    private static readonly Dictionary<string, Entry> entries = [];
    private static readonly List<(IContentLoad load, long due)> pending = [];

    static Catalogue() => Statics.OnReset(() =>
    {
        entries.Clear();
        pending.Clear();
        LoadFrames = 1;
        Loads = 0;
    });

    /// <summary>Frames a load takes for an item that is not in memory yet.</summary>
    public static int LoadFrames { get; set; } = 1;

    /// <summary>How many times an item was made from its recipe since start: for tests and benchmarks.</summary>
    public static int Loads { get; private set; }

    public static void Register(string key, Func<object> factory) => entries[key] = new Entry(factory);

    public static bool Contains(string key) => entries.ContainsKey(key);

    /// <summary>Whether the item of a key is held in memory now.</summary>
    public static bool IsInMemory(string key) => entries.TryGetValue(key, out var e) && e.Item != null;

    public static int HolderCount(string key) => entries.TryGetValue(key, out var e) ? e.Holders : 0;

    internal static void Begin(IContentLoad load)
    {
        var inMemory = IsInMemory(load.Key);
        if (inMemory) load.Finish(Take(load.Key, load.ItemType));
        else pending.Add((load, Time.Frame + LoadFrames));
    }

    internal static void Release(string key)
    {
        if (!entries.TryGetValue(key, out var entry) || entry.Holders == 0) return;
        entry.Holders--;
        if (entry.Holders == 0) entry.Item = null;
    }

    /// <summary>Completes the loads whose frame has come: called by the frame loop.</summary>
    internal static void RunCompletions()
    {
        for (var i = 0; i < pending.Count; i++)
        {
            var (load, due) = pending[i];
            if (due > Time.Frame) continue;
            pending.RemoveAt(i--);
            if (!load.IsValid) continue;
            load.Finish(Take(load.Key, load.ItemType));
        }
    }

    private static object? Take(string key, Type type)
    {
        if (!entries.TryGetValue(key, out var entry))
        {
            Log.Error($"Content '{key}' is not in the catalogue.");
            return null;
        }
        if (entry.Item == null)
        {
            try
            {
                entry.Item = entry.Factory();
                Loads++;
            }
            catch (Exception e)
            {
                Log.Exception(e, key);
                return null;
            }
        }
        if (!type.IsInstanceOfType(entry.Item))
        {
            Log.Error($"Content '{key}' is a {entry.Item.GetType().Name}, not a {type.Name}.");
            return null;
        }
        entry.Holders++;
        return entry.Item;
    }
}

internal interface IContentLoad
{
    string Key { get; }
    Type ItemType { get; }
    bool IsValid { get; }
    void Finish(object? item);
}
