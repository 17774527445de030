/*
 * Checks scenes whose content is built by an enumerator, one step at a time, and how such loads
 * and unloads share a queue with other operations. Start sets the engine to one step a frame, so
 * the number of frames a test runs is the number of steps taken. Each built object writes its
 * creation and destruction to a shared list, and the tests count and order those entries. They
 * also cover the ways round the pacing: hurrying a load, loading at once, and closing a scene in
 * mid-build.
 */
using System.Collections;
using Kavrix.Engine;
using Kavrix.Tests.Core;

namespace Kavrix.Tests.Engine;

/// <summary>A scene defined in steps streams in and out a piece a frame, in turn with the other operations.</summary>
public class SteppedSceneTests
{
    private const string Streamed = "Streamed";
    private const int PieceCount = 3;

    /// <summary>
    /// Static, because the components have no link to the test that runs them; Start empties it so
    /// that counts begin at zero.
    /// </summary>
    private static readonly List<string> events = [];

    private sealed class Piece : Component
    {
        protected override void OnCreate() => events.Add("created " + sceneObject.Name);

        protected override void OnDestroy() => events.Add("destroyed " + sceneObject.Name);
    }

    /// <summary>A root, then one child a step; each child's component tells when it wakes and when it goes.</summary>
    private static IEnumerable Pieces()
    {
        // Root and three children make four building steps. The enumerator yields after the last
        // child too, so a fifth step is needed to find its end and complete the load.
        var root = new SceneObject("Root");
        root.Add(new Piece());
        yield return null;
        for (var i = 0; i < PieceCount; i++)
        {
            root.Child($"Piece {i}").Add(new Piece());
            yield return null;
        }
    }

    private static void Start()
    {
        EngineFixture.Start();
        SceneManager.StepsPerFrame = 1;
        events.Clear();
        SceneManager.DefineInSteps(Streamed, _ => Pieces());
    }

    private static int Count(string what) => events.Count(e => e.StartsWith(what, StringComparison.Ordinal));

    [Fact]
    public void A_load_builds_a_piece_a_frame_each_awake_at_once_and_only_other_whole_scenes_pass_it()
    {
        Start();
        SceneManager.Define("Other", _ => new SceneObject("Other"));
        SceneManager.Define("Alone", _ => new SceneObject("Alone"));
        var completions = 0;
        var load = SceneManager.Load(Streamed, LoadMode.Additive);
        load.Completed += _ => completions++;
        // Queued behind the load of the same scene, so it has to wait until that scene is whole.
        var unload = SceneManager.Unload(Streamed);
        var other = SceneManager.Load("Other", LoadMode.Additive);
        var alone = SceneManager.Load("Alone");

        // The root, then each piece: one a frame, each awake as soon as it is built.
        for (var built = 1; built <= PieceCount + 1; built++)
        {
            EngineFixture.Frames(1);
            Assert.Equal(built, Count("created"));
            Assert.False(load.IsDone);
            // The scene can already be found while it is being built, but IsLoaded stays false
            // until the end.
            Assert.False(SceneManager.GetOpen(Streamed)!.IsLoaded);
            // Another scene built whole goes ahead; the unload of this one and a load that replaces all wait.
            Assert.True(other.IsDone);
            Assert.False(unload.IsDone);
            Assert.False(alone.IsDone);
        }
        // The fifth step builds nothing; it reaches the end of the enumerator and completes the
        // load once.
        EngineFixture.Frames(1);
        Assert.True(load.IsDone);
        Assert.Equal(1, completions);
        Assert.True(load.Scene!.IsLoaded);
        Assert.NotNull(SceneManager.GetOpen("Other"));
        Assert.False(unload.IsDone);

        // Three pieces and the root go in four frames, and the single load is carried out within
        // the last of them.
        EngineFixture.Frames(PieceCount + 1);
        Assert.True(unload.IsDone);
        Assert.True(alone.IsDone);
        Assert.Equal(["Alone"], SceneManager.OpenScenes.Select(s => s.Name));
    }

    [Fact]
    public void An_unload_destroys_a_piece_a_frame_and_a_load_asked_for_meanwhile_builds_afresh_after_it()
    {
        Start();
        SceneManager.Load(Streamed, LoadMode.Additive);
        // Five frames complete the load; the sixth is spare.
        EngineFixture.Frames(PieceCount + 3);
        // Clearing here leaves the creations of the first build out of the counts below.
        events.Clear();

        var unload = SceneManager.Unload(Streamed);
        var reload = SceneManager.Load(Streamed, LoadMode.Additive);
        // The children go first, one a frame, and the root last, so the root still stands while
        // its pieces are removed.
        for (var gone = 1; gone <= PieceCount; gone++)
        {
            EngineFixture.Frames(1);
            Assert.Equal(gone, Count("destroyed Piece"));
            Assert.Equal(0, Count("destroyed Root"));
            Assert.False(unload.IsDone);
        }
        EngineFixture.Frames(1);
        Assert.Equal(1, Count("destroyed Root"));
        Assert.True(unload.IsDone);
        // The reload waits for the whole unload and must not reuse anything of the old scene.
        Assert.False(reload.IsDone);

        // Four steps to build and one to finish, as for a first load.
        EngineFixture.Frames(PieceCount + 2);
        Assert.True(reload.IsDone);
        Assert.Equal(PieceCount + 1, Count("created"));
        Assert.True(events.FindLastIndex(e => e.StartsWith("destroyed", StringComparison.Ordinal)) <
            events.FindIndex(e => e.StartsWith("created", StringComparison.Ordinal)));
        Assert.Single(SceneManager.OpenScenes, s => s.Name == Streamed);
    }

    [Fact]
    public void A_hurried_load_is_built_whole_at_its_turn_with_the_one_before_it()
    {
        Start();
        SceneManager.DefineInSteps("Second", _ => Pieces());
        var first = SceneManager.Load(Streamed, LoadMode.Additive);
        EngineFixture.Frames(1);
        var second = SceneManager.Load("Second", LoadMode.Additive);
        // The first scene has just its root so far. Hurrying the second must also finish the one
        // ahead of it, so that their order is kept.
        second.Hurry();
        EngineFixture.Frames(1);
        Assert.True(first.IsDone);
        Assert.True(second.IsDone);
        // Two scenes of four objects each: 2 * (3 + 1) = 8.
        Assert.Equal(2 * (PieceCount + 1), Count("created"));
    }

    [Fact]
    public void A_scene_in_steps_built_outside_the_queue_is_whole_at_once()
    {
        Start();
        // LoadNow runs all the steps within the call, so no frame is needed before the checks.
        var scene = SceneManager.LoadNow(Streamed, LoadMode.Additive);
        Assert.True(scene.IsLoaded);
        Assert.Equal(PieceCount + 1, Count("created"));
        Assert.Equal(PieceCount, scene.FindRoot("Root")!.Transform.Children.Count);
    }

    [Fact]
    public void A_build_whose_scene_a_host_closes_ends_there_and_still_completes()
    {
        Start();
        using var log = new LogCapture();
        var load = SceneManager.Load(Streamed, LoadMode.Additive);
        // Two frames build the root and the first piece, which is why the count of creations stays
        // at 2 below.
        EngineFixture.Frames(2);
        // This load replaces the open scenes and so closes the half-built one while its operation
        // is still in the queue.
        SceneManager.LoadNow(EngineFixture.SceneName);
        EngineFixture.Frames(PieceCount + 2);
        // The operation still completes, so that nobody waits on it for ever, but it has no scene
        // to hand over.
        Assert.True(load.IsDone);
        Assert.Null(load.Scene);
        Assert.Null(SceneManager.GetOpen(Streamed));
        Assert.Equal(2, Count("created"));
        Assert.Empty(log.Errors);
    }
}
