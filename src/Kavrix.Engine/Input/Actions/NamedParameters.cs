/*
 * Splits a comma-separated list of names, each with optional key=value pairs in parentheses, into
 * entries and reads typed parameters from them. Parse keeps keys and values as trimmed text;
 * conversion happens only when a caller asks an entry for a number or a flag. A missing key gives
 * the caller's fallback, while a malformed value throws FormatException. Null or blank text gives
 * an empty list.
 */
using System.Globalization;

namespace Kavrix.Engine;

/// <summary>
/// Reads lists such as "ScaleVector2(x=0.5,y=0.5),StickDeadzone" into names with parameters. Numbers are read
/// in the invariant culture and names compare ordinally, so the text means the same on every machine.
/// </summary>
internal static class NamedParameters
{
    public readonly record struct Entry(string Name, (string Key, string Value)[] Parameters)
    {
        /// <summary>
        /// The first pair with a matching key decides, so "(x=1,x=2)" reads x as 1.
        /// </summary>
        public float Float(string key, float fallback)
        {
            foreach (var (k, v) in Parameters)
            {
                if (!string.Equals(k, key, StringComparison.OrdinalIgnoreCase)) continue;
                if (float.TryParse(v, NumberStyles.Float, CultureInfo.InvariantCulture, out var f)) return f;
                throw new FormatException($"'{v}' is not a number for '{key}' of '{Name}'.");
            }
            return fallback;
        }

        public bool Bool(string key, bool fallback)
        {
            foreach (var (k, v) in Parameters)
            {
                if (!string.Equals(k, key, StringComparison.OrdinalIgnoreCase)) continue;
                if (string.Equals(v, "true", StringComparison.OrdinalIgnoreCase) || v == "1") return true;
                if (string.Equals(v, "false", StringComparison.OrdinalIgnoreCase) || v == "0") return false;
                throw new FormatException($"'{v}' is not true or false for '{key}' of '{Name}'.");
            }
            return fallback;
        }

        public bool Is(string name) => string.Equals(Name, name, StringComparison.OrdinalIgnoreCase);
    }

    public static List<Entry> Parse(string? text)
    {
        var entries = new List<Entry>();
        if (string.IsNullOrWhiteSpace(text)) return entries;
        var i = 0;
        while (i < text.Length)
        {
            // Whichever comes first decides the entry's shape: a comma or the end of the text
            // makes it a bare name, a '(' means parameters follow. In the second case the scan
            // jumps past the ')', so commas between parameters do not end the entry.
            var open = text.IndexOfAny(['(', ','], i);
            if (open < 0 || text[open] == ',')
            {
                var end = open < 0 ? text.Length : open;
                AddEntry(entries, text[i..end], []);
                i = end + 1;
                continue;
            }
            var close = text.IndexOf(')', open);
            if (close < 0) throw new FormatException($"'{text}' has an unclosed '('.");
            var parameters = new List<(string, string)>();
            foreach (var part in text[(open + 1)..close].Split(',', StringSplitOptions.RemoveEmptyEntries))
            {
                // Only the first '=' splits the pair, so a value may itself contain one.
                var eq = part.IndexOf('=');
                if (eq < 0) throw new FormatException($"'{part}' in '{text}' is not a name=value pair.");
                parameters.Add((part[..eq].Trim(), part[(eq + 1)..].Trim()));
            }
            AddEntry(entries, text[i..open], [.. parameters]);
            i = close + 1;
            while (i < text.Length && (text[i] == ',' || char.IsWhiteSpace(text[i]))) i++;
        }
        return entries;
    }

    /// <summary>
    /// Entries with a blank name are dropped, so "a,,b" gives two entries and a trailing comma adds
    /// none.
    /// </summary>
    private static void AddEntry(List<Entry> entries, string name, (string, string)[] parameters)
    {
        name = name.Trim();
        if (name.Length > 0) entries.Add(new Entry(name, parameters));
    }
}
