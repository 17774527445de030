using System.Numerics;
using Kavrix.CharacterIK;
using Kavrix.DetectorSystem;
using Kavrix.Engine;
using Kavrix.WeaponSystem;

namespace _Project.Scripts.Enemy;

/// <summary>
/// An enemy shooter: it looks at the first thing its sight detects and, while it does, fires its gun at random
/// intervals, scattering each next shot round the point it looks at.
/// </summary>
public sealed class AIEnemyBehaviour : Component
{
    /// <summary>How far above the detected object's origin the enemy looks: about the chest of a person.</summary>
    public static readonly Vector3 TargetHeight = new(0, 1.5f, 0);

    /// <summary>Where the look point starts, ahead of the enemy.</summary>
    public static readonly Vector3 LookPointStart = new(0, 0, 10);

    /// <summary>How quickly the look point closes on the target, as a share of the way per second.</summary>
    public const float LookFollowRate = 10;

    /// <summary>Radius of the sphere round the look point within which each next shot aims.</summary>
    public const float Scatter = 0.4f;

    public required Gun gun;
    public required TypeDetector enemyDetector;
    public required CharacterLookIK lookIk;
    public required AIWeaponCrosshair crosshair;

    /// <summary>Shortest wait between shots, in seconds.</summary>
    public float minFireRate = 0.2f;

    /// <summary>Longest wait between shots, in seconds.</summary>
    public float maxFireRate = 0.75f;

    /// <summary>Game time of the earliest next shot.</summary>
    public double nextFireTime;

    public Transform? lookPoint { get; private set; }
    public Transform? aimPoint { get; private set; }

    public void InitLookPoint()
    {
        var point = new SceneObject("AI Look Point (Instance)", transform);
        point.Transform.LocalPosition = LookPointStart;
        lookPoint = point.Transform;
        lookIk.LookPoint = lookPoint;
    }

    public void InitAimPoint()
    {
        var point = new SceneObject("AI Aim Point (Instance)", lookPoint);
        point.Transform.LocalPosition = Vector3.Zero;
        aimPoint = point.Transform;
        crosshair.Target = aimPoint;
    }

    public void Fire()
    {
        if (Time.Now < nextFireTime || !gun.Barrel.HasBullet()) return;
        gun.FireTrigger.Pull();
        nextFireTime = Time.Now + Rng.Range(minFireRate, maxFireRate);
        gun.FireTrigger.Release();
        if (aimPoint != null && lookPoint != null) aimPoint.Position = lookPoint.Position + InsideSphere(Scatter);
    }

    protected override void OnFirstFrame()
    {
        InitLookPoint();
        InitAimPoint();
    }

    protected override void OnFrame()
    {
        if (lookPoint == null) return;
        if (!enemyDetector.HasDetection())
        {
            lookIk.Weight = 0;
            return;
        }
        lookIk.Weight = 1;
        var target = enemyDetector.GetDetection(0).transform.Position + TargetHeight;
        lookPoint.Position = Vector3.Lerp(lookPoint.Position, target, Math.Clamp(LookFollowRate * Time.Delta, 0, 1));
        Fire();
    }

    private static Vector3 InsideSphere(float radius)
    {
        Vector3 point;
        do point = new Vector3(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f), Rng.Range(-1f, 1f));
        while (point.LengthSquared() > 1);
        return point * radius;
    }
}
