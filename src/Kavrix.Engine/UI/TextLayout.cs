/*
 * Run flattens the styled spans into a list of visible characters, breaks that list into lines,
 * measures them and, when given a run list, places one run per stretch of equal style. The three
 * static lists carry the state between these steps: Flatten must fill the character lists before
 * BreakLines fills the lines, and the measuring helpers read what both left behind. Each call
 * overwrites them, so calls must not overlap. Line bounds and loop indexes count visible
 * characters, and only chars leads back to a position in the text.
 */
using System.Numerics;

namespace Kavrix.Engine;

/// <summary>Breaks styled text into lines at spaces (inside long words when it must) and places the pieces.</summary>
internal static class TextLayout
{
    /// <summary>
    /// Position in the text of each visible character; rich text tags leave jumps in it.
    /// </summary>
    private static readonly List<int> chars = [];
    /// <summary>
    /// Index of the span each visible character belongs to, entry for entry beside chars.
    /// </summary>
    private static readonly List<int> charSpans = [];
    /// <summary>
    /// Start is inclusive and End exclusive, both as indexes into chars.
    /// </summary>
    private static readonly List<(int Start, int End)> lines = [];

    /// <summary>The measured content of one layout.</summary>
    public readonly record struct Result(float Width, float Height, int Lines, int LinesShown);

    /// <summary>
    /// Without runs it only measures, and rect, alignment and overflow have no effect. An
    /// unregistered family gives an all-zero result and leaves runs empty.
    /// </summary>
    public static Result Run(string text, List<TextSpan> spans, string family, float maxWidth, bool wrap,
        float lineSpacing, List<TextRun>? runs, Rect rect, Alignment alignment, TextOverflow overflow)
    {
        runs?.Clear();
        var regular = Fonts.Get(family);
        if (regular == null) return default;
        var bold = Fonts.GetBold(family)!;
        Flatten(spans);
        BreakLines(text, spans, regular, bold, wrap ? maxWidth : float.PositiveInfinity);

        float width = 0;
        float height = 0;
        for (var l = 0; l < lines.Count; l++)
        {
            width = MathF.Max(width, LineWidth(text, spans, regular, bold, lines[l].Start, lines[l].End));
            height += LineMetrics(spans, regular, bold, lines[l].Start, lines[l].End, lineSpacing).Height;
        }
        var shown = lines.Count;
        // Width and height cover all lines, including those truncation drops below, so a caller
        // can tell that text was left out.
        if (runs == null) return new Result(width, height, lines.Count, shown);

        float shownHeight = 0;
        if (overflow == TextOverflow.Truncate)
        {
            shown = 0;
            for (var l = 0; l < lines.Count; l++)
            {
                var h = LineMetrics(spans, regular, bold, lines[l].Start, lines[l].End, lineSpacing).Height;
                // Stops at the first line that does not fit, with a little slack for rounding.
                // Three lines of 20 in a height of 50 show two, as 60 exceeds 50.01.
                if (shownHeight + h > rect.Height + 0.01f) break;
                shownHeight += h;
                shown++;
            }
        }
        else shownHeight = height;

        // Y points up, so the block starts at its top edge and moves down. A factor of 1 puts it
        // at the top of the rectangle; with 0.5, a height of 100 and 40 of text, it starts 30
        // lower.
        var top = rect.YMax - (rect.Height - shownHeight) * (1 - alignment.Vertical());
        for (var l = 0; l < shown; l++)
        {
            var (start, end) = lines[l];
            var metrics = LineMetrics(spans, regular, bold, start, end, lineSpacing);
            var lineWidth = LineWidth(text, spans, regular, bold, start, end);
            var x = rect.X + (rect.Width - lineWidth) * alignment.Horizontal();
            var i = start;
            while (i < end)
            {
                var span = spans[charSpans[i]];
                var font = span.Bold ? bold : regular;
                var j = i;
                float runWidth = 0;
                while (j < end && charSpans[j] == charSpans[i])
                {
                    runWidth += Advance(text, font, span.Size, j, end);
                    j++;
                }
                // Characters of one span are adjacent in the text, so the first and last positions
                // bound the piece and no tag can fall inside it.
                var value = text.Substring(chars[i], chars[j - 1] - chars[i] + 1);
                runs.Add(new TextRun(value, new Vector2(x, top), metrics.Ascent, span.Size, span.Color, span.Bold,
                    font, runWidth));
                x += runWidth;
                i = j;
            }
            top -= metrics.Height;
        }
        return new Result(width, height, lines.Count, shown);
    }

    private static void Flatten(List<TextSpan> spans)
    {
        chars.Clear();
        charSpans.Clear();
        for (var s = 0; s < spans.Count; s++)
            for (var i = spans[s].Start; i < spans[s].Start + spans[s].Length; i++)
            {
                chars.Add(i);
                charSpans.Add(s);
            }
    }

    /// <summary>
    /// Fills each line until the next character would pass maxWidth, then goes back to the last
    /// space. With characters 10 wide and a limit of 45, "aa bbb" overflows at the second b, closes
    /// the line as (0, 2) and resumes at 3.
    /// </summary>
    private static void BreakLines(string text, List<TextSpan> spans, Font regular, Font bold, float maxWidth)
    {
        lines.Clear();
        var lineStart = 0;
        float lineWidth = 0;
        var lastSpace = -1;
        var i = 0;
        while (i < chars.Count)
        {
            var c = text[chars[i]];
            if (c == '\n')
            {
                lines.Add((lineStart, TrimEnd(text, lineStart, i)));
                lineStart = i + 1;
                lineWidth = 0;
                lastSpace = -1;
                i++;
                continue;
            }
            var span = spans[charSpans[i]];
            var w = (span.Bold ? bold : regular).Advance(c, span.Size);
            // Spaces may hang over the edge, since TrimEnd drops them. Requiring a character on
            // the line already guarantees progress when even one is wider than the limit.
            if (c != ' ' && lineWidth + w > maxWidth + 0.001f && i > lineStart)
            {
                // With no space to go back to, the word is split before the character that did not
                // fit.
                var breakAt = lastSpace > lineStart ? lastSpace : i;
                lines.Add((lineStart, TrimEnd(text, lineStart, breakAt)));
                lineStart = breakAt;
                while (lineStart < chars.Count && text[chars[lineStart]] == ' ') lineStart++;
                lineWidth = 0;
                lastSpace = -1;
                // Characters after the break are visited again, so their widths count towards the
                // new line.
                i = lineStart;
                continue;
            }
            if (c == ' ') lastSpace = i;
            lineWidth += w;
            i++;
        }
        // A newline at the end still opens an empty last line: "a\n" gives (0, 1) and (2, 2).
        if (lineStart < chars.Count || lines.Count == 0 || text.Length > 0 && text[^1] == '\n')
            lines.Add((lineStart, TrimEnd(text, lineStart, chars.Count)));
        // Text without visible characters has no lines, so its height is zero.
        if (chars.Count == 0) lines.Clear();
    }

    private static int TrimEnd(string text, int start, int end)
    {
        while (end > start && text[chars[end - 1]] == ' ') end--;
        return end;
    }

    /// <summary>
    /// Kerning is added only towards a neighbour on the same line and in the same span, because
    /// another span may change the font or size. LineWidth and the runs both use this, so the runs
    /// add up to the width used for alignment.
    /// </summary>
    private static float Advance(string text, Font font, float size, int i, int end)
    {
        var c = text[chars[i]];
        var w = font.Advance(c, size);
        if (i + 1 < end && charSpans[i + 1] == charSpans[i]) w += font.Kerning(c, text[chars[i + 1]], size);
        return w;
    }

    private static float LineWidth(string text, List<TextSpan> spans, Font regular, Font bold, int start, int end)
    {
        float width = 0;
        for (var i = start; i < end; i++)
        {
            var span = spans[charSpans[i]];
            width += Advance(text, span.Bold ? bold : regular, span.Size, i, end);
        }
        return width;
    }

    /// <summary>
    /// The tallest character sets the height and the highest ascent the baseline, so mixed sizes
    /// share one. Line spacing scales the height alone.
    /// </summary>
    private static (float Height, float Ascent) LineMetrics(List<TextSpan> spans, Font regular, Font bold, int start,
        int end, float lineSpacing)
    {
        float height = 0;
        float ascent = 0;
        // An empty line borrows the character at its start, usually its own newline, to get a
        // height.
        if (end == start && start < charSpans.Count) end = start + 1;
        for (var i = start; i < end && i < charSpans.Count; i++)
        {
            var span = spans[charSpans[i]];
            var font = span.Bold ? bold : regular;
            height = MathF.Max(height, font.LineHeight(span.Size));
            ascent = MathF.Max(ascent, font.AscentAt(span.Size));
        }
        // An empty line at the very end has no character to borrow, so it takes the first span's
        // size in the regular face.
        if (height == 0 && spans.Count > 0) height = regular.LineHeight(spans[0].Size);
        return (height * lineSpacing, ascent);
    }
}
