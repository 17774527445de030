using System.Numerics;

namespace Kavrix.Engine;

/// <summary>
/// The root of a tree of interface rectangles: an overlay over the screen or a flat panel in the world. It holds
/// its graphics in drawing order, as of the last layout, for the renderer and for hit testing.
/// </summary>
public sealed class Canvas : Component
{
    public CanvasRenderMode renderMode = CanvasRenderMode.ScreenOverlay;
    public CanvasScaleMode scaleMode = CanvasScaleMode.ScaleWithScreenSize;

    /// <summary>The screen size the screens are designed for.</summary>
    public Vector2 referenceResolution = new(1920, 1080);

    /// <summary>0 fits the reference width to the screen, 1 its height; values between blend the two.</summary>
    public float matchWidthOrHeight = 0.5f;

    /// <summary>The scale of a canvas with constant pixel size.</summary>
    public float scaleFactor = 1;

    /// <summary>A nested canvas with this set is drawn and hit on its own, by its own sorting order.</summary>
    public bool overrideSorting;

    private int sortingOrder;
    private bool dirty = true;
    private Vector2 lastScreen;
    private readonly List<Graphic> graphics = [];

    internal int RegistrationIndex;

    /// <summary>Higher orders are drawn later, on top, and are hit first.</summary>
    public int SortingOrder
    {
        get => sortingOrder;
        set
        {
            if (sortingOrder == value) return;
            sortingOrder = value;
            LayoutSystem.SortCanvases();
        }
    }

    /// <summary>Canvas units to pixels; 1 for a world canvas.</summary>
    public float ScaleFactor { get; private set; } = 1;

    /// <summary>Whether no canvas stands above this one.</summary>
    public bool IsRootCanvas => Owner == null || FindParentCanvas() == null;

    /// <summary>The graphics of this canvas in drawing order (back to front), as of the last layout.</summary>
    public IReadOnlyList<Graphic> Graphics => graphics;

    /// <summary>How many layouts this canvas has run; idle canvases do not count up.</summary>
    public int LayoutCount { get; private set; }

    public RectTransform Rectangle => GetComponent<RectTransform>() ?? throw new InvalidOperationException(
        $"Canvas {Name} needs a RectTransform.");

    /// <summary>Asks for a new layout of this canvas in the frame's layout step.</summary>
    public void SetDirty()
    {
        var root = Owner == null ? this : FindRoot(Owner) ?? this;
        root.dirty = true;
    }

    /// <summary>Lays the canvas out now, whether it changed or not.</summary>
    public void ForceLayout()
    {
        dirty = true;
        LayoutIfDirty();
    }

    /// <summary>The outermost canvas above an object, or null when the object is on no canvas.</summary>
    public static Canvas? FindRoot(SceneObject sceneObject)
    {
        Canvas? found = null;
        for (var t = sceneObject.Transform; t != null; t = t.Parent)
        {
            var canvas = t.SceneObject.GetComponent<Canvas>();
            if (canvas != null) found = canvas;
        }
        return found;
    }

    internal List<Graphic> GraphicList => graphics;

    internal void LayoutIfDirty()
    {
        if (!IsRootCanvas) return;
        if (renderMode == CanvasRenderMode.ScreenOverlay)
        {
            var screen = new Vector2(Screen.Width, Screen.Height);
            var scale = ComputeScale(screen);
            if (screen != lastScreen || scale != ScaleFactor) dirty = true;
            lastScreen = screen;
            ScaleFactor = scale;
        }
        if (!dirty) return;
        dirty = false;
        LayoutCount++;
        var rect = Rectangle;
        if (renderMode == CanvasRenderMode.ScreenOverlay) PlaceOnScreen(rect);
        else ScaleFactor = 1;
        LayoutPass.Run(this, rect);
    }

    /// <summary>The overlay scale for a screen size: the reference resolution blended between width and height.</summary>
    internal float ComputeScale(Vector2 screen)
    {
        if (scaleMode == CanvasScaleMode.ConstantPixelSize) return scaleFactor;
        var byWidth = MathF.Log2(screen.X / referenceResolution.X);
        var byHeight = MathF.Log2(screen.Y / referenceResolution.Y);
        var match = Math.Clamp(matchWidthOrHeight, 0, 1);
        return MathF.Pow(2, byWidth + (byHeight - byWidth) * match);
    }

    protected override void OnEnable()
    {
        LayoutSystem.Register(this);
        SetDirty();
    }

    protected override void OnDisable()
    {
        LayoutSystem.Unregister(this);
        SetDirty();
    }

    private void PlaceOnScreen(RectTransform rect)
    {
        var size = lastScreen / ScaleFactor;
        rect.Pivot = new Vector2(0.5f);
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f);
        rect.SizeDelta = size;
        rect.Place(Vector2.Zero, size);
        var parentScale = transform.Parent?.LossyScale ?? Vector3.One;
        transform.Rotation = Quaternion.Identity;
        transform.LocalScale = new Vector3(ScaleFactor / parentScale.X, ScaleFactor / parentScale.Y, 1 / parentScale.Z);
        transform.Position = new Vector3(lastScreen / 2, 0);
        dirty = false;
    }

    private Canvas? FindParentCanvas()
    {
        for (var t = transform.Parent; t != null; t = t.Parent)
        {
            var canvas = t.SceneObject.GetComponent<Canvas>();
            if (canvas != null && canvas.Enabled) return canvas;
        }
        return null;
    }
}
