namespace Kavrix.Engine;

/// <summary>The game's languages and texts: the available locales, the selected one and the string tables.</summary>
public static class Localization
{
    private static readonly List<Locale> locales = [];
    private static readonly Dictionary<string, StringTable> tables = new(StringComparer.Ordinal);
    private static Locale? selected;

    static Localization() => Statics.OnReset(Reset);

    public static IReadOnlyList<Locale> AvailableLocales => locales;

    /// <summary>The locale texts are shown in; the first added until another is chosen.</summary>
    public static Locale? SelectedLocale
    {
        get => selected;
        set
        {
            if (value == selected) return;
            if (value != null && !locales.Contains(value))
                throw new ArgumentException($"{value} is not an available locale.", nameof(value));
            selected = value;
            SelectedLocaleChanged?.Invoke(value);
        }
    }

    /// <summary>Raised after the selected locale changed.</summary>
    public static event Action<Locale?>? SelectedLocaleChanged;

    /// <summary>Makes a locale available; the first one becomes the selected locale.</summary>
    public static Locale AddLocale(string identifier, string name)
    {
        var existing = GetLocale(identifier);
        if (existing != null) return existing;
        var locale = new Locale(identifier, name);
        locales.Add(locale);
        if (selected == null) SelectedLocale = locale;
        return locale;
    }

    /// <summary>The available locale with that identifier (case-insensitive, culture-independent), or none.</summary>
    public static Locale? GetLocale(string? identifier)
    {
        if (string.IsNullOrEmpty(identifier)) return null;
        foreach (var locale in locales)
            if (string.Equals(locale.Identifier, identifier, StringComparison.OrdinalIgnoreCase)) return locale;
        return null;
    }

    public static void AddTable(StringTable table) => tables[table.Name] = table;

    public static StringTable? GetTable(string name) => tables.GetValueOrDefault(name);

    /// <summary>The raw text of a key in the selected locale, without its variables filled in.</summary>
    public static bool TryGetText(string table, string key, out string text)
    {
        text = "";
        return selected != null && tables.TryGetValue(table, out var found) && found.TryGet(selected.Identifier, key, out text);
    }

    private static void Reset()
    {
        locales.Clear();
        tables.Clear();
        selected = null;
        SelectedLocaleChanged = null;
    }
}
