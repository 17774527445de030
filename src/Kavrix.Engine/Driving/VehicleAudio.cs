namespace Kavrix.Engine;

/// <summary>
/// A car's own sounds, played from its controller: the engine as two loops at one pitch that follows the
/// revolutions (a full one under load, a muffled one off it), a tyre squeal that swells with slip, and a knock for
/// each impact scaled by how hard it was.
/// </summary>
public sealed class VehicleAudio : Component
{
    public required VehicleController vehicle;

    /// <summary>The engine pulling; its clip loops.</summary>
    public AudioSource? engineOnLoad;

    /// <summary>The engine coasting or idling; its clip loops.</summary>
    public AudioSource? engineOffLoad;

    public AudioSource? tyres;
    public AudioSource? impacts;
    public AudioClip? impactClip;

    /// <summary>Revolutions the engine clips were made at, where their pitch is 1.</summary>
    public float engineClipRpm = 2500;

    public float minEnginePitch = 0.35f;
    public float maxEnginePitch = 2.6f;
    public float engineVolume = 0.45f;

    public float tyreVolume = 0.3f;

    /// <summary>Degrees of sideways slip at which the squeal begins, and at which it is full.</summary>
    public float squealFromSlipAngle = 6;
    public float squealFullSlipAngle = 16;

    /// <summary>Spin or lock of the tyres at which the squeal begins, and at which it is full.</summary>
    public float squealFromSlipRatio = 0.2f;
    public float squealFullSlipRatio = 0.7f;

    public float impactVolume = 0.9f;

    /// <summary>Metres a second of speed change an impact must pass to be heard, and at which it is loudest.</summary>
    public float quietestImpact = 0.6f;
    public float loudestImpact = 9;

    /// <summary>Per second, how fast the load and squeal levels follow, so that they swell rather than click.</summary>
    public float smoothing = 8;

    private float load;
    private float squeal;

    protected override void OnEnable() => vehicle.Collided += OnCollided;

    protected override void OnDisable()
    {
        vehicle.Collided -= OnCollided;
        engineOnLoad?.Stop();
        engineOffLoad?.Stop();
        tyres?.Stop();
    }

    protected override void OnFrame()
    {
        // The loops start here rather than when enabled, since the sources may wake after this component.
        Loop(engineOnLoad);
        Loop(engineOffLoad);
        Loop(tyres);
        var k = Math.Clamp(smoothing * Time.Delta, 0, 1);
        var rpm = vehicle.EngineRpm;
        var running = vehicle.IsEngineRunning || rpm > 100;
        load += ((running ? vehicle.EngineLoad : 0) - load) * k;
        var pitch = Math.Clamp(rpm / MathF.Max(engineClipRpm, 1), minEnginePitch, maxEnginePitch);
        var level = running ? engineVolume * Math.Clamp(rpm / MathF.Max(vehicle.engine.idleRpm, 1), 0, 1) : 0;
        if (engineOnLoad != null)
        {
            engineOnLoad.pitch = pitch;
            engineOnLoad.volume = level * (0.15f + 0.85f * load);
        }
        if (engineOffLoad != null)
        {
            engineOffLoad.pitch = pitch;
            engineOffLoad.volume = level * (1 - 0.7f * load);
        }
        squeal += (Squeal() - squeal) * k;
        if (tyres != null)
        {
            tyres.volume = tyreVolume * squeal;
            tyres.pitch = 0.9f + 0.2f * squeal;
        }
    }

    /// <summary>How loud the tyres are from 0 to 1: the worst slip of any wheel on the ground.</summary>
    private float Squeal()
    {
        var worst = 0f;
        var wheels = vehicle.Wheels;
        for (var i = 0; i < wheels.Count; i++)
        {
            var w = wheels[i];
            if (!w.IsGrounded) continue;
            var moving = Math.Clamp(MathF.Abs(vehicle.Speed) / 3, 0, 1);
            var side = Ramp(MathF.Abs(w.SlipAngle), squealFromSlipAngle, squealFullSlipAngle) * moving;
            var along = Ramp(MathF.Abs(w.SlipRatio), squealFromSlipRatio, squealFullSlipRatio);
            worst = MathF.Max(worst, MathF.Max(side, along));
        }
        return worst;
    }

    private void OnCollided(Collision collision)
    {
        if (impacts == null || impactClip == null) return;
        var mass = MathF.Max(vehicle.body?.mass ?? 1, PhysicsWorld.MinimumMass);
        var speed = collision.Impulse.Length() / mass;
        var share = Ramp(speed, quietestImpact, loudestImpact);
        if (share <= 0) return;
        impacts.PlayOneShot(impactClip, impactVolume * (0.2f + 0.8f * share));
    }

    private static float Ramp(float value, float from, float full) =>
        Math.Clamp((value - from) / MathF.Max(full - from, 1e-3f), 0, 1);

    private static void Loop(AudioSource? source)
    {
        if (source == null || source.IsPlaying || source.IsPaused) return;
        source.loop = true;
        source.Play();
    }
}
