using Kavrix.Engine;

namespace Kavrix.Content;

/// <summary>Lights the brake lamps while the car's brake acts, and the reversing lamps while it is in reverse.</summary>
public sealed class BrakeLamps : Component
{
    public required VehicleController vehicle;
    public required CarLook look;

    private bool braking;
    private bool reversing;

    protected override void OnEnable()
    {
        look.SetBrakeLights(braking);
        look.SetReverseLights(reversing);
    }

    protected override void OnFrame()
    {
        var running = vehicle.IsActiveAndEnabled;
        var brake = running && vehicle.IsBraking;
        var reverse = running && vehicle.transmission.CurrentGear < 0;
        if (brake != braking) look.SetBrakeLights(braking = brake);
        if (reverse != reversing) look.SetReverseLights(reversing = reverse);
    }
}
