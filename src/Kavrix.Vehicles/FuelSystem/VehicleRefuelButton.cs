using Kavrix.Engine;

namespace Kavrix.Vehicle.UI;

/// <summary>The refuel button: the pump runs while it is held down.</summary>
public sealed class VehicleRefuelButton : Component, IPointerDownHandler, IPointerUpHandler
{
    public void OnPointerDown(PointerEventData pointer) => UIVehicleRefuelPanel.Instance?.refuelArea?.StartRefuel();

    public void OnPointerUp(PointerEventData pointer) => UIVehicleRefuelPanel.Instance?.refuelArea?.StopRefuel();
}
