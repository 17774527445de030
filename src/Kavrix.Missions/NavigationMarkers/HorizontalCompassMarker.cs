using Kavrix.Engine;

namespace Kavrix.Navigators;

/// <summary>A target on the compass strip: its icon, the icon's colour and where it is.</summary>
public sealed class HorizontalCompassMarker : IMarker
{
    public Sprite? IconSprite { get; set; }
    public Color IconColor { get; set; } = Color.White;
    public Transform? Destination { get; set; }
}
