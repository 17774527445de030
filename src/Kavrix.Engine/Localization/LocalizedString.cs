using System.Globalization;
using System.Text;

namespace Kavrix.Engine;

/// <summary>
/// A text given by table and key, shown in the selected locale with named whole-number variables filled in:
/// "{count} cars" with count = 3 reads "3 cars". "{{" and "}}" stand for braces. The result is kept until the
/// locale or a variable changes, so reading it every frame costs nothing.
/// </summary>
public sealed class LocalizedString
{
    private static readonly StringBuilder scratch = new();

    private readonly List<string> names = [];
    private readonly List<int> values = [];
    private Action<string>? changed;
    private string? cached;
    private Locale? cachedFor;

    public LocalizedString(string table, string key)
    {
        Table = table;
        Key = key;
    }

    public string Table { get; }
    public string Key { get; }

    /// <summary>The selected locale has no text for this key; the key itself is shown instead.</summary>
    public bool IsMissing => !Localization.TryGetText(Table, Key, out _);

    /// <summary>
    /// Raised with the new text when the selected locale or a variable changes, while someone listens. The string
    /// listens to the locale only while it has listeners, so a forgotten string is not kept alive.
    /// </summary>
    public event Action<string>? StringChanged
    {
        add
        {
            if (changed == null) Localization.SelectedLocaleChanged += OnLocaleChanged;
            changed += value;
        }
        remove
        {
            changed -= value;
            if (changed == null) Localization.SelectedLocaleChanged -= OnLocaleChanged;
        }
    }

    /// <summary>A variable's value, 0 when it was never set.</summary>
    public int this[string name]
    {
        get
        {
            var at = names.IndexOf(name);
            return at < 0 ? 0 : values[at];
        }
        set => SetInt(name, value);
    }

    public void SetInt(string name, int value)
    {
        var at = names.IndexOf(name);
        if (at >= 0 && values[at] == value) return;
        if (at < 0)
        {
            names.Add(name);
            values.Add(value);
        }
        else values[at] = value;
        cached = null;
        if (changed != null) changed(GetLocalizedString());
    }

    /// <summary>The text in the selected locale with its variables filled in.</summary>
    public string GetLocalizedString()
    {
        var locale = Localization.SelectedLocale;
        if (cached != null && cachedFor == locale) return cached;
        cachedFor = locale;
        cached = Localization.TryGetText(Table, Key, out var text) ? Fill(text) : Key;
        return cached;
    }

    public override string ToString() => GetLocalizedString();

    private void OnLocaleChanged(Locale? locale) => changed?.Invoke(GetLocalizedString());

    private string Fill(string text)
    {
        if (text.IndexOf('{') < 0 && text.IndexOf('}') < 0) return text;
        var builder = scratch.Clear();
        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            if ((c == '{' || c == '}') && i + 1 < text.Length && text[i + 1] == c)
            {
                builder.Append(c);
                i++;
                continue;
            }
            var close = c == '{' ? text.IndexOf('}', i + 1) : -1;
            var at = close < 0 ? -1 : IndexOf(text.AsSpan(i + 1, close - i - 1));
            if (at < 0)
            {
                builder.Append(c);
                continue;
            }
            builder.Append(values[at].ToString(CultureInfo.InvariantCulture));
            i = close;
        }
        return builder.ToString();
    }

    private int IndexOf(ReadOnlySpan<char> name)
    {
        for (var i = 0; i < names.Count; i++)
            if (name.SequenceEqual(names[i])) return i;
        return -1;
    }
}
