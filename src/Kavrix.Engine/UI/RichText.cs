/*
 * Scans the text once and writes it to the caller's list as spans, each a stretch of characters
 * sharing one size, colour and weight. Spans hold positions in the text with its tags still in it,
 * so recognised tags are simply the gaps between spans. Open colours and sizes sit on two static
 * stacks that Parse clears and Apply pushes and pops, so two calls must not overlap.
 */
using System.Globalization;

namespace Kavrix.Engine;

/// <summary>
/// Reads the style tags of a text: &lt;b&gt;, &lt;color=#RRGGBB&gt; (or #RRGGBBAA) and &lt;size=N&gt;, each closed
/// by its end tag. Anything else between angle brackets is shown as written.
/// </summary>
internal static class RichText
{
    private static readonly List<Color> colors = [];
    private static readonly List<float> sizes = [];

    /// <summary>
    /// Replaces the content of spans. For "a&lt;b&gt;c&lt;/b&gt;" it yields (0, 1) plain and (4, 1)
    /// bold; empty stretches give no span.
    /// </summary>
    public static void Parse(string text, bool rich, float size, Color color, bool bold, List<TextSpan> spans)
    {
        spans.Clear();
        if (!rich)
        {
            if (text.Length > 0) spans.Add(new TextSpan(0, text.Length, size, color, bold));
            return;
        }
        colors.Clear();
        sizes.Clear();
        var boldDepth = bold ? 1 : 0;
        var start = 0;
        var i = 0;
        while (i < text.Length)
        {
            if (text[i] != '<')
            {
                i++;
                continue;
            }
            var close = text.IndexOf('>', i);
            if (close < 0) break;
            var tag = text.AsSpan(i + 1, close - i - 1);
            // Captured before Apply runs, because the tag changes the very stacks and depth that
            // style the text in front of it.
            var before = new TextSpan(start, i - start, Top(sizes, size), Top(colors, color), boldDepth > 0);
            if (!Apply(tag, ref boldDepth))
            {
                // Steps past the bracket alone and leaves start where it was, so the bracket stays
                // visible and a real tag later in the same stretch, as in "a < b <b>", is still
                // found.
                i++;
                continue;
            }
            if (before.Length > 0) spans.Add(before);
            i = close + 1;
            start = i;
        }
        Add(spans, start, text.Length - start, size, color, boldDepth);
    }

    private static T Top<T>(List<T> stack, T fallback) => stack.Count > 0 ? stack[^1] : fallback;

    private static void Add(List<TextSpan> spans, int start, int length, float size, Color color, int boldDepth)
    {
        if (length <= 0) return;
        spans.Add(new TextSpan(start, length, sizes.Count > 0 ? sizes[^1] : size,
            colors.Count > 0 ? colors[^1] : color, boldDepth > 0));
    }

    private static bool Apply(ReadOnlySpan<char> tag, ref int boldDepth)
    {
        if (tag is "b")
        {
            boldDepth++;
            return true;
        }
        if (tag is "/b")
        {
            // A stray end tag is swallowed and the depth stops at zero, so a later start tag still
            // turns bold on.
            boldDepth = Math.Max(0, boldDepth - 1);
            return true;
        }
        if (tag is "/color")
        {
            if (colors.Count > 0) colors.RemoveAt(colors.Count - 1);
            return true;
        }
        if (tag is "/size")
        {
            if (sizes.Count > 0) sizes.RemoveAt(sizes.Count - 1);
            return true;
        }
        if (tag.StartsWith("color="))
        {
            var value = tag[6..].Trim('"');
            if (!TryColor(value, out var c)) return false;
            colors.Add(c);
            return true;
        }
        if (tag.StartsWith("size="))
        {
            if (!float.TryParse(tag[5..].Trim('"'), NumberStyles.Float, CultureInfo.InvariantCulture, out var s)) return false;
            sizes.Add(s);
            return true;
        }
        return false;
    }

    private static bool TryColor(ReadOnlySpan<char> value, out Color color)
    {
        color = default;
        if (value.Length == 0 || value[0] != '#' || value.Length is not (7 or 9)) return false;
        if (!uint.TryParse(value[1..], NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var bits)) return false;
        // Six digits get full alpha in the low byte: #FF8000 becomes FF8000FF, which reads as red
        // 1, green 128/255, blue 0, alpha 1.
        if (value.Length == 7) bits = bits << 8 | 0xFF;
        color = new Color((bits >> 24) / 255f, (bits >> 16 & 0xFF) / 255f, (bits >> 8 & 0xFF) / 255f, (bits & 0xFF) / 255f);
        return true;
    }
}
