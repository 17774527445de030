using System.Numerics;
using Kavrix.Engine;
using Kavrix.VisualDebugger;

namespace Kavrix.WeaponSystem;

/// <summary>Turns a gun's aiming object toward whatever lies under the centre of the screen.</summary>
public sealed class WeaponCrosshair : Component
{
    /// <summary>How far ahead of the camera the aim point lies when the ray hits nothing.</summary>
    public const float MissDistance = 25;

    private const float AimSphereRadius = 0.2f;

    private const int MaxHits = 16;

    private static readonly RaycastHit[] hits = new RaycastHit[MaxHits];

    public LayerMask aimMask = LayerMask.Everything;

    private Camera? mainCamera;

    public RaycastHit? hit { get; private set; }

    /// <summary>Where the gun aims this frame.</summary>
    public Vector3 AimPoint { get; private set; }

    protected override void OnCreate()
    {
        mainCamera = Camera.Main;
        aimMask = LayerMask.Everything;
    }

    protected override void OnFrame()
    {
        mainCamera ??= Camera.Main;
        if (mainCamera == null) return;
        var centre = new Vector2(mainCamera.TargetWidth / 2f, mainCamera.TargetHeight / 2f);
        var ray = mainCamera.ScreenPointToRay(centre);
        if (FirstForeignHit(ray.Origin, ray.Direction) is { } found)
        {
            hit = found;
            AimPoint = found.Point;
        }
        else
        {
            hit = null;
            AimPoint = mainCamera.transform.Position + ray.Direction * MissDistance;
        }
        Visualizer.Debug.DrawSphere(AimPoint, AimSphereRadius);
        transform.LookAt(AimPoint);
    }

    // The ray from an over-the-shoulder view may graze the one holding the gun; what it aims at lies beyond him.
    private RaycastHit? FirstForeignHit(Vector3 origin, Vector3 direction)
    {
        var count = Physics.RaycastAll(origin, direction, hits, float.PositiveInfinity, aimMask, QueryTriggers.Ignore);
        var holder = transform.Root;
        RaycastHit? first = null;
        for (var i = 0; i < count && first == null; i++)
            if (!hits[i].transform.IsChildOf(holder)) first = hits[i];
        // A hit left in the shared buffer would keep its collider, and an unloaded scene, alive.
        Array.Clear(hits, 0, count);
        return first;
    }
}
