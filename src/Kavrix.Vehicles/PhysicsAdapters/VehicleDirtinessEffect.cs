using Kavrix.Engine;
using Kavrix.Vehicle.DirtSystem;

namespace Kavrix.Vehicle.PhysicsAdapters;

/// <summary>
/// Shows a car's dirt on its body through the body shader's dissolve parameter: a clean car dissolves the dirt
/// layer most, a fully dirty one not at all. The value eases toward its target.
/// </summary>
public sealed class VehicleDirtinessEffect : Component
{
    public const string DissolveParameter = "_Dissolve";

    public float minDissolve;
    public float maxDissolve = 0.75f;

    /// <summary>Share of the dissolve range over the dirt level.</summary>
    public Curve dissolveCurve = Curve.Linear(0, 1, 1, 0);

    public required DirtableVehicle vehicle;

    /// <summary>Index of the body material; the renderer holds one material, at 0.</summary>
    public int material;

    public required MeshRenderer vehicleBodyMesh;

    private string dissolveId = "";
    private float targetDissolve;

    protected override void OnCreate()
    {
        dissolveId = DissolveParameter;
        // Every car gets its own copy of the body material, so that one car's dirt does not show on another.
        vehicleBodyMesh.OwnMaterial();
    }

    protected override void OnFrame()
    {
        var body = BodyMaterial();
        if (body == null) return;
        var share = Math.Clamp(dissolveCurve.Evaluate(vehicle.GetDirtAmount()), 0, 1);
        targetDissolve = minDissolve + share * (maxDissolve - minDissolve);
        var current = body.GetFloat(dissolveId);
        body.SetFloat(dissolveId, current + (targetDissolve - current) * Math.Clamp(Time.Delta, 0, 1));
    }

    private Material? BodyMaterial() => material == 0 ? vehicleBodyMesh.material : null;
}
