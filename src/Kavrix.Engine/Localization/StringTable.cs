namespace Kavrix.Engine;

/// <summary>A named collection of texts by key, one set per locale identifier.</summary>
public sealed class StringTable(string name)
{
    private readonly Dictionary<string, Dictionary<string, string>> byLocale = new(StringComparer.Ordinal);

    public string Name { get; } = name;

    /// <summary>Sets the text of a key in one locale; returns the table so entries can be chained.</summary>
    public StringTable Set(string localeIdentifier, string key, string text)
    {
        if (!byLocale.TryGetValue(localeIdentifier, out var entries))
        {
            entries = new Dictionary<string, string>(StringComparer.Ordinal);
            byLocale[localeIdentifier] = entries;
        }
        entries[key] = text;
        return this;
    }

    public bool TryGet(string localeIdentifier, string key, out string text)
    {
        if (byLocale.TryGetValue(localeIdentifier, out var entries) && entries.TryGetValue(key, out var found))
        {
            text = found;
            return true;
        }
        text = "";
        return false;
    }

    /// <summary>Every key that has a text in some locale.</summary>
    public IEnumerable<string> Keys => byLocale.Values.SelectMany(e => e.Keys).Distinct(StringComparer.Ordinal);
}
