using Kavrix.Engine;

namespace _Project.Scripts.TowTrucks;

/// <summary>Passes a tow truck bed's connects and disconnects on to reactions wired in the scene while enabled.</summary>
public sealed class TowAreaEventListener : Component
{
    public required TowArea towArea;

    public event Action? onVehicleConnect;
    public event Action? onVehicleDisconnect;

    protected override void OnEnable()
    {
        towArea.OnVehicleConnect += Connected;
        towArea.OnVehicleDisconnect += Disconnected;
    }

    protected override void OnDisable()
    {
        towArea.OnVehicleConnect -= Connected;
        towArea.OnVehicleDisconnect -= Disconnected;
    }

    private void Connected() => onVehicleConnect?.Invoke();

    private void Disconnected() => onVehicleDisconnect?.Invoke();
}
