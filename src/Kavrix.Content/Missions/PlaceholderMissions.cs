using System.Numerics;
using Kavrix.DetectorSystem;
using Kavrix.Engine;
using Kavrix.MissionSystem;

namespace Kavrix.Content;

/// <summary>
/// Stand-in scenes for the ten missions until each has its own: the mission's root with one step, reaching a
/// marked spot in the station's yard on foot.
/// </summary>
public static class PlaceholderMissions
{
    /// <summary>Metres behind the officer's starting spot, beyond the mission area.</summary>
    public const float SpotBehindStart = 13;

    public const float SpotRadius = 1.2f;

    public static Vector2 Spot => CityScene.StationStand().Position + StationMissionArea.AwayFromCar * SpotBehindStart;

    public static void Build(MissionEntry entry)
    {
        var o = new SceneObject("Mission");
        var spot = o.Child("Spot").At(Spot.X, PlaceMeshes.LotTop, Spot.Y);
        spot.Child("Ring").At(0, 0.03f, 0).With(FloorMarks.Ring(SpotRadius, 0.16f, Palette.Signal, "Spot ring"),
            FloorMarks.Paint("Spot ring"), false);
        var volume = spot.Child("Detector").At(0, 1.2f, 0).Trigger(new Vector3(SpotRadius * 2, 2.4f, SpotRadius * 2));
        var detector = volume.Add(new TypeDetector { detectableTypes = [CombatAssets.Current.PoliceBody] });
        var step = o.Child("Reach the spot").Add(new ReachSpot { detector = detector });
        var root = o.Add(new MissionBehaviour { missionData = entry.Mission, submissions = [step] });
        MissionSceneKit.Dress(root, entry.Pay);
    }

    /// <summary>Completes once the officer stands on the spot while the step plays.</summary>
    private sealed class ReachSpot : SubmissionBehaviour
    {
        public required TypeDetector detector;

        protected override void OnCreate() => detector.OnDetectionEnter += Reached;

        protected override void OnDestroy() => detector.OnDetectionEnter -= Reached;

        private void Reached(DetectableCollider who) => CompleteMission();
    }
}
