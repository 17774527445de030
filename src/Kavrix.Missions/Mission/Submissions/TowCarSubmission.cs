using _Project.Scripts.TowTrucks;
using _Project.Scripts.Vehicle.PhysicsAdapters;
using Kavrix.DetectorSystem;
using Kavrix.Engine;
using Kavrix.KavGUI;
using Kavrix.MissionSystem;
using Kavrix.Player;
using Kavrix.Vehicle.DriveSystem;
using Kavrix.Vehicle.ParkingSystem;
using Timer = Kavrix.Utilities.Timer;

namespace _Project.Scripts.Mission;

/// <summary>
/// Tow a broken-down car: drive it onto the tow truck's bed, drive the truck to its destination and stop there,
/// then drive the car off into its reserved slot. The player's own car is put away meanwhile and comes back where
/// the truck is when the step ends.
/// </summary>
public sealed class TowCarSubmission : SubmissionBehaviour
{
    [Serializable]
    public sealed class TargetVehicle
    {
        public required UIProgress waitProgress;
        public required PhysicsTowableVehicle vehicle;
        public required DrivableVehicle driveController;
        public required ParkableVehicle parkController;
    }

    [Serializable]
    public sealed class TowTruckDestination
    {
        public required UIProgress waitProgress;

        /// <summary>Tagged to find the truck.</summary>
        public required TypeDetector detector;

        public required SceneObject marker;
    }

    /// <summary>Seconds the truck must stand at its destination, and the car in its slot.</summary>
    public const float StayDuration = 2;

    public required TowTruck towTruck;
    public required TargetVehicle targetCar;
    public required TowTruckDestination truckDestination;
    public required ReservedParkingSlot parkingSlot;
    public required SceneObject placeTheCarTextUI;
    public required SceneObject getInTruckTextUI;
    public required SceneObject unloadTheCarTextUI;

    public Timer? truckDestinationTimer;
    public Timer? carParkingTimer;

    private Rigidbody? TargetBody => targetCar.vehicle.vehicleController.body ??
        targetCar.vehicle.vehicleController.GetComponent<Rigidbody>();

    protected override void OnMissionInitialize()
    {
        truckDestinationTimer = new Timer(StayDuration);
        StepTimers.Show(truckDestinationTimer, truckDestination.waitProgress);
        truckDestinationTimer.OnTimeout += OnTruckArrived;
        carParkingTimer = new Timer(StayDuration);
        StepTimers.Show(carParkingTimer, targetCar.waitProgress);
        carParkingTimer.OnTimeout += OnCarParked;
        SetTargetKinematic(true);
        truckDestination.detector.sceneObject.SetActive(false);
        truckDestination.marker.SetActive(false);
        towTruck.DriveController.OnDriveStart += OnTruckDriveStart;
        towTruck.DriveController.OnDriveFinish += OnTruckDriveFinish;
        towTruck.DriveController.SetDrivable(true);
        towTruck.TowArea.sceneObject.SetActive(false);
        towTruck.sceneObject.SetActive(false);
        parkingSlot.sceneObject.SetActive(false);
        parkingSlot.SetTargetVehicle(targetCar.parkController);
        base.OnMissionInitialize();
    }

    protected override void OnMissionStart()
    {
        if (PlayerVehicle.ActiveVehicle is { } playerCar)
        {
            // A player still at the wheel would be left driving a car that is no longer there.
            PlayerCar.Drive?.StopDrive();
            playerCar.sceneObject.SetActive(false);
            towTruck.transform.SetPositionAndRotation(playerCar.transform.Position, playerCar.transform.Rotation);
        }
        towTruck.sceneObject.SetActive(true);
        towTruck.Ramp.Open();
        towTruck.TowArea.sceneObject.SetActive(true);
        towTruck.TowAreaRenderer.SetVisibility(true);
        parkingSlot.OnParkStart += OnParkStart;
        parkingSlot.OnParkEnd += OnParkEnd;
        towTruck.TowArea.OnVehicleConnect += OnCarConnected;
        truckDestination.detector.OnDetectionEnter += OnTruckEnter;
        truckDestination.detector.OnDetectionExit += OnTruckExit;
        targetCar.vehicle.vehicleController.speedLimiter.enabled = true;
        SetTargetKinematic(false);
        targetCar.driveController.SetDrivable(true);
        placeTheCarTextUI.SetActive(true);
        base.OnMissionStart();
    }

    // Only a playing step counts its stays, so no timeout can act after the step has ended.
    protected override void OnFrame()
    {
        if (!IsPlaying) return;
        truckDestinationTimer?.Tick(Time.Delta);
        carParkingTimer?.Tick(Time.Delta);
    }

    protected override void OnMissionExit()
    {
        // Getting out of the truck opens its ramp, so the player is put out before the ramp closes.
        towTruck.sceneObject.SetActive(false);
        towTruck.DriveController.StopDrive();
        towTruck.Ramp.Close();
        SetTargetKinematic(true);
        targetCar.vehicle.vehicleController.speedLimiter.enabled = false;
        if (PlayerVehicle.ActiveVehicle is { } playerCar)
        {
            playerCar.transform.SetPositionAndRotation(towTruck.transform.Position, towTruck.transform.Rotation);
            playerCar.sceneObject.SetActive(true);
        }
        parkingSlot.OnParkStart -= OnParkStart;
        parkingSlot.OnParkEnd -= OnParkEnd;
        towTruck.TowArea.OnVehicleConnect -= OnCarConnected;
        truckDestination.detector.OnDetectionEnter -= OnTruckEnter;
        truckDestination.detector.OnDetectionExit -= OnTruckExit;
        truckDestinationTimer?.ResetTimer();
        carParkingTimer?.ResetTimer();
        base.OnMissionExit();
    }

    protected override void OnDestroy()
    {
        towTruck.DriveController.OnDriveStart -= OnTruckDriveStart;
        towTruck.DriveController.OnDriveFinish -= OnTruckDriveFinish;
    }

    private void OnTruckDriveStart()
    {
        getInTruckTextUI.SetActive(false);
        towTruck.Ramp.Close();
    }

    private void OnTruckDriveFinish() => towTruck.Ramp.Open();

    /// <summary>The car was left on the bed: now the truck is to be driven.</summary>
    private void OnCarConnected()
    {
        towTruck.TowAreaRenderer.SetVisibility(false);
        towTruck.DriveController.SetDrivable(true);
        targetCar.driveController.SetDrivable(false);
        truckDestination.marker.SetActive(true);
        truckDestination.detector.sceneObject.SetActive(true);
        placeTheCarTextUI.SetActive(false);
        getInTruckTextUI.SetActive(true);
    }

    private void OnTruckEnter(DetectableCollider truck) => truckDestinationTimer?.RestartTimer();

    private void OnTruckExit(DetectableCollider truck) => truckDestinationTimer?.ResetTimer();

    /// <summary>The truck stood at its destination: the player gets out to unload the car.</summary>
    private void OnTruckArrived()
    {
        truckDestination.marker.SetActive(false);
        truckDestination.detector.sceneObject.SetActive(false);
        towTruck.DriveController.SetDrivable(false);
        towTruck.DriveController.StopDrive();
        parkingSlot.sceneObject.SetActive(true);
        targetCar.driveController.SetDrivable(true);
        unloadTheCarTextUI.SetActive(true);
    }

    private void OnParkStart(IParkableVehicle vehicle)
    {
        unloadTheCarTextUI.SetActive(false);
        carParkingTimer?.RestartTimer();
    }

    private void OnParkEnd(IParkableVehicle vehicle) => carParkingTimer?.ResetTimer();

    private void OnCarParked()
    {
        targetCar.driveController.SetDrivable(false);
        targetCar.driveController.StopDrive();
        CompleteMission();
    }

    private void SetTargetKinematic(bool kinematic)
    {
        if (TargetBody is { } body) body.isKinematic = kinematic;
    }
}
