using System.Numerics;
using Raylib_cs;
using Engine = Kavrix.Engine;

namespace Kavrix.Desktop.Rendering;

/// <summary>The lit surface program with its uniform places, and the library material that carries it per draw.</summary>
internal sealed unsafe class SurfaceShader : IDisposable
{
    private const int ShadowMapSlot = 1;
    private const string DissolveProperty = "_Dissolve";

    private readonly Shader shader;
    private readonly Material material;
    private readonly int textureScale, emission, highlight, mode, receiveShadows;
    private readonly int sunDirection, sunColor, ambientSky, ambientGround, cameraPosition, fogColor, fogRange;
    private readonly int shadowsOn, shadowStrength, shadowTexel, lightViewProjection, dissolve;
    private readonly uint whiteTexture;

    public SurfaceShader()
    {
        shader = Raylib.LoadShaderFromMemory(Shaders.SurfaceVertex, Shaders.SurfaceFragment);
        if (!Raylib.IsShaderValid(shader)) Engine.Log.Error("The surface shader did not compile; surfaces draw flat.");
        // The library binds every material map that has a texture to its own slot; the shadow map takes slot 1.
        shader.Locs[(int)ShaderLocationIndex.MapMetalness] = Raylib.GetShaderLocation(shader, "shadowMap");
        textureScale = Raylib.GetShaderLocation(shader, "textureScale");
        emission = Raylib.GetShaderLocation(shader, "emission");
        highlight = Raylib.GetShaderLocation(shader, "highlight");
        mode = Raylib.GetShaderLocation(shader, "mode");
        receiveShadows = Raylib.GetShaderLocation(shader, "receiveShadows");
        sunDirection = Raylib.GetShaderLocation(shader, "sunDirection");
        sunColor = Raylib.GetShaderLocation(shader, "sunColor");
        ambientSky = Raylib.GetShaderLocation(shader, "ambientSky");
        ambientGround = Raylib.GetShaderLocation(shader, "ambientGround");
        cameraPosition = Raylib.GetShaderLocation(shader, "cameraPosition");
        fogColor = Raylib.GetShaderLocation(shader, "fogColor");
        fogRange = Raylib.GetShaderLocation(shader, "fogRange");
        shadowsOn = Raylib.GetShaderLocation(shader, "shadowsOn");
        shadowStrength = Raylib.GetShaderLocation(shader, "shadowStrength");
        shadowTexel = Raylib.GetShaderLocation(shader, "shadowTexel");
        lightViewProjection = Raylib.GetShaderLocation(shader, "lightViewProjection");
        dissolve = Raylib.GetShaderLocation(shader, "dissolve");
        material = Raylib.LoadMaterialDefault();
        material.Shader = shader;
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
        var direction = sun?.transform.Forward ?? Vector3.Normalize(new Vector3(0.3f, -1, 0.4f));
        var light = sun == null ? Engine.Color.Black : sun.color * sun.intensity;
        Set(sunDirection, direction);
        Set(sunColor, light);
        Set(ambientSky, Engine.RenderSettings.ambientSkyColor);
        Set(ambientGround, Engine.RenderSettings.ambientGroundColor);
        Set(cameraPosition, eye);
        Set(fogColor, Engine.RenderSettings.fogColor);
        var far = MathF.Min(Engine.RenderSettings.fogEnd, pipeline.drawDistance);
        var near = MathF.Min(Engine.RenderSettings.fogStart, far * 0.6f);
        var range = Engine.RenderSettings.fog && hazed ? new Vector2(near, far) : Vector2.Zero;
        Raylib.SetShaderValue(shader, fogRange, &range, ShaderUniformDataType.Vec2);
        var shadows = ShadowsOn && sun is { shadows: true };
        Set(shadowsOn, shadows ? 1 : 0);
        Set(shadowStrength, sun?.shadowStrength ?? 0);
        Set(shadowTexel, ShadowTexel);
        Raylib.SetShaderValueMatrix(shader, lightViewProjection, ClipSpace.ToLibrary(LightViewProjection));
        material.Maps[ShadowMapSlot].Texture = new Texture2D { Id = shadows ? ShadowMapTexture : whiteTexture };
    }

    /// <summary>The library material for one surface, its per-surface values set.</summary>
    public Material Prepare(Engine.Material surface, Texture2D texture, bool receives)
    {
        material.Maps[0].Texture = texture.Id != 0 ? texture : new Texture2D { Id = whiteTexture, Width = 1, Height = 1 };
        material.Maps[0].Color = SceneRenderer.ToLibrary(surface.color);
        var scale = surface.textureScale;
        Raylib.SetShaderValue(shader, textureScale, &scale, ShaderUniformDataType.Vec2);
        Set(emission, surface.emission);
        var shine = surface.shader == Engine.ShaderKind.Water ? MathF.Max(surface.highlight, 0.8f) : surface.highlight;
        Set(highlight, shine);
        Set(mode, surface.shader switch
        {
            Engine.ShaderKind.Unlit => 1,
            Engine.ShaderKind.Sky => 2,
            _ => 0,
        });
        Set(receiveShadows, receives ? 1 : 0);
        // Only a surface that carries the dust value wears dust; the rest are told so by a negative one.
        Set(dissolve, surface.HasProperty(DissolveProperty) ? surface.GetFloat(DissolveProperty) : -1);
        return material;
    }

    public void Dispose() => Raylib.UnloadShader(shader);

    private void Set(int location, float value) =>
        Raylib.SetShaderValue(shader, location, &value, ShaderUniformDataType.Float);

    private void Set(int location, Vector3 value) =>
        Raylib.SetShaderValue(shader, location, &value, ShaderUniformDataType.Vec3);

    private void Set(int location, Engine.Color value)
    {
        var rgb = new Vector3(value.R, value.G, value.B);
        Raylib.SetShaderValue(shader, location, &rgb, ShaderUniformDataType.Vec3);
    }
}
