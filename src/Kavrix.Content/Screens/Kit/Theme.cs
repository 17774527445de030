using Kavrix.Engine;

namespace Kavrix.Content;

/// <summary>The one look of every screen: dark translucent rounded panels, one accent, Inter, an eight-unit grid.</summary>
public static class Theme
{
    /// <summary>The grid every gap and size is a multiple of, in canvas units at the reference resolution.</summary>
    public const float Unit = 8;

    public const float ReferenceWidth = 1920;
    public const float ReferenceHeight = 1080;

    public const float PanelRadius = 20;
    public const float ControlRadius = 14;
    public const float ControlHeight = 8 * Unit;
    public const float RowHeight = 9 * Unit;

    public const float TitleSize = 44;
    public const float HeadingSize = 32;
    public const float BodySize = 26;
    public const float CaptionSize = 20;

    /// <summary>How long a hover or press takes to show.</summary>
    public const float StateFade = 0.08f;

    /// <summary>The length of a screen's show or hide.</summary>
    public const float Transition = 0.22f;

    public static readonly Color Panel = new(0.075f, 0.09f, 0.115f, 0.88f);

    /// <summary>A dialog's panel, nearly solid, so that a menu under it cannot be read through it.</summary>
    public static readonly Color DialogPanel = new(0.075f, 0.09f, 0.115f, 0.97f);

    public static readonly Color PanelRaised = new(0.13f, 0.155f, 0.19f, 0.95f);
    public static readonly Color Backdrop = new(0.02f, 0.03f, 0.05f, 0.55f);
    public static readonly Color Shadow = new(0, 0, 0, 0.45f);
    public static readonly Color Accent = Palette.Accent;
    public static readonly Color AccentHover = Color.Hex("#F6C45E");
    public static readonly Color AccentPressed = Color.Hex("#D89A22");
    public static readonly Color OnAccent = Color.Hex("#1B1B1F");
    public static readonly Color TextPrimary = Color.Hex("#F3F4F6");
    public static readonly Color TextSecondary = Color.Hex("#AEB6C2");
    public static readonly Color ControlNormal = new(0.18f, 0.21f, 0.26f, 0.92f);
    public static readonly Color ControlHover = new(0.24f, 0.28f, 0.34f, 0.95f);
    public static readonly Color ControlPressed = new(0.13f, 0.15f, 0.19f, 0.95f);
    public static readonly Color ControlDisabled = new(0.16f, 0.17f, 0.19f, 0.6f);
    public static readonly Color Track = new(1, 1, 1, 0.14f);
    public static readonly Color Positive = Palette.Signal;
    public static readonly Color Negative = Palette.Warning;

    public static readonly ColorBlock Primary =
        new(Accent, AccentHover, AccentPressed, ControlDisabled, StateFade);

    public static readonly ColorBlock Secondary =
        new(ControlNormal, ControlHover, ControlPressed, ControlDisabled, StateFade);

    /// <summary>A transparent control that only lightens under the pointer: icon buttons on panels.</summary>
    public static readonly ColorBlock Quiet = new(new Color(1, 1, 1, 0), new Color(1, 1, 1, 0.1f),
        new Color(1, 1, 1, 0.04f), new Color(1, 1, 1, 0), StateFade);
}
