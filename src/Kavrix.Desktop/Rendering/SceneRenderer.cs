using System.Numerics;
using Raylib_cs;
using Engine = Kavrix.Engine;

namespace Kavrix.Desktop.Rendering;

/// <summary>
/// Draws the game's cameras: culled opaque surfaces near to far, the sky into what they leave open, blended surfaces
/// after, then lines, particles and, in developer mode, debug lines. Screen cameras draw at the quality level's render scale into one
/// picture that is scaled to the window; cameras with a target texture draw into it. Nothing here allocates in a
/// steady frame.
/// </summary>
internal sealed unsafe class SceneRenderer : IDisposable
{
    private const int Lines = 0x0001;
    private const int Quads = 0x0007;
    private const int ShadowCasterLimit = 4096;

    private readonly GpuMeshes meshes = new();
    private readonly GpuTextures textures = new();
    private readonly ShadowMap shadowMap = new();
    private readonly SurfaceShader surface;
    private readonly Shader depthShader;
    private readonly MeshDrawer drawer = new();
    private readonly Shader skyShader;
    private readonly SkyLocations sky;
    private readonly List<Engine.Camera> cameras = [];
    private readonly List<Engine.Camera> requested = [];
    private DrawItem[] items = new DrawItem[256];
    private Vector3[] linePoints = new Vector3[64];
    private readonly Texture2D particleSprite;

    // The blend factors and equation of the graphics library, by their numbers.
    private const int One = 1;
    private const int SourceAlpha = 0x0302;
    private const int OneMinusSourceAlpha = 0x0303;
    private const int Add = 0x8006;
    private RenderTexture2D screenTarget;
    private int itemCount;

    public SceneRenderer()
    {
        surface = new SurfaceShader();
        depthShader = Raylib.LoadShaderFromMemory(Shaders.DepthVertex, Shaders.DepthFragment);
        skyShader = Raylib.LoadShaderFromMemory(Shaders.SkyVertex, Shaders.SkyFragment);
        sky = new SkyLocations(skyShader);
        // Particles are soft round puffs: a white disc fading to clear at its rim, tinted per particle.
        var puff = Raylib.GenImageGradientRadial(32, 32, 0.1f, Color.White, new Color(255, 255, 255, 0));
        particleSprite = Raylib.LoadTextureFromImage(puff);
        Raylib.UnloadImage(puff);
    }

    public GpuTextures Textures => textures;

    /// <summary>Asks for a camera to be drawn once into its target at the next picture.</summary>
    public void Request(Engine.Camera camera)
    {
        if (!requested.Contains(camera)) requested.Add(camera);
    }

    /// <summary>
    /// Draws everything of this frame and puts the screen cameras' view in the window; call it inside the window's
    /// drawing. At full render scale the screen cameras draw straight into the window, unless the interface reads
    /// their picture (for frosted panels): then, as at any other scale, they draw into a picture that is laid over
    /// the window. Returns that picture, which only a frame that drew into it may read.
    /// </summary>
    public Texture2D Render(int windowWidth, int windowHeight, bool pictureWanted)
    {
        textures.Sweep();
        meshes.Sweep();
        var pipeline = Engine.QualitySettings.CurrentRenderPipeline;
        var pictureWidth = Math.Max(1, (int)(windowWidth * pipeline.RenderScale));
        var pictureHeight = Math.Max(1, (int)(windowHeight * pipeline.RenderScale));
        var direct = !pictureWanted && pictureWidth == windowWidth && pictureHeight == windowHeight;
        // The window is the library's framebuffer 0; as a target it needs only its size.
        var screen = direct
            ? new RenderTexture2D { Texture = new Texture2D { Width = windowWidth, Height = windowHeight } }
            : EnsureScreenTarget(pictureWidth, pictureHeight);
        CollectCameras();
        RenderShadows(pipeline);
        ClipSpace.BeginWorld();
        foreach (var camera in requested)
            if (camera is { IsDestroyed: false, targetTexture: { } target })
                DrawCamera(camera, textures.GetTarget(target), pipeline, clearWhole: true);
        requested.Clear();
        foreach (var camera in cameras)
            if (camera.targetTexture is { } target)
                DrawCamera(camera, textures.GetTarget(target), pipeline, clearWhole: true);
        var first = true;
        foreach (var camera in cameras)
        {
            if (camera.targetTexture != null) continue;
            DrawCamera(camera, screen, pipeline, clearWhole: first);
            first = false;
        }
        if (first) ClearView(screen);
        ClipSpace.EndWorld();
        Engine.DebugDraw.Expire();
        if (!direct) Present(windowWidth, windowHeight);
        return screenTarget.Texture;
    }

    public void Dispose()
    {
        if (screenTarget.Id != 0) Raylib.UnloadRenderTexture(screenTarget);
        meshes.Dispose();
        textures.Dispose();
        shadowMap.Dispose();
        surface.Dispose();
        Raylib.UnloadShader(depthShader);
        Raylib.UnloadShader(skyShader);
        Raylib.UnloadTexture(particleSprite);
    }

    private RenderTexture2D EnsureScreenTarget(int width, int height)
    {
        if (screenTarget.Id != 0 && screenTarget.Texture.Width == width && screenTarget.Texture.Height == height)
            return screenTarget;
        if (screenTarget.Id != 0) Raylib.UnloadRenderTexture(screenTarget);
        screenTarget = Raylib.LoadRenderTexture(width, height);
        Raylib.SetTextureFilter(screenTarget.Texture, TextureFilter.Bilinear);
        return screenTarget;
    }

    /// <summary>Lays the screen cameras' picture over the whole window.</summary>
    private void Present(int width, int height)
    {
        var picture = screenTarget.Texture;
        Raylib.ClearBackground(Color.Black);
        // The picture's rows run bottom up; flat drawing runs top down, hence the negative source height.
        Raylib.DrawTexturePro(picture, new Rectangle(0, 0, picture.Width, -picture.Height),
            new Rectangle(0, 0, width, height), Vector2.Zero, 0, Color.White);
    }

    private void CollectCameras()
    {
        cameras.Clear();
        foreach (var camera in Engine.RenderRegistry.Cameras) cameras.Add(camera);
        // Insertion sort by depth: stable, allocation-free and quick for a handful of cameras.
        for (var i = 1; i < cameras.Count; i++)
        {
            var c = cameras[i];
            var j = i - 1;
            while (j >= 0 && cameras[j].depth > c.depth)
            {
                cameras[j + 1] = cameras[j];
                j--;
            }
            cameras[j + 1] = c;
        }
    }

    private static void ClearView(RenderTexture2D target)
    {
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(ToLibrary(Engine.RenderSettings.skyHorizonColor));
        Raylib.EndTextureMode();
    }

    private void RenderShadows(Engine.RenderPipelineAsset pipeline)
    {
        var sun = Engine.Light.Sun;
        var view = Engine.Camera.Main ?? (cameras.Count > 0 ? cameras[0] : null);
        surface.ShadowsOn = false;
        if (sun == null || !sun.shadows || !pipeline.shadows || view == null) return;
        if (!shadowMap.EnsureSize(pipeline.shadowMapSize)) return;
        shadowMap.Place(view.transform.Position, view.transform.Forward, sun.transform.Forward, pipeline.shadowDistance);
        Raylib.BeginTextureMode(shadowMap.Target);
        // Only depth is read back, so the colour picture is neither cleared nor written.
        Rlgl.ColorMask(false, false, false, false);
        Rlgl.ClearScreenBuffers();
        ClipSpace.BeginWorld();
        ClipSpace.Use(shadowMap.View, shadowMap.Projection);
        Rlgl.EnableDepthTest();
        var drawn = 0;
        drawer.Begin(shadowMap.View, shadowMap.Projection);
        drawer.Use(depthShader);
        foreach (var r in Engine.RenderRegistry.Renderers)
        {
            if (r is not Engine.MeshRenderer { castShadows: true, mesh: { } mesh, material: { } material }) continue;
            if (material.IsTransparent || material.shader == Engine.ShaderKind.Sky) continue;
            if (!InShadowReach(r.WorldBounds)) continue;
            var model = r.transform.LocalToWorld;
            foreach (ref readonly var chunk in meshes.Get(mesh)) drawer.Draw(chunk, model);
            if (++drawn >= ShadowCasterLimit) break;
        }
        drawer.End();
        Rlgl.ColorMask(true, true, true, true);
        Raylib.EndTextureMode();
        surface.ShadowsOn = true;
        surface.ShadowMapTexture = shadowMap.DepthTexture;
        surface.LightViewProjection = shadowMap.ViewProjection;
        surface.ShadowTexel = 1f / shadowMap.Size;
    }

    private bool InShadowReach(Engine.Bounds bounds)
    {
        // The caster's box against the map's square in the sun's frame; depth is open towards the sun.
        var centre = Vector3.Transform(bounds.Center, shadowMap.ViewProjection);
        var reach = bounds.Extents.Length() * MathF.Abs(shadowMap.Projection.M11);
        return MathF.Abs(centre.X) - reach < 1 && MathF.Abs(centre.Y) - reach < 1;
    }

    private void DrawCamera(Engine.Camera camera, RenderTexture2D target, Engine.RenderPipelineAsset pipeline,
        bool clearWhole)
    {
        var tw = target.Texture.Width;
        var th = target.Texture.Height;
        var x = (int)(camera.rect.X * tw);
        var y = (int)(camera.rect.Y * th);
        var w = Math.Max(1, (int)(camera.rect.Width * tw));
        var h = Math.Max(1, (int)(camera.rect.Height * th));
        Raylib.BeginTextureMode(target);
        if (clearWhole && (x != 0 || y != 0 || w != tw || h != th))
            Raylib.ClearBackground(Color.Black);
        Rlgl.Viewport(x, y, w, h);
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(x, y, w, h);
        var projection = ClipSpace.Projection(camera, pipeline.drawDistance);
        var view = camera.WorldToCameraMatrix;
        var withSky = Clear(camera);
        ClipSpace.Use(view, projection);
        Rlgl.EnableDepthTest();
        Rlgl.EnableBackfaceCulling();
        surface.BeginCamera(camera.transform.Position, pipeline, hazed: !camera.orthographic);
        CollectVisible(camera, pipeline.drawDistance);
        DrawSurfaces(opaque: true, view, projection);
        Rlgl.DisableDepthMask();
        if (withSky) DrawSky(camera, view, projection);
        // Blended surfaces tint the colour but leave the picture opaque; a picture whose alpha they thinned would
        // come out dark wherever smoke or glass lies once it is laid over the window.
        Rlgl.SetBlendFactorsSeparate(SourceAlpha, OneMinusSourceAlpha, One, OneMinusSourceAlpha, Add, Add);
        Rlgl.SetBlendMode(BlendMode.CustomSeparate);
        DrawSurfaces(opaque: false, view, projection);
        DrawLinesAndParticles(camera);
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.EnableDepthMask();
        if (Engine.Application.IsDevMode && camera.targetTexture == null) DrawDebugLines();
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableScissorTest();
        Raylib.EndTextureMode();
    }

    /// <summary>Clears the camera's view; true when the sky is to be drawn into what the surfaces leave open.</summary>
    private static bool Clear(Engine.Camera camera)
    {
        switch (camera.clearFlags)
        {
            case Engine.CameraClear.DepthOnly:
                Rlgl.ColorMask(false, false, false, false);
                Rlgl.ClearScreenBuffers();
                Rlgl.ColorMask(true, true, true, true);
                return false;
            case Engine.CameraClear.SolidColor:
                Raylib.ClearBackground(ToLibrary(camera.backgroundColor));
                return false;
        }
        // The sky takes every pixel the surfaces leave, so only depth needs clearing.
        Rlgl.ColorMask(false, false, false, false);
        Rlgl.ClearScreenBuffers();
        Rlgl.ColorMask(true, true, true, true);
        return true;
    }

    /// <summary>
    /// The sky gradient and the sun over every pixel that no opaque surface took: a quad on the far plane, tested
    /// against the depth the surfaces left, so the rasteriser shades only the sky that shows.
    /// </summary>
    private void DrawSky(Engine.Camera camera, Matrix4x4 view, Matrix4x4 projection)
    {
        Matrix4x4.Invert(view * projection, out var clipToWorld);
        sky.Set(skyShader, ClipSpace.ToLibrary(clipToWorld), camera.transform.Position);
        ClipSpace.Use(Matrix4x4.Identity, Matrix4x4.Identity);
        Rlgl.DisableBackfaceCulling();
        Raylib.BeginShaderMode(skyShader);
        Rlgl.Begin(Quads);
        Rlgl.Vertex3f(-1, -1, 1);
        Rlgl.Vertex3f(1, -1, 1);
        Rlgl.Vertex3f(1, 1, 1);
        Rlgl.Vertex3f(-1, 1, 1);
        Rlgl.End();
        Raylib.EndShaderMode();
        Rlgl.EnableBackfaceCulling();
        ClipSpace.Use(view, projection);
    }

    private void CollectVisible(Engine.Camera camera, float drawDistance)
    {
        itemCount = 0;
        var reach = MathF.Min(camera.farClip, drawDistance);
        var frustum = Engine.Frustum.FromCamera(camera);
        var eye = camera.transform.Position;
        var mask = camera.cullingMask;
        foreach (var r in Engine.RenderRegistry.Renderers)
        {
            if (r is not Engine.MeshRenderer { mesh: not null, material: { } material } meshRenderer) continue;
            if (!mask.Contains(r.Layer)) continue;
            var bounds = r.WorldBounds;
            if (Vector3.Distance(eye, bounds.Center) - bounds.Extents.Length() > reach) continue;
            if (!frustum.Intersects(bounds)) continue;
            if (itemCount == items.Length) Array.Resize(ref items, items.Length * 2);
            items[itemCount++] = new DrawItem
            {
                Queue = material.RenderQueue,
                Distance = Vector3.DistanceSquared(eye, bounds.Center),
                Renderer = meshRenderer,
            };
        }
        items.AsSpan(0, itemCount).Sort(DrawItem.Compare);
    }

    private void DrawSurfaces(bool opaque, Matrix4x4 view, Matrix4x4 projection)
    {
        drawer.Begin(view, projection);
        for (var i = 0; i < itemCount; i++)
        {
            var r = items[i].Renderer;
            var material = r.material!;
            if (material.IsTransparent == opaque) continue;
            var texture = material.mainTexture != null ? textures.Get(material.mainTexture).Id : 0;
            surface.Prepare(material, texture, r.receiveShadows, drawer);
            var model = r.transform.LocalToWorld;
            foreach (ref readonly var chunk in meshes.Get(r.mesh!)) drawer.Draw(chunk, model);
        }
        drawer.End();
    }

    private void DrawLinesAndParticles(Engine.Camera camera)
    {
        Rlgl.DisableBackfaceCulling();
        var eye = camera.transform.Position;
        var up = camera.transform.Up;
        var right = camera.transform.Right;
        foreach (var r in Engine.RenderRegistry.Renderers)
        {
            if (!camera.cullingMask.Contains(r.Layer)) continue;
            if (r is Engine.LineRenderer line) DrawLine(line, eye);
            else if (r is Engine.ParticleSystem particles) DrawParticles(particles, right, up, particleSprite.Id);
        }
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
    }

    private void DrawLine(Engine.LineRenderer line, Vector3 eye)
    {
        var count = line.PositionCount;
        if (count < 2) return;
        if (linePoints.Length < count + 1) linePoints = new Vector3[Math.Max(count + 1, linePoints.Length * 2)];
        line.GetWorldPositions(linePoints);
        if (line.loop) linePoints[count++] = linePoints[0];
        var tint = line.material?.color ?? Engine.Color.White;
        Rlgl.Begin(Quads);
        for (var i = 0; i + 1 < count; i++)
        {
            var a = linePoints[i];
            var b = linePoints[i + 1];
            var t0 = i / (float)(count - 1);
            var t1 = (i + 1) / (float)(count - 1);
            var side = Vector3.Cross(b - a, eye - a);
            if (side.LengthSquared() < 1e-12f) continue;
            side = Vector3.Normalize(side) * 0.5f;
            var w0 = line.startWidth + (line.endWidth - line.startWidth) * t0;
            var w1 = line.startWidth + (line.endWidth - line.startWidth) * t1;
            var c0 = Engine.Color.Lerp(line.startColor, line.endColor, t0) * tint;
            var c1 = Engine.Color.Lerp(line.startColor, line.endColor, t1) * tint;
            Vertex(a - side * w0, c0);
            Vertex(b - side * w1, c1);
            Vertex(b + side * w1, c1);
            Vertex(a + side * w0, c0);
        }
        Rlgl.End();
    }

    private static void DrawParticles(Engine.ParticleSystem system, Vector3 right, Vector3 up, uint sprite)
    {
        if (system.ParticleCount == 0) return;
        var tint = system.material?.color ?? Engine.Color.White;
        Rlgl.SetTexture(sprite);
        Rlgl.Begin(Quads);
        foreach (ref readonly var p in system.Particles)
        {
            var half = system.SizeOf(p) * 0.5f;
            var c = system.ColorAt(p.Life) * tint;
            var r = right * half;
            var u = up * half;
            Rlgl.TexCoord2f(0, 1);
            Vertex(p.Position - r - u, c);
            Rlgl.TexCoord2f(1, 1);
            Vertex(p.Position + r - u, c);
            Rlgl.TexCoord2f(1, 0);
            Vertex(p.Position + r + u, c);
            Rlgl.TexCoord2f(0, 0);
            Vertex(p.Position - r + u, c);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static void DrawDebugLines()
    {
        Rlgl.DisableDepthTest();
        Rlgl.Begin(Lines);
        foreach (var line in Engine.DebugDraw.Lines)
        {
            Vertex(line.Start, line.Color);
            Vertex(line.End, line.Color);
        }
        Rlgl.End();
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthTest();
    }

    private static void Vertex(Vector3 p, Engine.Color c)
    {
        Rlgl.Color4f(c.R, c.G, c.B, c.A);
        Rlgl.Vertex3f(p.X, p.Y, p.Z);
    }

    public static Color ToLibrary(Engine.Color c) => new(
        (byte)Math.Clamp(c.R * 255, 0, 255), (byte)Math.Clamp(c.G * 255, 0, 255),
        (byte)Math.Clamp(c.B * 255, 0, 255), (byte)Math.Clamp(c.A * 255, 0, 255));
}
