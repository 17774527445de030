using System.Numerics;
using Kavrix.Content;
using Kavrix.DetectorSystem;
using Kavrix.Engine;
using Kavrix.MissionSystem;
using Kavrix.Tests.Engine;
using PlayerOnFoot = Kavrix.Player.Player;

namespace Kavrix.Tests.Missions.Steps;

/// <summary>A mission root with no behaviour of its own, to play one step or a few.</summary>
internal sealed class TestMission : MissionBehaviour;

/// <summary>
/// A bare world for mission steps: a root over the steps under test and a player on foot, tagged as the game
/// tags the officer's body, moved into and out of the steps' real trigger volumes.
/// </summary>
internal static class StepWorld
{
    public const float Frame = 1 / 50f;

    public static DetectableType PlayerTag => CombatAssets.Current.PoliceBody;

    /// <summary>Builds the scene whole, as a mission scene is loaded, and runs its first frame.</summary>
    public static void Start(Action build)
    {
        EngineFixture.Start(_ => build());
        Frames(1);
    }

    public static Mission Asset() => new() { name = "Test mission", Scene = new SceneReference("test"), enableSaves = false };

    public static TestMission Root(params MissionBehaviourBase[] steps) =>
        new SceneObject("Mission").Add(new TestMission { missionData = Asset(), submissions = steps });

    /// <summary>The player on foot: one tagged collider on the character's root.</summary>
    public static SceneObject PlayerAt(Vector3 at)
    {
        var body = new SceneObject("Player");
        body.Transform.Position = at;
        body.Add(new CapsuleCollider { radius = 0.4f, height = 1.8f });
        body.Add(new DetectableCollider { Type = PlayerTag });
        body.Add(new PlayerOnFoot { Character = body, Inputs = body.Child("Inputs") });
        return body;
    }

    /// <summary>A trigger box that finds the player.</summary>
    public static TypeDetector Detector(string name, Vector3 at, float size = 6)
    {
        var volume = new SceneObject(name);
        volume.Transform.Position = at;
        volume.Add(new BoxCollider { isTrigger = true, size = new Vector3(size) });
        return volume.Add(new TypeDetector { detectableTypes = [PlayerTag] });
    }

    public static SceneObject Marker(string name) => new(name);

    public static void Frames(int count) => EngineFixture.Frames(count, Frame);

    public static void Seconds(float seconds) => Frames((int)MathF.Round(seconds / Frame));
}
