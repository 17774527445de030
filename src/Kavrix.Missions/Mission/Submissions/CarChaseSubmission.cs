using System.Collections;
using System.Numerics;
using _Project.Scripts.ArrestSystem;
using _Project.Scripts.Mission.UserInterface;
using Kavrix;
using Kavrix.AIVehicle;
using Kavrix.Engine;
using Kavrix.MissionSystem;
using Kavrix.Player;

namespace _Project.Scripts.Mission;

/// <summary>
/// AI cars drive from destination to destination while the player arrests each of them. The step ends a second
/// after the last arrest, and fails as soon as any car is too far from the player.
/// </summary>
public sealed class CarChaseSubmission : SubmissionBehaviour
{
    [Serializable]
    public sealed class AICar
    {
        /// <summary>Kilometres per hour, handed to the car's navigators.</summary>
        public float maxSpeed = 80;
        public required Arrestable arrest;
        public required UIArrestBar arrestBar;
        public required AIVehicleController controller;

        /// <summary>Shown while the car is chased.</summary>
        public required SceneObject marker;

        public int areaMask = NavMesh.AllAreas;
        public bool shuffleDestination;
        public Transform[] destinations = [];
    }

    /// <summary>A car farther than this from the player is lost, and the step with it.</summary>
    public const float MaxPlayerDistance = 500;

    /// <summary>Nearer than this along its path to the destination, a car picks the next one.</summary>
    public const float DestinationReachDistance = 15;

    /// <summary>Seconds between two looks at a car's progress.</summary>
    public const float CheckInterval = 3;

    public const float CompletionDelay = 1;

    public const float NavigatorReachDistance = 0.5f;
    public const float NavigatorUpdateRate = 0.2f;

    /// <summary>Shown by the fail menu in place of its own text when a car got away.</summary>
    public LocalizedString? failString;

    public AICar[] cars = [];

    private static readonly Wait checkWait = Wait.Seconds(CheckInterval);

    // One handler per car, kept so that each can be removed again.
    private Action[] arrestHandlers = [];

    protected override void OnMissionInitialize()
    {
        arrestHandlers = new Action[cars.Length];
        for (var i = 0; i < cars.Length; i++)
        {
            var car = cars[i];
            SetKinematic(car, true);
            car.controller.IsActive = false;
            car.marker.SetActive(false);
            car.arrestBar.sceneObject.SetActive(false);
            car.arrestBar.SetArrestable(car.arrest);
            arrestHandlers[i] = () => OnCarArrested(car);
            car.arrest.OnArrested += arrestHandlers[i];
        }
        base.OnMissionInitialize();
    }

    protected override void OnMissionStart()
    {
        foreach (var car in cars)
        {
            SetKinematic(car, false);
            car.controller.IsActive = true;
            car.marker.SetActive(true);
            car.arrestBar.sceneObject.SetActive(true);
            StartRoutine(AIMoveControlRoutine(car));
        }
        base.OnMissionStart();
    }

    protected override void OnFrame()
    {
        if (!IsPlaying) return;
        var player = PlayerManager.GetPlayerPosition();
        foreach (var car in cars)
        {
            if (Vector3.Distance(car.controller.transform.Position, player) <= MaxPlayerDistance) continue;
            if (failString != null) UIMissionFailContent.ActiveContent?.SetInfoText(failString.GetLocalizedString());
            FailMission();
            return;
        }
    }

    protected override void OnMissionExit()
    {
        foreach (var car in cars) StopCar(car);
        base.OnMissionExit();
    }

    protected override void OnDestroy()
    {
        for (var i = 0; i < arrestHandlers.Length; i++) cars[i].arrest.OnArrested -= arrestHandlers[i];
    }

    /// <summary>
    /// Drives one car until it is arrested or the step stops: to the next destination, looking every few seconds
    /// whether it arrived or gave up. A car whose every destination is reached at once picks again in the next
    /// frame rather than round and round within this one.
    /// </summary>
    private IEnumerator AIMoveControlRoutine(AICar car)
    {
        Transform? destination = null;
        SmartNavigator? navigator = null;
        var pick = true;
        var picksThisFrame = 0;
        while (IsPlaying && !car.arrest.IsArrested())
        {
            if (pick)
            {
                if (picksThisFrame > car.destinations.Length)
                {
                    picksThisFrame = 0;
                    yield return null;
                    continue;
                }
                pick = false;
                picksThisFrame++;
                destination = NextDestination(car, destination);
                navigator = new SmartNavigator(car.controller.transform, destination, car.maxSpeed,
                    NavigatorReachDistance, NavigatorUpdateRate, car.areaMask);
                car.controller.StartFollow(navigator);
            }
            if (!car.controller.IsFollowing || navigator!.GetDestinationDistance() < DestinationReachDistance)
            {
                pick = true;
                continue;
            }
            picksThisFrame = 0;
            yield return checkWait;
        }
    }

    private static Transform NextDestination(AICar car, Transform? current)
    {
        var destinations = car.destinations;
        if (car.shuffleDestination) return destinations[Rng.Range(0, destinations.Length)];
        var index = current == null ? -1 : Array.IndexOf(destinations, current);
        return destinations[(index + 1) % destinations.Length];
    }

    private void OnCarArrested(AICar car)
    {
        if (AllArrested()) CompleteMissionLater(CompletionDelay);
        StopCar(car);
    }

    private bool AllArrested()
    {
        foreach (var car in cars)
            if (!car.arrest.IsArrested()) return false;
        return true;
    }

    private static void StopCar(AICar car)
    {
        car.marker.SetActive(false);
        car.arrestBar.sceneObject.SetActive(false);
        car.controller.StopFollow();
        car.controller.IsActive = false;
    }

    private static void SetKinematic(AICar car, bool kinematic)
    {
        // A driver may sit on a child of the car, below the body it drives.
        if (car.controller.sceneObject.GetComponentInParent<Rigidbody>() is { } body) body.isKinematic = kinematic;
    }
}
