using System.Numerics;
using Raylib_cs;
using Engine = Kavrix.Engine;

namespace Kavrix.Desktop.Rendering;

/// <summary>
/// The surface programs. Each surface takes the program made
/// for just the features it uses (lit or not, shadowed, dusty, with a highlight), built the first time a surface
/// needs it. The values shared by a camera's surfaces go to a program when it is first used for that camera.
/// </summary>
internal sealed unsafe class SurfaceShader : IDisposable
{
    private const int ShadowMapSlot = 1;
    private const string DissolveProperty = "_Dissolve";

    /// <summary>A dissolve value at which no dust shows.</summary>
    private const float Clean = 0.75f;

    private readonly SurfaceProgram?[] programs = new SurfaceProgram?[SurfaceFeatures.Count];
    private readonly uint whiteTexture;
    private SurfaceCamera view;
    private int viewVersion;
    private bool shadowsActive;

    public SurfaceShader()
    {
        whiteTexture = Rlgl.GetTextureIdDefault();
    }

    public bool ShadowsOn { get; set; }
    public uint ShadowMapTexture { get; set; }
    public Matrix4x4 LightViewProjection { get; set; }
    public float ShadowTexel { get; set; }

    /// <summary>
    /// Sets what is the same for every surface a camera draws: sun, ambient light, haze and shadows. Haze is the
    /// air between a viewer and what is far away, so a flat overhead view (a map) draws without it.
    /// </summary>
    public void BeginCamera(Vector3 eye, Engine.RenderPipelineAsset pipeline, bool hazed = true)
    {
        var sun = Engine.Light.Sun;
        var far = MathF.Min(Engine.RenderSettings.fogEnd, pipeline.drawDistance);
        var near = MathF.Min(Engine.RenderSettings.fogStart, far * 0.6f);
        shadowsActive = ShadowsOn && sun is { shadows: true };
        view = new SurfaceCamera
        {
            SunDirection = sun?.transform.Forward ?? Vector3.Normalize(new Vector3(0.3f, -1, 0.4f)),
            SunColor = sun == null ? Engine.Color.Black : sun.color * sun.intensity,
            AmbientSky = Engine.RenderSettings.ambientSkyColor,
            AmbientGround = Engine.RenderSettings.ambientGroundColor,
            Eye = eye,
            FogColor = Engine.RenderSettings.fogColor,
            FogRange = Engine.RenderSettings.fog && hazed ? new Vector2(near, far) : Vector2.Zero,
            ShadowStrength = sun?.shadowStrength ?? 0,
            ShadowTexel = ShadowTexel,
            LightViewProjection = ClipSpace.ToLibrary(LightViewProjection),
        };
        viewVersion++;
    }

    /// <summary>Readies the drawer for one surface: its program chosen, its per-surface values and textures set.</summary>
    public void Prepare(Engine.Material surface, uint texture, bool receives, MeshDrawer drawer)
    {
        var dissolve = surface.HasProperty(DissolveProperty) ? surface.GetFloat(DissolveProperty) : Clean;
        var shine = surface.shader == Engine.ShaderKind.Water ? MathF.Max(surface.highlight, 0.8f) : surface.highlight;
        var features = SurfaceFeatures.Of(surface.shader, shadowsActive && receives, dissolve < Clean, shine > 0);
        var program = programs[features] ??= new SurfaceProgram(features);
        drawer.Use(program.Shader);
        if (program.ViewVersion != viewVersion) program.SetCamera(view, viewVersion);
        program.SetSurface(surface.textureScale, surface.emission, shine, dissolve);
        drawer.Texture(0, texture != 0 ? texture : whiteTexture);
        drawer.Texture(ShadowMapSlot, shadowsActive ? ShadowMapTexture : whiteTexture);
        var c = SceneRenderer.ToLibrary(surface.color);
        drawer.Color(new Vector4(c.R, c.G, c.B, c.A) / byte.MaxValue);
    }

    public void Dispose()
    {
        foreach (var program in programs) program?.Dispose();
        Array.Clear(programs);
    }
}
