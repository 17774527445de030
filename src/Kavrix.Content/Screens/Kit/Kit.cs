using System.Numerics;
using Kavrix.AudioSystem;
using Kavrix.Engine;
using Kavrix.Utilities;

namespace Kavrix.Content;

/// <summary>Where a box sits in its parent: one of the nine anchor points, or stretched over the whole parent.</summary>
public enum Dock
{
    Fill,
    Center,
    Left,
    Right,
    Top,
    Bottom,
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
}

/// <summary>
/// The themed kit every screen is built from: canvases, panels, stacks, labels, buttons, rows, sliders and lists.
/// Sizes are in canvas units at the 1920 by 1080 reference and keep to the grid of <see cref="Theme.Unit"/>.
/// </summary>
public static class Kit
{
    public const string TextTable = GameTexts.Table;

    /// <summary>A screen-space canvas that scales from the reference resolution to any window.</summary>
    public static SceneObject Canvas(string name, int order = 0, Transform? parent = null)
    {
        var root = new SceneObject(name, parent);
        root.Add(new RectTransform());
        root.Add(new Engine.Canvas
        {
            referenceResolution = new Vector2(Theme.ReferenceWidth, Theme.ReferenceHeight),
            matchWidthOrHeight = 0.5f,
            SortingOrder = order,
        });
        return root;
    }

    /// <summary>Makes a child with a rectangle placed by dock, size and offset from the docked edge.</summary>
    public static SceneObject Box(SceneObject parent, string name, Dock dock = Dock.Fill, Vector2 size = default,
        Vector2 offset = default)
    {
        var o = parent.Child(name);
        Place(o.Add(new RectTransform()), dock, size, offset);
        return o;
    }

    public static RectTransform Place(RectTransform rect, Dock dock, Vector2 size = default, Vector2 offset = default)
    {
        if (dock == Dock.Fill)
        {
            rect.Stretch();
            return rect;
        }
        var point = dock switch
        {
            Dock.Left => new Vector2(0, 0.5f),
            Dock.Right => new Vector2(1, 0.5f),
            Dock.Top => new Vector2(0.5f, 1),
            Dock.Bottom => new Vector2(0.5f, 0),
            Dock.TopLeft => new Vector2(0, 1),
            Dock.TopRight => new Vector2(1, 1),
            Dock.BottomLeft => new Vector2(0, 0),
            Dock.BottomRight => new Vector2(1, 0),
            _ => new Vector2(0.5f, 0.5f),
        };
        rect.Anchor(point);
        rect.Pivot = point;
        rect.SizeDelta = size;
        // Offsets point inwards from the docked edge, so a positive value always keeps clear of it.
        var inward = new Vector2(point.X < 0.5f ? 1 : point.X > 0.5f ? -1 : 1, point.Y < 0.5f ? 1 : point.Y > 0.5f ? -1 : 1);
        rect.AnchoredPosition = offset * inward;
        return rect;
    }

    /// <summary>A dark translucent rounded panel with a soft shadow, stacking its children top to bottom.</summary>
    public static SceneObject Panel(SceneObject parent, string name, Dock dock, Vector2 size, Vector2 offset = default,
        float padding = 3 * Theme.Unit)
    {
        var panel = Box(parent, name, dock, size, offset);
        panel.Add(new RoundedBox { color = Theme.Panel, cornerRadius = Theme.PanelRadius });
        panel.Add(new SoftShadow { color = Theme.Shadow, blur = 28, offset = new Vector2(0, -8) });
        panel.Add(new BoxShadowHashProvider());
        Column(panel, padding, 2 * Theme.Unit);
        return panel;
    }

    /// <summary>Lays out an object's children top to bottom at full width.</summary>
    public static VerticalLayoutGroup Column(SceneObject o, float padding = 0, float spacing = 2 * Theme.Unit) =>
        o.Add(new VerticalLayoutGroup
        {
            padding = new Padding(padding),
            spacing = spacing,
            childControlWidth = true,
            childControlHeight = true,
            childForceExpandWidth = true,
            childForceExpandHeight = false,
        });

    /// <summary>Lays out an object's children left to right at full height.</summary>
    public static HorizontalLayoutGroup Line(SceneObject o, float spacing = 2 * Theme.Unit,
        Alignment alignment = Alignment.MiddleLeft) =>
        o.Add(new HorizontalLayoutGroup
        {
            spacing = spacing,
            childAlignment = alignment,
            childControlWidth = true,
            childControlHeight = true,
            childForceExpandWidth = false,
            childForceExpandHeight = true,
        });

    /// <summary>A label showing a text of the game's table in the chosen language.</summary>
    public static Text Label(SceneObject parent, string key, float size = Theme.BodySize, Color? color = null,
        Alignment alignment = Alignment.MiddleLeft, bool bold = false, float height = 0)
    {
        var text = Literal(parent, key, "", size, color, alignment, bold, height);
        var localized = text.sceneObject.Add(new LocalizedText { text = new LocalizedString(TextTable, key) });
        localized.TextChanged += value => text.Value = value;
        return text;
    }

    /// <summary>A label whose text the code sets, such as a figure.</summary>
    public static Text Literal(SceneObject parent, string name, string value, float size = Theme.BodySize,
        Color? color = null, Alignment alignment = Alignment.MiddleLeft, bool bold = false, float height = 0)
    {
        var o = parent.Child(name.Length > 0 ? name : "Label");
        // Outside a layout group a label fills its parent; inside one the group places it.
        o.Add(new RectTransform()).Stretch();
        var text = o.Add(new Text
        {
            color = color ?? Theme.TextPrimary,
            alignment = alignment,
            bold = bold,
            wrap = true,
            raycastTarget = false,
        });
        text.FontSize = size;
        text.Value = value;
        o.Add(new LayoutElement { preferredHeight = height > 0 ? height : MathF.Ceiling(size * 1.5f), flexibleWidth = 1 });
        return text;
    }

    public static Text Title(SceneObject parent, string key) =>
        Label(parent, key, Theme.TitleSize, bold: true, height: 8 * Theme.Unit);

    /// <summary>A rounded button with an optional icon before its label.</summary>
    public static Button Button(SceneObject parent, string key, Texture2D? icon = null, bool primary = false,
        float height = Theme.ControlHeight)
    {
        var o = parent.Child(key);
        o.Add(new RectTransform());
        var face = o.Add(new RoundedBox { cornerRadius = Theme.ControlRadius });
        var button = o.Add(new Engine.Button { targetGraphic = face, colors = primary ? Theme.Primary : Theme.Secondary });
        button.OnClick += PlayClick;
        o.Add(new LayoutElement { preferredHeight = height, flexibleWidth = 1 });
        var content = Box(o, "Content");
        Place(content.GetComponent<RectTransform>()!, Dock.Fill);
        var line = Line(content, 2 * Theme.Unit);
        // Icons keep their square shape: the line centres its children instead of stretching them.
        line.childForceExpandHeight = false;
        line.padding = new Padding(3 * Theme.Unit, 3 * Theme.Unit, 0, 0);
        var ink = primary ? Theme.OnAccent : Theme.TextPrimary;
        if (icon != null) Icon(content, icon, ink, height * 0.5f);
        Label(content, key, Theme.BodySize, ink, bold: primary).raycastTarget = false;
        return button;
    }

    /// <summary>A square, quiet button showing only an icon, for closing and going back.</summary>
    public static Button IconButton(SceneObject parent, string name, Texture2D icon, Dock dock = Dock.Center,
        float size = Theme.ControlHeight, Vector2 offset = default)
    {
        var o = Box(parent, name, dock, new Vector2(size), offset);
        var face = o.Add(new RoundedBox { cornerRadius = size / 2 });
        var button = o.Add(new Engine.Button { targetGraphic = face, colors = Theme.Quiet });
        button.OnClick += PlayClick;
        o.Add(new LayoutElement { preferredWidth = size, preferredHeight = size });
        var glyph = Box(o, "Icon", Dock.Center, new Vector2(size * 0.55f));
        glyph.Add(new Image { sprite = new Sprite { Source = icon }, color = Theme.TextPrimary, raycastTarget = false });
        return button;
    }

    /// <summary>An icon button of the HUD on a round dark face, so that it reads over any view behind it.</summary>
    public static Button HudButton(SceneObject parent, string name, Texture2D icon, Dock dock, Vector2 offset,
        float size = Theme.ControlHeight)
    {
        var button = IconButton(parent, name, icon, dock, size, offset);
        button.colors = new ColorBlock(Theme.Panel, Theme.ControlHover, Theme.ControlPressed, Theme.Panel, Theme.StateFade);
        return button;
    }

    /// <summary>The short click every button of the interface answers with.</summary>
    public static void PlayClick() => AudioManager.Instance?.GetAudioSource(GameAudio.Current.Click).Play();

    public static Image Icon(SceneObject parent, Texture2D icon, Color color, float size)
    {
        var o = parent.Child("Icon");
        o.Add(new RectTransform { SizeDelta = new Vector2(size) });
        o.Add(new LayoutElement { preferredWidth = size, preferredHeight = size, flexibleWidth = 0, flexibleHeight = 0 });
        return o.Add(new Image { sprite = new Sprite { Source = icon }, color = color, raycastTarget = false });
    }

    /// <summary>A settings row: its label on the left and a slot for its control on the right.</summary>
    public static SceneObject Row(SceneObject parent, string key, float controlWidth = 520)
    {
        var row = parent.Child(key);
        row.Add(new RectTransform());
        row.Add(new LayoutElement { preferredHeight = Theme.RowHeight, flexibleWidth = 1 });
        Line(row, 3 * Theme.Unit);
        Label(row, key, Theme.BodySize, Theme.TextSecondary);
        var slot = row.Child("Control");
        slot.Add(new RectTransform());
        slot.Add(new LayoutElement { preferredWidth = controlWidth, flexibleWidth = 0 });
        return slot;
    }

    /// <summary>A slider with a rounded track, an accent fill and a round handle, filling its slot.</summary>
    public static Slider Slider(SceneObject slot, float min = 0, float max = 1, bool wholeNumbers = false)
    {
        var o = Box(slot, "Slider", Dock.Fill);
        o.Add(new RoundedBox { color = new Color(0, 0, 0, 0), cornerRadius = 0 });
        var track = Box(o, "Track", Dock.Fill);
        Place(track.GetComponent<RectTransform>()!, Dock.Center, new Vector2(0, Theme.Unit));
        var trackRect = track.GetComponent<RectTransform>()!;
        trackRect.AnchorMin = new Vector2(0, 0.5f);
        trackRect.AnchorMax = new Vector2(1, 0.5f);
        trackRect.SizeDelta = new Vector2(-3 * Theme.Unit, Theme.Unit);
        track.Add(new RoundedBox { color = Theme.Track, cornerRadius = Theme.Unit / 2, raycastTarget = false });
        var fill = Box(track, "Fill", Dock.Fill);
        fill.Add(new RoundedBox { color = Theme.Accent, cornerRadius = Theme.Unit / 2, raycastTarget = false });
        var handleArea = Box(track, "Handle area", Dock.Fill);
        var handle = Box(handleArea, "Handle", Dock.Center, new Vector2(3.5f * Theme.Unit));
        handle.Add(new CircleShape { color = Theme.TextPrimary, raycastTarget = false });
        return o.Add(new Engine.Slider
        {
            minValue = min,
            maxValue = max,
            wholeNumbers = wholeNumbers,
            fillRect = fill.GetComponent<RectTransform>(),
            handleRect = handle.GetComponent<RectTransform>(),
            colors = new ColorBlock(new Color(0, 0, 0, 0), new Color(1, 1, 1, 0.04f), new Color(1, 1, 1, 0.06f),
                new Color(0, 0, 0, 0), Theme.StateFade),
        });
    }

    /// <summary>A vertical list that scrolls within its box; items go under the returned content.</summary>
    public static SceneObject List(SceneObject parent, string name, float height)
    {
        var o = parent.Child(name);
        o.Add(new RectTransform());
        o.Add(new LayoutElement { preferredHeight = height, flexibleWidth = 1 });
        o.Add(new RoundedBox { color = new Color(0, 0, 0, 0.18f), cornerRadius = Theme.ControlRadius });
        o.Add(new RectMask());
        var content = Box(o, "Content", Dock.Top);
        var rect = content.GetComponent<RectTransform>()!;
        rect.AnchorMin = new Vector2(0, 1);
        rect.AnchorMax = new Vector2(1, 1);
        rect.Pivot = new Vector2(0.5f, 1);
        Column(content, Theme.Unit, Theme.Unit);
        content.Add(new ContentSizeFitter { verticalFit = FitMode.PreferredSize });
        o.Add(new ScrollView { content = rect, horizontal = false });
        return content;
    }
}
