using Kavrix.Engine;
using Kavrix.MissionSystem;
using Kavrix.Tests.Engine;

namespace Kavrix.Tests.Missions;

/// <summary>A step that the test completes or fails by hand.</summary>
internal sealed class TestStep : SubmissionBehaviour;

/// <summary>Mission trees and mission scenes built by hand, with the mission log lines they write.</summary>
internal sealed class MissionFixture : IDisposable
{
    public readonly List<string> Lines = [];

    public MissionFixture() => Log.Written += Record;

    public void Dispose()
    {
        Log.Written -= Record;
        Application.Shutdown();
    }

    /// <summary>A mission whose scene is registered under a name and built by the given function.</summary>
    public static Mission Mission(string scene, Action<Mission>? build = null, bool saves = true,
        MissionDatabase? database = null)
    {
        var mission = new Mission { name = scene, Scene = new SceneReference(scene), enableSaves = saves, saveDatabase = database };
        Catalogue.Register(scene, () => new SceneAsset(scene));
        SceneManager.Define(scene, _ => build?.Invoke(mission));
        return mission;
    }

    /// <summary>A root with steps named by the given names, under one object, built asleep and then woken.</summary>
    public static (MissionBehaviour Root, TestStep[] Steps) Tree(Mission mission, params string[] steps)
    {
        var o = new SceneObject("Root");
        o.SetActive(false);
        var made = steps.Select(n => o.Child(n).Add(new TestStep())).ToArray();
        var root = o.Add(new MissionBehaviour { missionData = mission, submissions = made, saveOnComplete = true });
        return (root, made);
    }

    public static void Frames(int count = 1) => EngineFixture.Frames(count);

    private void Record(LogEntry entry)
    {
        if (entry.Message.StartsWith("OnMission", StringComparison.Ordinal)) Lines.Add(entry.Message);
    }
}
