namespace Kavrix.Engine;

/// <summary>
/// A label: plain or rich text in a registered family, wrapped, aligned and clipped within its rectangle. Layout
/// turns it into runs with positions for the renderer and tells whether the text leaves its box.
/// </summary>
public sealed class Text : Graphic, ILayoutSource
{
    private string value = "";
    private float fontSize = 24;
    private readonly List<TextSpan> spans = [];
    private readonly List<TextRun> runs = [];

    /// <summary>The family name given to <see cref="Fonts.Register"/>.</summary>
    public string font = Fonts.DefaultFamily;

    public Alignment alignment = Alignment.UpperLeft;
    public bool wrap = true;
    public bool richText = true;
    public bool bold;
    public TextOverflow overflow = TextOverflow.Overflow;

    /// <summary>Multiplies the face's line height.</summary>
    public float lineSpacing = 1;

    /// <summary>The text shown; a change asks for a new layout, the same text costs nothing.</summary>
    public string Value
    {
        get => value;
        set
        {
            value ??= "";
            if (this.value == value) return;
            this.value = value;
            SetDirty();
        }
    }

    /// <summary>The size of the text in canvas units (the em height).</summary>
    public float FontSize
    {
        get => fontSize;
        set
        {
            if (fontSize == value) return;
            fontSize = value;
            SetDirty();
        }
    }

    /// <summary>The pieces to draw, as of the last layout.</summary>
    public IReadOnlyList<TextRun> Runs => runs;

    /// <summary>The width and height of the laid-out text, as of the last layout.</summary>
    public float ContentWidth { get; private set; }
    public float ContentHeight { get; private set; }

    public int LineCount { get; private set; }

    /// <summary>Whether the text is wider or taller than its rectangle, or lines were left out.</summary>
    public bool Overflows { get; private set; }

    public float GetPreferredSize(int axis, float width)
    {
        RichText.Parse(value, richText, fontSize, color, bold, spans);
        var measure = axis == 0 || !wrap ? float.PositiveInfinity : width;
        var result = TextLayout.Run(value, spans, font, measure, wrap && axis == 1, lineSpacing, null, default,
            alignment, overflow);
        return axis == 0 ? result.Width : result.Height;
    }

    internal override void OnLayout()
    {
        var rect = Rectangle.Rect;
        RichText.Parse(value, richText, fontSize, color, bold, spans);
        if (Fonts.Get(font) == null && value.Length > 0) Log.Warning($"Text {Name} uses unregistered font {font}.", this);
        var result = TextLayout.Run(value, spans, font, rect.Width, wrap, lineSpacing, runs, rect, alignment, overflow);
        ContentWidth = result.Width;
        ContentHeight = result.Height;
        LineCount = result.Lines;
        const float tolerance = 0.01f;
        Overflows = result.Width > rect.Width + tolerance || result.Height > rect.Height + tolerance ||
                    result.LinesShown < result.Lines;
    }
}
