using System.Numerics;

namespace Kavrix.Engine;

/// <summary>One live particle of a <see cref="ParticleSystem"/>, in world space.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Age;
    public float Lifetime;
    public float StartSize;

    /// <summary>How far through its life it is, 0 to 1.</summary>
    public readonly float Life => Lifetime > 0 ? Math.Clamp(Age / Lifetime, 0, 1) : 1;
}

/// <summary>A number of particles let out at once, at a time from the start of each cycle.</summary>
public readonly record struct ParticleBurst(float Time, int Count);

/// <summary>
/// Smoke, dust, splashes and sparks: camera-facing squares simulated on the engine side each frame. Particles leave
/// the object's position inside a cone around its up axis at a rate and in bursts, then grow or shrink and change
/// colour over their life. The storage is made once, at <see cref="maxParticles"/>.
/// </summary>
public sealed class ParticleSystem : Renderer
{
    private Particle[] particles = [];
    private int count;
    private float cycleTime;
    private float emitDebt;
    private int nextBurst;
    private bool playing;
    private int version;

    public bool playOnEnable = true;
    public bool looping = true;

    /// <summary>Seconds of one cycle; bursts repeat each cycle while looping.</summary>
    public float duration = 5;

    public int maxParticles = 200;
    public float emissionRate = 10;
    public ParticleBurst[] bursts = [];
    public float startLifetime = 2;
    public float startSpeed = 2;

    /// <summary>Random spread of the start speed, as a share of it.</summary>
    public float speedVariation = 0.3f;

    public float startSize = 0.4f;

    /// <summary>The size at the end of a life, as a share of the start size.</summary>
    public float endSizeScale = 1.5f;

    public Color startColor = Color.White;
    public Color endColor = Color.White.WithAlpha(0);

    /// <summary>Half the opening of the emission cone, in degrees; 180 throws in every direction.</summary>
    public float coneAngle = 20;

    /// <summary>Particles start anywhere inside a sphere of this radius.</summary>
    public float radius;

    /// <summary>Share of the world's gravity that pulls the particles; negative lifts them like smoke.</summary>
    public float gravityScale;

    /// <summary>Slows particles by this share of their speed a second.</summary>
    public float drag;

    public Material? material;

    public bool IsPlaying => playing;
    public int ParticleCount => count;
    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);

    public void Play()
    {
        EnsureStorage();
        if (!playing)
        {
            cycleTime = 0;
            nextBurst = 0;
            emitDebt = 0;
        }
        playing = true;
    }

    /// <summary>Stops emitting; live particles run out their lives.</summary>
    public void Stop() => playing = false;

    public void Clear()
    {
        count = 0;
        version++;
    }

    /// <summary>Lets out a number of particles at once, as far as there is room.</summary>
    public void Emit(int amount)
    {
        EnsureStorage();
        var origin = transform.Position;
        var rotation = transform.Rotation;
        for (var i = 0; i < amount && count < particles.Length; i++) Spawn(origin, rotation);
        version++;
    }

    /// <summary>The colour of a particle at a point of its life.</summary>
    public Color ColorAt(float life) => Color.Lerp(startColor, endColor, life);

    public float SizeOf(in Particle particle) => particle.StartSize * (1 + (endSizeScale - 1) * particle.Life);

    protected override void OnEnable()
    {
        base.OnEnable();
        if (playOnEnable) Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        playing = false;
        Clear();
    }

    protected override void OnFrame() => Simulate(Time.Delta);

    /// <summary>Advances emission and every particle by a time step.</summary>
    public void Simulate(float dt)
    {
        if (dt <= 0) return;
        if (count == 0 && !playing) return;
        AgeParticles(dt);
        if (playing) EmitOverTime(dt);
        version++;
    }

    protected override int ShapeVersion => version;

    protected override Bounds ComputeWorldBounds()
    {
        if (count == 0) return new Bounds(transform.Position, default);
        var bounds = new Bounds(particles[0].Position, default);
        var largest = 0f;
        for (var i = 0; i < count; i++)
        {
            bounds = bounds.Encapsulate(particles[i].Position);
            largest = MathF.Max(largest, SizeOf(particles[i]));
        }
        return bounds with { Extents = bounds.Extents + new Vector3(largest * 0.5f) };
    }

    private void AgeParticles(float dt)
    {
        var gravity = Physics.Gravity * gravityScale;
        var keep = Math.Clamp(1 - drag * dt, 0, 1);
        for (var i = 0; i < count;)
        {
            ref var p = ref particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                particles[i] = particles[--count];
                continue;
            }
            p.Velocity = (p.Velocity + gravity * dt) * keep;
            p.Position += p.Velocity * dt;
            i++;
        }
    }

    private void EmitOverTime(float dt)
    {
        var origin = transform.Position;
        var rotation = transform.Rotation;
        cycleTime += dt;
        for (; nextBurst < bursts.Length; nextBurst++)
        {
            if (bursts[nextBurst].Time > cycleTime) break;
            for (var i = 0; i < bursts[nextBurst].Count && count < particles.Length; i++) Spawn(origin, rotation);
        }
        emitDebt += emissionRate * dt;
        while (emitDebt >= 1)
        {
            emitDebt -= 1;
            if (count < particles.Length) Spawn(origin, rotation);
        }
        if (cycleTime < duration) return;
        if (looping)
        {
            cycleTime -= duration;
            nextBurst = 0;
        }
        else
        {
            playing = false;
        }
    }

    private void Spawn(Vector3 origin, Quaternion rotation)
    {
        var direction = ConeDirection();
        var speed = startSpeed * (1 + Rng.Range(-speedVariation, speedVariation));
        var offset = radius > 0 ? Rng.OnUnitSphere * (radius * MathF.Cbrt(Rng.Value)) : Vector3.Zero;
        particles[count++] = new Particle
        {
            Position = origin + offset,
            Velocity = Vector3.Transform(direction, rotation) * speed,
            Lifetime = MathF.Max(0.01f, startLifetime),
            StartSize = startSize,
        };
    }

    private Vector3 ConeDirection()
    {
        var spread = Angles.ToRadians(Math.Clamp(coneAngle, 0, 180));
        var cosTheta = 1 - Rng.Value * (1 - MathF.Cos(spread));
        var sinTheta = MathF.Sqrt(MathF.Max(0, 1 - cosTheta * cosTheta));
        var phi = Rng.Value * MathF.Tau;
        return new Vector3(MathF.Cos(phi) * sinTheta, cosTheta, MathF.Sin(phi) * sinTheta);
    }

    private void EnsureStorage()
    {
        var size = Math.Max(1, maxParticles);
        if (particles.Length == size) return;
        Array.Resize(ref particles, size);
        count = Math.Min(count, size);
    }
}
