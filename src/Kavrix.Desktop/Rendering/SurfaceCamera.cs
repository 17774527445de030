using System.Numerics;
using Engine = Kavrix.Engine;

namespace Kavrix.Desktop.Rendering;

/// <summary>What every surface a camera draws shares: the sun, the ambient light, the eye, the haze and the shadows.</summary>
internal struct SurfaceCamera
{
    public Vector3 SunDirection;
    public Engine.Color SunColor;
    public Engine.Color AmbientSky;
    public Engine.Color AmbientGround;
    public Vector3 Eye;
    public Engine.Color FogColor;

    /// <summary>Where haze starts and where it is whole; both 0 for none.</summary>
    public Vector2 FogRange;

    public float ShadowStrength;
    public float ShadowTexel;

    /// <summary>The sun's view and projection, already in the library's order.</summary>
    public Matrix4x4 LightViewProjection;
}
