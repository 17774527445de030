using Kavrix.Engine;

namespace Kavrix.AIVehicle;

/// <summary>Sends an AI car over the navigation mesh to a target, for trying a driver out.</summary>
public sealed class AIVehicleTestManager : Component
{
    public const float ReachDistance = 1;
    public const float UpdateRate = 0.5f;

    public required Transform target;
    public required AIVehicleController aiVehicle;
    public float speedLimit = 20;
    public int areaMask = NavMesh.AllAreas;

    public void StartFollow() => aiVehicle.StartFollow(
        new SmartNavigator(aiVehicle.VehiclePivot, target, speedLimit, ReachDistance, UpdateRate, areaMask));

    public void StopFollow() => aiVehicle.StopFollow();

    protected override void OnFirstFrame() => StartFollow();
}
