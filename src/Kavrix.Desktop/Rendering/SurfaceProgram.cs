/*
 * Builds one variant of the surface shader and uploads its uniforms. The constructor compiles the
 * program and looks up the locations, which the setters then write through. SetCamera uploads what
 * all surfaces in a view share, SetSurface what differs between surfaces. Uniforms keep their
 * values in the program until overwritten, so both must have run with current values before a
 * draw.
 */
using System.Numerics;
using Raylib_cs;
using Engine = Kavrix.Engine;

namespace Kavrix.Desktop.Rendering;

/// <summary>One surface program, built for a set of features, with its uniform places.</summary>
internal sealed unsafe class SurfaceProgram : IDisposable
{
    private readonly int textureScale, emission, highlight, dissolve;
    private readonly int sunDirection, sunColor, ambientSky, ambientGround, cameraPosition, fogColor, fogRange;
    private readonly int shadowStrength, shadowTexel, lightViewProjection;

    public SurfaceProgram(int features)
    {
        // Both stages get the same switches so their conditional outputs and inputs match.
        // Features 12, for example, is 4 + 8 and gives "LIT SHADOWS DUST", three defines placed
        // after the #version line.
        var switches = SurfaceFeatures.Switches(features);
        Shader = Raylib.LoadShaderFromMemory(Shaders.WithFeatures(Shaders.SurfaceVertex, switches),
            Shaders.WithFeatures(Shaders.SurfaceFragment, switches));
        // A failed build is logged rather than thrown, so construction carries on through the
        // lookups below.
        if (!Raylib.IsShaderValid(Shader))
            Engine.Log.Error($"The surface shader ({switches}) did not compile; its surfaces draw flat.");
        // The library binds every material map that has a texture to its own slot; the shadow map takes slot 1.
        Shader.Locs[(int)ShaderLocationIndex.MapMetalness] = Raylib.GetShaderLocation(Shader, "shadowMap");
        textureScale = Raylib.GetShaderLocation(Shader, "textureScale");
        emission = Raylib.GetShaderLocation(Shader, "emission");
        highlight = Raylib.GetShaderLocation(Shader, "highlight");
        dissolve = Raylib.GetShaderLocation(Shader, "dissolve");
        sunDirection = Raylib.GetShaderLocation(Shader, "sunDirection");
        sunColor = Raylib.GetShaderLocation(Shader, "sunColor");
        ambientSky = Raylib.GetShaderLocation(Shader, "ambientSky");
        ambientGround = Raylib.GetShaderLocation(Shader, "ambientGround");
        cameraPosition = Raylib.GetShaderLocation(Shader, "cameraPosition");
        fogColor = Raylib.GetShaderLocation(Shader, "fogColor");
        fogRange = Raylib.GetShaderLocation(Shader, "fogRange");
        shadowStrength = Raylib.GetShaderLocation(Shader, "shadowStrength");
        shadowTexel = Raylib.GetShaderLocation(Shader, "shadowTexel");
        lightViewProjection = Raylib.GetShaderLocation(Shader, "lightViewProjection");
    }

    /// <summary>
    /// Locs is a pointer, so the constructor's write to it through this get-only struct reaches the
    /// table the library reads.
    /// </summary>
    public Shader Shader { get; }

    /// <summary>The camera whose shared values the program holds, by the number its renderer gave it.</summary>
    public int ViewVersion { get; private set; } = -1;

    public void SetCamera(in SurfaceCamera view, int version)
    {
        Set(sunDirection, view.SunDirection);
        Set(sunColor, view.SunColor);
        Set(ambientSky, view.AmbientSky);
        Set(ambientGround, view.AmbientGround);
        Set(cameraPosition, view.Eye);
        Set(fogColor, view.FogColor);
        // The local copy gives an address to pass without pinning the parameter. The shader adds
        // haze only when the end exceeds the start, so (0, 0) turns it off.
        var range = view.FogRange;
        Raylib.SetShaderValue(Shader, fogRange, &range, ShaderUniformDataType.Vec2);
        Set(shadowStrength, view.ShadowStrength);
        Set(shadowTexel, view.ShadowTexel);
        // Only programs built with SHADOWS declare this uniform; elsewhere its location is -1 and
        // the upload is skipped.
        if (lightViewProjection >= 0) Raylib.SetShaderValueMatrix(Shader, lightViewProjection, view.LightViewProjection);
        ViewVersion = version;
    }

    /// <summary>
    /// The dust argument runs backwards: it is the dissolve value, where 0 is fully dusty and 0.75
    /// or more is clean. At 0.375 the shader's amount is 1 - 0.375 / 0.75 = 0.5.
    /// </summary>
    public void SetSurface(Vector2 scale, Engine.Color glow, float shine, float dust)
    {
        Raylib.SetShaderValue(Shader, textureScale, &scale, ShaderUniformDataType.Vec2);
        Set(emission, glow);
        Set(highlight, shine);
        Set(dissolve, dust);
    }

    public void Dispose() => Raylib.UnloadShader(Shader);

    private void Set(int location, float value) =>
        Raylib.SetShaderValue(Shader, location, &value, ShaderUniformDataType.Float);

    private void Set(int location, Vector3 value) =>
        Raylib.SetShaderValue(Shader, location, &value, ShaderUniformDataType.Vec3);

    private void Set(int location, Engine.Color value)
    {
        // The shader's colour uniforms are vec3, so alpha is dropped.
        var rgb = new Vector3(value.R, value.G, value.B);
        Raylib.SetShaderValue(Shader, location, &rgb, ShaderUniformDataType.Vec3);
    }
}
