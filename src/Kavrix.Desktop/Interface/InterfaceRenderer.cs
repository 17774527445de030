using System.Numerics;
using Kavrix.Desktop.Rendering;
using Kavrix.Engine;
using Raylib_cs;
using Engine = Kavrix.Engine;
using Image = Kavrix.Engine.Image;
using Texture2D = Raylib_cs.Texture2D;

namespace Kavrix.Desktop.Interface;

/// <summary>
/// Draws the interface over the scene picture in the window: every canvas in drawing order, each graphic of it back
/// to front, clipped by its masks and faded by its groups. Shadows go behind the shape they belong to.
/// </summary>
internal sealed class InterfaceRenderer : IDisposable
{
    private readonly GpuTextures textures;
    private readonly List<Canvas> order = [];
    private readonly GlyphAtlases atlases = new();
    private readonly BackgroundBlur blur = new();
    private readonly TextDrawer text;
    private readonly Vector2[] outline = new Vector2[4 * 33];
    private bool scissorOn;
    private Engine.Rect scissor;

    public InterfaceRenderer(GpuTextures textures)
    {
        this.textures = textures;
        text = new TextDrawer(atlases);
    }

    /// <summary>Draws the interface; call it inside the window's drawing, after the scene picture.</summary>
    public void Draw(Texture2D scene, int windowWidth, int windowHeight)
    {
        atlases.BeginFrame();
        blur.BeginFrame();
        InterfaceDrawOrder.Collect(LayoutSystem.Canvases, order);
        if (order.Count == 0) return;
        PrepareBlur(scene);
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthTest();
        var camera = Camera.Main;
        float height = windowHeight;
        for (var c = 0; c < order.Count; c++)
        {
            var canvas = order[c];
            var inWorld = InterfaceDrawOrder.ModeOf(canvas) == CanvasRenderMode.WorldSpace;
            if (inWorld && (camera == null || !camera.IsActiveAndEnabled)) continue;
            var graphics = canvas.Graphics;
            for (var i = 0; i < graphics.Count; i++)
            {
                var g = graphics[i];
                if (!g.IsActiveAndEnabled || g.IsDestroyed || g.InheritedAlpha <= 0) continue;
                ScreenMap map;
                if (!inWorld) map = ScreenMap.Overlay(g.transform, height);
                else if (!ScreenMap.World(g.transform, camera!, height, out map)) continue;
                Clip(inWorld ? null : g, windowHeight);
                DrawGraphic(g, map, scene);
            }
        }
        Clip(null, windowHeight);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
    }

    /// <summary>
    /// Whether this frame's interface reads the scene picture (a frosted panel shows), so that the scene must be
    /// drawn into a picture rather than straight into the window.
    /// </summary>
    public bool ReadsScene()
    {
        InterfaceDrawOrder.Collect(LayoutSystem.Canvases, order);
        return FrostedSource() != null;
    }

    /// <summary>Makes the blurred copy before any drawing, so that no mask's scissor cuts into it.</summary>
    private void PrepareBlur(Texture2D scene)
    {
        if (FrostedSource() is { } source) blur.Get(scene, source.downsample, source.iterations);
    }

    /// <summary>The blur settings of the first frosted panel that shows, if any does.</summary>
    private BlurSource? FrostedSource()
    {
        for (var c = 0; c < order.Count; c++)
        {
            var graphics = order[c].Graphics;
            for (var i = 0; i < graphics.Count; i++)
            {
                if (graphics[i] is not BlurImage { IsActiveAndEnabled: true } frosted) continue;
                // A screen faded out keeps its frosted panel; none of it shows, so it needs no blurred copy.
                if (frosted.Source is not { IsActiveAndEnabled: true } source) continue;
                if (frosted.InheritedAlpha * frosted.color.A * frosted.strength <= 0) continue;
                return source;
            }
        }
        return null;
    }

    public void Dispose()
    {
        atlases.Dispose();
        blur.Dispose();
    }

    private void DrawGraphic(Graphic g, in ScreenMap map, Texture2D scene)
    {
        var feather = 1 / MathF.Max(0.0001f, map.PixelsPerUnit);
        var alpha = g.InheritedAlpha;
        if (IsFirstGraphic(g)) DrawShadow(g, map, alpha);
        // Nothing of a clear shape shows, yet a software rasteriser pays for its every pixel: screens hide by fading
        // out, and hit areas over the screen are clear.
        if (g is not BlurImage && g.DrawColor.A <= 0) return;
        switch (g)
        {
            case Text label:
                text.Draw(label, map, alpha);
                return;
            case RoundedBox box:
                ShapeBatch.Use(map, 0);
                RoundedShapes.Box(Inflate(box.Rectangle.Rect, box.inflate), box.EffectiveRadius, box.detail,
                    box.thickness, ShapeBatch.ToColor(g.DrawColor), default, feather);
                return;
            case Image image:
                ShapeBatch.Use(map, TextureOf(image.sprite?.Source));
                ImageShapes.Draw(image, ShapeBatch.ToColor(g.DrawColor));
                return;
            case RawImage raw:
                ShapeBatch.Use(map, TextureOf(raw.texture));
                ShapeBatch.Rectangle(raw.Rectangle.Rect, raw.uvRect, ShapeBatch.ToColor(g.DrawColor));
                return;
            case CircleShape circle:
                ShapeBatch.Use(map, 0);
                RoundedShapes.Circle(circle.Rectangle.Rect, circle.thickness, circle.startAngle, circle.clockwise,
                    circle.Fill, ShapeBatch.ToColor(g.DrawColor), feather);
                return;
            case BlurImage frosted:
                DrawBlur(frosted, map, scene, feather);
                return;
        }
    }

    /// <summary>Whether a graphic is the first its object draws, so that the object's shadow goes behind all of them.</summary>
    private static bool IsFirstGraphic(Graphic g)
    {
        var components = g.sceneObject.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is Graphic { Enabled: true } first) return first == g;
        return false;
    }

    /// <summary>
    /// The shadow of an object, when it has one, following its rounded box (or its plain rectangle), offset and grown.
    /// </summary>
    private static void DrawShadow(Graphic g, in ScreenMap map, float alpha)
    {
        var shadow = g.GetComponent<SoftShadow>();
        if (shadow == null || !shadow.IsActiveAndEnabled) return;
        var box = g.GetComponent<RoundedBox>();
        var rect = g.Rectangle.Rect;
        float radius = 0, inflate = 0;
        var detail = 0;
        if (box != null && box.Enabled)
        {
            radius = box.EffectiveRadius;
            inflate = box.inflate;
            detail = box.detail;
        }
        ShapeBatch.Use(map, 0);
        var shifted = new Engine.Rect(rect.X + shadow.offset.X, rect.Y + shadow.offset.Y, rect.Width, rect.Height);
        RoundedShapes.Shadow(Inflate(shifted, inflate), radius, Math.Max(detail, 8), shadow.spread, shadow.blur,
            ShapeBatch.ToColor(shadow.color, alpha));
    }

    /// <summary>Frosted glass: the blurred scene under the graphic, shaped like the rounded box beside it, then its tint.</summary>
    private void DrawBlur(BlurImage frosted, in ScreenMap map, Texture2D scene, float feather)
    {
        var rect = frosted.Rectangle.Rect;
        var box = frosted.GetComponent<RoundedBox>();
        var radius = box != null && box.IsActiveAndEnabled ? box.EffectiveRadius : 0;
        var detail = box?.detail ?? 0;
        var alpha = frosted.InheritedAlpha * frosted.color.A;
        var source = frosted.Source;
        if (source != null && source.IsActiveAndEnabled && frosted.strength > 0)
        {
            var picture = blur.Get(scene, source.downsample, source.iterations);
            ShapeBatch.Use(map, picture.Id);
            var count = RoundedShapes.Outline(rect, radius, detail, 0, outline);
            var centre = rect.Center;
            var color = ShapeBatch.ToColor(frosted.color with { A = 1 }, alpha * Math.Clamp(frosted.strength, 0, 1));
            var w = MathF.Max(1, Raylib.GetScreenWidth());
            var h = MathF.Max(1, Raylib.GetScreenHeight());
            for (var i = 0; i < count; i++)
            {
                var a = outline[i];
                var b = outline[(i + 1) % count];
                ShapeBatch.Triangle(centre, ScreenUv(map, centre, w, h), color, a, ScreenUv(map, a, w, h), color, b,
                    ScreenUv(map, b, w, h), color);
            }
        }
        if (frosted.tint.A <= 0) return;
        ShapeBatch.Use(map, 0);
        RoundedShapes.Box(rect, radius, detail, 0, ShapeBatch.ToColor(frosted.tint, frosted.InheritedAlpha), default,
            feather);
    }

    /// <summary>The scene picture's coordinates under a point: rows of the picture run bottom up.</summary>
    private static Vector2 ScreenUv(in ScreenMap map, Vector2 local, float width, float height)
    {
        var p = map.Map(local);
        return new Vector2(p.X / width, 1 - p.Y / height);
    }

    private uint TextureOf(IImageSource? source) => source switch
    {
        Engine.RenderTexture target => textures.GetTarget(target).Texture.Id,
        Engine.Texture texture => textures.Get(texture).Id,
        _ => 0,
    };

    /// <summary>Sets the scissor to a graphic's mask clip, changing it only when it differs from the last one.</summary>
    private void Clip(Graphic? g, int windowHeight)
    {
        var wanted = g is { IsClipped: true };
        var rect = wanted ? g!.ClipRect : default;
        if (wanted == scissorOn && (!wanted || rect == scissor)) return;
        if (scissorOn) Raylib.EndScissorMode();
        scissorOn = wanted;
        scissor = rect;
        if (!wanted) return;
        var x = (int)MathF.Floor(rect.X);
        var top = (int)MathF.Floor(windowHeight - rect.YMax);
        var w = Math.Max(0, (int)MathF.Ceiling(rect.XMax) - x);
        var h = Math.Max(0, (int)MathF.Ceiling(windowHeight - rect.Y) - top);
        Raylib.BeginScissorMode(x, top, w, h);
    }

    private static Engine.Rect Inflate(Engine.Rect r, float by) =>
        by == 0 ? r : new Engine.Rect(r.X - by, r.Y - by, r.Width + 2 * by, r.Height + 2 * by);
}
