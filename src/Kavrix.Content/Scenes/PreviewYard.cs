using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.Content;

/// <summary>What the scenes that show models off share: a clear day, a paved yard and a camera standing still.</summary>
public static class PreviewYard
{
    /// <summary>The sun at a bearing and height in degrees, under the city's sky and its ambient light.</summary>
    public static void Daylight(float yaw, float pitch, float intensity = 1)
    {
        var sun = new SceneObject("Sun").Turned(yaw, pitch);
        RenderSettings.sun = sun.Add(new Light { intensity = intensity, shadows = true });
        RenderSettings.skyTopColor = Palette.SkyTop;
        RenderSettings.skyHorizonColor = Palette.SkyHorizon;
        RenderSettings.ambientSkyColor = Color.Hex("#6A7F95");
        RenderSettings.ambientGroundColor = Color.Hex("#4C4236");
    }

    /// <summary>A square of paving stones, solid, its top at the height 0; the texture repeats every 1 / tiling metres.</summary>
    public static void Paving(float size, float tiling)
    {
        var paving = new Material
        {
            name = "Paving",
            mainTexture = ProceduralTextures.Paving(Palette.StoneShade, Palette.Kerb * 0.8f),
            textureScale = new Vector2(tiling, tiling),
        };
        var box = new Vector3(size, 1, size);
        new SceneObject("Ground").At(0, -0.5f, 0).With(MeshBuilder.CreateBox(box), paving, castShadows: false)
            .Solid(box);
    }

    /// <summary>The main camera standing at an eye point, looking at a target.</summary>
    public static void Camera(Vector3 eye, Vector3 target, float fieldOfView, float farClip)
    {
        var camera = new SceneObject("Main camera") { Tag = Engine.Camera.MainTag };
        camera.Add(new Engine.Camera { fieldOfView = fieldOfView, farClip = farClip });
        camera.Transform.Position = eye;
        camera.Transform.Rotation = Angles.LookRotation(target - eye);
    }
}
