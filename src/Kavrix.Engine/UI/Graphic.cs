using System.Numerics;

namespace Kavrix.Engine;

/// <summary>
/// Something drawn on a canvas inside its object's rectangle. Layout fills in where it is clipped and how much
/// the fade groups above it fade it; the renderer reads the rest.
/// </summary>
public abstract class Graphic : Component
{
    private RectTransform? rectangle;

    /// <summary>The tint of the graphic. Buttons change it for their states; it needs no new layout.</summary>
    public Color color = Color.White;

    /// <summary>Whether pointers can hit this graphic.</summary>
    public bool raycastTarget = true;

    public RectTransform Rectangle => rectangle ??= GetComponent<RectTransform>() ??
        throw new InvalidOperationException($"Graphic {Name} needs a RectTransform.");

    /// <summary>Whether <see cref="ClipRect"/> applies.</summary>
    public bool IsClipped { get; internal set; }

    /// <summary>The clip rectangle in canvas space (pixels for an overlay canvas) from the masks above.</summary>
    public Rect ClipRect { get; internal set; }

    /// <summary>The product of the fade groups' alphas above this graphic.</summary>
    public float InheritedAlpha { get; internal set; } = 1;

    /// <summary>The colour to draw with: the tint with the fade groups' alpha applied.</summary>
    public Color DrawColor => color with { A = color.A * InheritedAlpha };

    /// <summary>The canvas whose drawing list holds this graphic, as of the last layout.</summary>
    public Canvas? Canvas { get; internal set; }

    /// <summary>Position in the canvas's drawing list; later ones are drawn on top.</summary>
    public int Depth { get; internal set; } = -1;

    /// <summary>Asks for a new layout, after a change of content or shape.</summary>
    public void SetDirty()
    {
        if (Owner != null) Engine.Canvas.FindRoot(Owner)?.SetDirty();
    }

    /// <summary>Whether a point in the rectangle's own space hits the drawn shape; the whole rectangle by default.</summary>
    public virtual bool HitsLocal(Vector2 local) => Rectangle.Rect.Contains(local);

    /// <summary>Runs during layout, once the rectangle has its final size.</summary>
    internal virtual void OnLayout() { }

    protected override void OnEnable() => SetDirty();

    protected override void OnDisable() => SetDirty();
}
