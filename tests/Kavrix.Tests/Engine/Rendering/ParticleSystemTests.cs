/*
 * Checks how a particle system emits, ages and removes particles, and how their look follows their
 * age. The first test lets engine frames drive the system from its start. The second keeps it from
 * playing by itself and calls Emit and Simulate directly, so that the age of the particles is
 * known exactly.
 */
using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.Tests.Engine.Rendering;

public class ParticleSystemTests
{
    private static ParticleSystem Start(ParticleSystem system)
    {
        EngineFixture.Start(_ => new SceneObject("Smoke").Add(system));
        return system;
    }

    [Fact]
    public void Bursts_and_rate_emit_into_a_fixed_store_and_particles_die_at_the_end_of_their_life()
    {
        var smoke = Start(new ParticleSystem
        {
            emissionRate = 10,
            bursts = [new(0, 5)],
            startLifetime = 1,
            maxParticles = 12,
            duration = 10,
            startSpeed = 1,
            speedVariation = 0,
            coneAngle = 0,
            startSize = 1,
            endSizeScale = 3,
        });
        EngineFixture.Frames(1, 0.1f);
        Assert.Equal(6, smoke.ParticleCount); // the burst and one second's tenth of the rate
        EngineFixture.Frames(5, 0.1f);
        // Five more frames at one particle each: 6 + 5 = 11, and none has reached its one-second
        // life yet.
        Assert.Equal(11, smoke.ParticleCount);
        EngineFixture.Frames(3, 0.1f);
        // Three more would make 14, but maxParticles holds the store at 12.
        Assert.Equal(12, smoke.ParticleCount); // capped
        var oldest = smoke.Particles[0];
        foreach (var p in smoke.Particles) Assert.True(p.Age <= 1);
        // With a cone angle of 0 the particles rise straight up, so X stays at about zero.
        Assert.True(oldest.Position.Y > 0 && MathF.Abs(oldest.Position.X) < 1e-4f);

        smoke.Stop();
        // Eleven frames last 1.1 seconds, longer than the life of the youngest particle.
        EngineFixture.Frames(11, 0.1f);
        Assert.Equal(0, smoke.ParticleCount);
    }

    [Fact]
    public void Size_and_colour_follow_the_life_and_the_bounds_hold_every_particle()
    {
        var sparks = Start(new ParticleSystem
        {
            playOnEnable = false,
            startLifetime = 2,
            startSize = 1,
            endSizeScale = 3,
            startSpeed = 4,
            startColor = Color.White,
            endColor = Color.Black,
            coneAngle = 180,
        });
        sparks.Emit(20);
        sparks.Simulate(1);
        var p = sparks.Particles[0];
        // At age 1 of 2 the particle is halfway, so its size is midway between 1 and 3 and its
        // colour midway between white and black.
        Assert.Equal(2, sparks.SizeOf(p), 0.001f);
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f), sparks.ColorAt(p.Life));
        foreach (var q in sparks.Particles)
            Assert.True(sparks.WorldBounds.Contains(q.Position));
        Assert.Equal(0, Vector3.Distance(Vector3.Zero, sparks.transform.Position));
    }
}
