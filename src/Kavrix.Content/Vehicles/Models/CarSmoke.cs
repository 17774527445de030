using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.Content;

/// <summary>
/// The smoke a damaged car gives off from under its bonnet: grey puffs that rise slowly, spread and thin out as
/// they drift. It starts stopped; whatever judges the damage plays it and sets its strength by the start colour.
/// </summary>
public static class CarSmoke
{
    public static readonly Color Start = new(0.52f, 0.52f, 0.54f, 0.55f);
    public static readonly Color End = new(0.8f, 0.8f, 0.82f, 0f);

    public static ParticleSystem Build(SceneObject car, Vector3 point)
    {
        var smoke = car.Child("Smoke");
        smoke.Transform.LocalPosition = point;
        return smoke.Add(new ParticleSystem
        {
            playOnEnable = false,
            looping = true,
            duration = 4,
            maxParticles = 60,
            emissionRate = 10,
            startLifetime = 2.4f,
            startSpeed = 0.9f,
            speedVariation = 0.4f,
            startSize = 0.35f,
            endSizeScale = 5.5f,
            startColor = Start,
            endColor = End,
            coneAngle = 32,
            radius = 0.2f,
            gravityScale = -0.06f,
            drag = 0.5f,
            castShadows = false,
            material = new Material(ShaderKind.Transparent) { name = "Smoke" },
        });
    }
}
