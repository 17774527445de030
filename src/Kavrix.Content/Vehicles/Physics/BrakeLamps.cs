using Kavrix.Engine;

namespace Kavrix.Content;

/// <summary>Lights the brake lamps while the car's brake acts.</summary>
public sealed class BrakeLamps : Component
{
    public required VehicleController vehicle;
    public required SceneObject lamps;

    protected override void OnFrame()
    {
        var lit = vehicle.IsBraking && vehicle.IsActiveAndEnabled;
        if (lit != lamps.ActiveSelf) lamps.SetActive(lit);
    }
}
