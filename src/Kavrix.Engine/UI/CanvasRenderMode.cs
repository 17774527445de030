namespace Kavrix.Engine;

/// <summary>Where a canvas is drawn: over the screen in pixels, or as a flat object in the world.</summary>
public enum CanvasRenderMode
{
    ScreenOverlay,
    WorldSpace,
}
