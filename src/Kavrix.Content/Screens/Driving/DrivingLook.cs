using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.Content;

/// <summary>
/// The look and the building words of the driving controls: dark translucent rounded panels, one accent colour,
/// icons drawn from rounded bars and rings. Sizes are canvas units of a 1080-unit-tall canvas.
/// </summary>
internal static class DrivingLook
{
    public static readonly Color Panel = new(0.07f, 0.08f, 0.10f, 0.62f);
    public static readonly Color PanelEdge = new(1, 1, 1, 0.14f);
    public static readonly Color Ink = new(1, 1, 1, 0.94f);
    public static readonly Color Faint = new(1, 1, 1, 0.20f);
    public static readonly Color Accent = Palette.Accent;
    public static readonly Color AccentInk = new(0.10f, 0.08f, 0.04f);

    /// <summary>The panel's tint when a control on it is hovered, pressed or switched off.</summary>
    public static readonly ColorBlock PanelStates = new(Panel, Panel with { A = 0.7f },
        new Color(0.16f, 0.17f, 0.20f, 0.78f), Panel with { A = 0.3f }, 0.08f);

    /// <summary>The space kept between the controls and the screen's edges.</summary>
    public const float Margin = 48;

    /// <summary>The space between neighbouring controls.</summary>
    public const float Gap = 24;

    public const float CornerRadius = 22;

    /// <summary>A rectangle of a size whose anchor and pivot sit on one point of its parent, moved by an offset.</summary>
    public static RectTransform Box(SceneObject parent, string name, Vector2 size, Vector2 anchor,
        Vector2 offset = default)
    {
        var rect = parent.Child(name).Add(new RectTransform { SizeDelta = size });
        rect.Anchor(anchor);
        rect.AnchoredPosition = offset;
        return rect;
    }

    /// <summary>A rectangle with its pivot in the middle, placed at a point of its parent.</summary>
    public static RectTransform Centered(SceneObject parent, string name, Vector2 size, Vector2 anchor,
        Vector2 offset = default)
    {
        var rect = parent.Child(name).Add(new RectTransform { SizeDelta = size });
        rect.AnchorMin = rect.AnchorMax = anchor;
        rect.AnchoredPosition = offset;
        return rect;
    }

    public static RectTransform Fill(SceneObject parent, string name, float inset = 0) =>
        parent.Child(name).Add(new RectTransform()).Stretch(inset);

    /// <summary>The dark rounded panel with a soft shadow and a faint edge; it takes the pointer.</summary>
    public static RoundedBox Panelled(RectTransform rect, float cornerRadius = CornerRadius)
    {
        var box = rect.sceneObject.Add(new RoundedBox { color = Panel, cornerRadius = cornerRadius });
        rect.sceneObject.Add(new SoftShadow { offset = new Vector2(0, -6), blur = 18, color = new(0, 0, 0, 0.35f) });
        var edge = Fill(rect.sceneObject, "Edge");
        edge.sceneObject.Add(new RoundedBox
        {
            color = PanelEdge,
            cornerRadius = cornerRadius,
            thickness = 2,
            raycastTarget = false,
        });
        return box;
    }

    /// <summary>A rounded bar of an icon, turned by an angle (clockwise on screen), that pointers pass through.</summary>
    public static RoundedBox Bar(SceneObject parent, string name, Vector2 size, Vector2 offset, Color color,
        float clockwiseDegrees = 0)
    {
        var rect = Centered(parent, name, size, new Vector2(0.5f), offset);
        rect.transform.LocalRotation = Angles.FromEuler(0, 0, -clockwiseDegrees);
        return rect.sceneObject.Add(new RoundedBox
        {
            color = color,
            cornerRadius = MathF.Min(size.X, size.Y) / 2,
            raycastTarget = false,
        });
    }

    /// <summary>A ring or disc filling its parent, that pointers pass through.</summary>
    public static CircleShape Ring(SceneObject parent, string name, float thickness, Color color, float inset = 0)
    {
        var rect = Fill(parent, name, inset);
        return rect.sceneObject.Add(new CircleShape { thickness = thickness, color = color, raycastTarget = false });
    }

    /// <summary>A chevron of two bars pointing left (-1) or right (+1), or up (+2) and down (-2).</summary>
    public static void Chevron(SceneObject parent, int direction, float length, float width, Color color)
    {
        var horizontal = Math.Abs(direction) == 1;
        var sign = Math.Sign(direction);
        var reach = length * 0.35f;
        for (var arm = -1; arm <= 1; arm += 2)
        {
            var offset = horizontal ? new Vector2(0, arm * reach) : new Vector2(arm * reach, 0);
            var back = -sign * reach * 0.5f;
            offset += horizontal ? new Vector2(back, 0) : new Vector2(0, back);
            var angle = horizontal ? sign * arm * -45f : 90 + sign * arm * 45f;
            Bar(parent, arm < 0 ? "ArmA" : "ArmB", new Vector2(width, length), offset, color, angle);
        }
    }

    /// <summary>A label in the game's typeface, centred in its rectangle, that pointers pass through.</summary>
    public static Text Label(RectTransform rect, string value, float size, Color color, bool bold = true) =>
        rect.sceneObject.Add(new Text
        {
            Value = value,
            FontSize = size,
            color = color,
            bold = bold,
            alignment = Alignment.MiddleCenter,
            wrap = false,
            raycastTarget = false,
        });
}
