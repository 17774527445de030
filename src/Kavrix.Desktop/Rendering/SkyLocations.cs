/*
 * Feeds the sky fragment shader its view, gradient colours and sun. Uniform locations are looked
 * up once, when the object is built, and Set uploads the current render settings through them. A
 * location belongs to one linked program, so Set must be given the same shader the constructor
 * got.
 */
using System.Numerics;
using Raylib_cs;
using Engine = Kavrix.Engine;

namespace Kavrix.Desktop.Rendering;

/// <summary>The uniform places of the sky program and how to fill them from the render settings.</summary>
internal sealed unsafe class SkyLocations(Shader shader)
{
    private readonly int clipToWorld = Raylib.GetShaderLocation(shader, "clipToWorld");
    private readonly int cameraPosition = Raylib.GetShaderLocation(shader, "cameraPosition");
    private readonly int top = Raylib.GetShaderLocation(shader, "skyTop");
    private readonly int horizon = Raylib.GetShaderLocation(shader, "skyHorizon");
    private readonly int ground = Raylib.GetShaderLocation(shader, "skyGround");
    private readonly int sunDirection = Raylib.GetShaderLocation(shader, "sunDirection");
    private readonly int sunColor = Raylib.GetShaderLocation(shader, "sunColor");

    public void Set(Shader program, Matrix4x4 clipToWorldForLibrary, Vector3 eye)
    {
        // The shader turns each pixel's near and far clip points into a world direction with this
        // matrix. It is uploaded as given, so the caller supplies it in the library's order.
        Raylib.SetShaderValueMatrix(program, clipToWorld, clipToWorldForLibrary);
        SetVector(program, cameraPosition, eye);
        SetColor(program, top, Engine.RenderSettings.skyTopColor);
        SetColor(program, horizon, Engine.RenderSettings.skyHorizonColor);
        SetColor(program, ground, Engine.RenderSettings.groundColor);
        var sun = Engine.Light.Sun;
        // Without a sun the direction falls back to straight down, and the black colour below
        // makes the disc and its glow add nothing.
        SetVector(program, sunDirection, sun?.transform.Forward ?? -Vector3.UnitY);
        SetColor(program, sunColor, sun == null ? Engine.Color.Black : sun.color * sun.intensity);
    }

    private static void SetVector(Shader program, int location, Vector3 value) =>
        Raylib.SetShaderValue(program, location, &value, ShaderUniformDataType.Vec3);

    private static void SetColor(Shader program, int location, Engine.Color c) =>
        SetVector(program, location, new Vector3(c.R, c.G, c.B));
}
