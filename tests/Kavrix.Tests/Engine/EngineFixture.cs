using Kavrix.Engine;

namespace Kavrix.Tests.Engine;

/// <summary>Starts a bare engine with one empty scene, for tests of the platform itself.</summary>
internal static class EngineFixture
{
    public const string SceneName = "Test";

    public static void Start(Action<Scene>? build = null, int seed = 1) =>
        Application.Start(new ApplicationSetup
        {
            DataDirectory = Path.Combine(Path.GetTempPath(), "kavrix-tests", Guid.NewGuid().ToString("N")),
            Seed = seed,
            Content = () => SceneManager.Define(SceneName, s => build?.Invoke(s)),
            FirstScene = SceneName,
        });

    public static void Frames(int count, float dt = 1 / 60f)
    {
        for (var i = 0; i < count; i++) Application.Step(dt);
    }
}
