using Kavrix.Engine;
using Kavrix.Vehicle;

namespace _Project.Scripts;

/// <summary>
/// Keeps the orbit camera still while the player touches the car, and puts the paint tools away while a press
/// lands anywhere else; both come back on release.
/// </summary>
public sealed class PaintToolStateManager : Component, IPointerDownHandler, IPointerUpHandler
{
    private const float Reach = 50;

    public LayerMask vehicleLayer;
    public VehicleOrbitCamera? camera;
    public SceneObject? tools;

    public void OnPointerDown(PointerEventData pointer)
    {
        if (HitsVehicle(pointer.Position))
        {
            if (camera == null) return;
            camera.LockRotation = true;
            camera.LockZoom = true;
        }
        else
        {
            tools?.SetActive(false);
        }
    }

    public void OnPointerUp(PointerEventData pointer)
    {
        if (camera != null)
        {
            camera.LockRotation = false;
            camera.LockZoom = false;
        }
        tools?.SetActive(true);
    }

    private bool HitsVehicle(System.Numerics.Vector2 screen)
    {
        var view = Camera.Main;
        if (view == null) return false;
        var ray = view.ScreenPointToRay(screen);
        return Physics.Raycast(ray.Origin, ray.Direction, out _, Reach, vehicleLayer, QueryTriggers.Ignore);
    }
}
