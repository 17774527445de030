using System.Collections;

namespace Kavrix.Engine;

public enum LoadMode
{
    /// <summary>Replaces every open scene but the persistent one.</summary>
    Single,

    /// <summary>Adds the scene to the open ones.</summary>
    Additive,
}

/// <summary>A scene load or unload under way; it completes on a later frame.</summary>
public sealed class SceneOperation
{
    internal SceneOperation(string sceneName) => SceneName = sceneName;

    public string SceneName { get; }
    public bool IsDone { get; private set; }
    public Scene? Scene { get; internal set; }

    /// <summary>Set by <see cref="Hurry"/>: a scene built in steps finishes at its next turn, whatever the budget.</summary>
    public bool IsHurried { get; private set; }

    /// <summary>Asks for the rest of a load built in steps to be done at once, as soon as it is its turn.</summary>
    public void Hurry() => IsHurried = true;

    /// <summary>Raised once on the main loop when the operation completes; added late, it runs at once.</summary>
    public event Action<SceneOperation>? Completed
    {
        add
        {
            if (IsDone) value?.Invoke(this);
            else completed += value;
        }
        remove => completed -= value;
    }

    private Action<SceneOperation>? completed;

    internal void Complete()
    {
        IsDone = true;
        var handlers = completed;
        completed = null;
        if (handlers == null) return;
        foreach (var handler in handlers.GetInvocationList())
        {
            try
            {
                ((Action<SceneOperation>)handler)(this);
            }
            catch (Exception e)
            {
                Log.Exception(e, SceneName);
            }
        }
    }
}

/// <summary>
/// Opens and closes scenes by name. A scene is a registered build function; loads and unloads complete on the
/// frame after they were asked for, one at a time in the order asked. A scene defined in steps is built and torn
/// down a few pieces a frame (<see cref="StepsPerFrame"/>), so that streaming a large scene in does not stall one
/// frame. The budget counts pieces, not time, so that the same input gives the same game. While one is under way,
/// an operation on another scene built whole goes ahead of it, unless it replaces every scene or an operation on
/// its own scene waits; the others keep their order.
/// </summary>
public static class SceneManager
{
    private static readonly Dictionary<string, Action<Scene>> definitions = [];
    private static readonly Dictionary<string, Func<Scene, IEnumerable>> stepped = [];
    private static readonly List<Scene> open = [];
    private static readonly List<(SceneOperation op, LoadMode? mode, long notBefore)> queue = [];
    private static Scene? active;

    // The stepped load or unload under way, and where it has got to.
    private static SceneOperation? current;
    private static Scene? currentScene;
    private static IEnumerator? currentSteps;
    private static bool currentLoads;
    private static int stepsThisFrame;

    static SceneManager() => Statics.OnReset(() =>
    {
        definitions.Clear();
        stepped.Clear();
        open.Clear();
        queue.Clear();
        active = null;
        current = null;
        currentScene = null;
        currentSteps = null;
        stepsThisFrame = 0;
        StepsPerFrame = DefaultStepsPerFrame;
    });

    /// <summary>Frames between a request and its completion; tests may set it to stress waiting code.</summary>
    public static int LoadFrames { get; set; } = 1;

    /// <summary>
    /// Pieces of scenes defined in steps that a frame builds or destroys, unless a load was hurried: a few, so
    /// that a region takes a handful of frames and those asked for by many loaders at once do not queue long.
    /// </summary>
    public static int StepsPerFrame { get; set; } = DefaultStepsPerFrame;

    public const int DefaultStepsPerFrame = 2;

    /// <summary>The scene new objects go to: the first scene loaded singly, or an empty one before any.</summary>
    public static Scene ActiveScene => active ??= OpenEmpty("Untitled");

    public static IReadOnlyList<Scene> OpenScenes => open;

    public static bool IsDefined(string name) => definitions.ContainsKey(name);

    /// <summary>Registers how a scene is built.</summary>
    public static void Define(string name, Action<Scene> build)
    {
        definitions[name] = build;
        stepped.Remove(name);
    }

    /// <summary>
    /// Registers a scene built a piece at a time: each item the sequence yields ends a piece, which is then whole
    /// and wakes at once. Built outside the frame's queue, it is built at once; streamed in through the queue, over
    /// several frames. Its unload destroys it a piece at a time too, the children of each root first.
    /// </summary>
    public static void DefineInSteps(string name, Func<Scene, IEnumerable> steps)
    {
        definitions[name] = scene =>
        {
            foreach (var _ in steps(scene))
            {
            }
        };
        stepped[name] = steps;
    }

    public static Scene? GetOpen(string name)
    {
        foreach (var scene in open)
            if (scene.Name == name) return scene;
        return null;
    }

    public static SceneOperation Load(string name, LoadMode mode = LoadMode.Single)
    {
        var op = new SceneOperation(name);
        if (!definitions.ContainsKey(name)) Log.Error($"Scene '{name}' does not exist.");
        queue.Add((op, mode, Time.Frame + LoadFrames));
        return op;
    }

    public static SceneOperation Unload(string name)
    {
        var op = new SceneOperation(name);
        queue.Add((op, null, Time.Frame + LoadFrames));
        return op;
    }

    public static SceneOperation Unload(Scene scene) => Unload(scene.Name);

    /// <summary>Builds a scene at once, outside the frame's load queue: for hosts and tests.</summary>
    public static Scene LoadNow(string name, LoadMode mode = LoadMode.Single)
    {
        if (mode == LoadMode.Single) CloseAll();
        return Open(name);
    }

    /// <summary>Completes the operations whose frame has come: called by the frame loop.</summary>
    internal static void RunCompletions()
    {
        stepsThisFrame = 0;
        if (current != null) RunSteps();
        for (var i = 0; i < queue.Count && queue[i].notBefore <= Time.Frame;)
        {
            var (op, mode, _) = queue[i];
            if ((current != null || i > 0) && !CanGoAhead(op, mode, i))
            {
                i++;
                continue;
            }
            queue.RemoveAt(i);
            Run(op, mode);
        }
    }

    private static void Run(SceneOperation op, LoadMode? mode)
    {
        if (mode == null)
        {
            var scene = GetOpen(op.SceneName);
            if (scene != null && IsStepped(op, mode))
            {
                Begin(op, scene, TearDown(scene), loads: false);
                return;
            }
            if (scene != null) Close(scene);
            else Log.Warning($"Scene '{op.SceneName}' is not open.");
        }
        else if (definitions.ContainsKey(op.SceneName))
        {
            if (mode == LoadMode.Single) CloseAll();
            if (stepped.TryGetValue(op.SceneName, out var steps))
            {
                var scene = Add(op.SceneName);
                Begin(op, scene, steps(scene).GetEnumerator(), loads: true);
                return;
            }
            op.Scene = Open(op.SceneName);
        }
        op.Complete();
    }

    /// <summary>Whether an operation is done a piece at a time: a load of a scene in steps, or its unload.</summary>
    private static bool IsStepped(SceneOperation op, LoadMode? mode) =>
        stepped.ContainsKey(op.SceneName) && (mode != null || GetOpen(op.SceneName) is { IsLoaded: true });

    /// <summary>
    /// Whether an operation may pass the stepped one under way and the ones still waiting before it: only one
    /// done whole, on a scene none of them touches, that does not replace every scene.
    /// </summary>
    private static bool CanGoAhead(SceneOperation op, LoadMode? mode, int index)
    {
        if (mode == LoadMode.Single || IsStepped(op, mode)) return false;
        if (current?.SceneName == op.SceneName) return false;
        for (var i = 0; i < index; i++)
            if (queue[i].mode == LoadMode.Single || queue[i].op.SceneName == op.SceneName) return false;
        return true;
    }

    /// <summary>Starts a stepped operation and runs what is left of the frame's budget.</summary>
    private static void Begin(SceneOperation op, Scene scene, IEnumerator steps, bool loads)
    {
        current = op;
        currentScene = scene;
        currentSteps = steps;
        currentLoads = loads;
        RunSteps();
    }

    /// <summary>
    /// Runs steps of the operation under way until the frame's budget is spent; true when it has finished and
    /// completed. A scene that a host closed meanwhile ends its build where it stands.
    /// </summary>
    private static bool RunSteps()
    {
        var op = current!;
        var scene = currentScene!;
        var steps = currentSteps!;
        var loading = currentLoads;
        while (true)
        {
            if (stepsThisFrame >= StepsPerFrame && !IsHurried()) return false;
            if (loading && !open.Contains(scene)) break;
            bool more;
            try
            {
                more = loading ? Runtime.Build(steps.MoveNext, scene) : steps.MoveNext();
            }
            catch (Exception e)
            {
                Log.Exception(e, op.SceneName);
                more = false;
            }
            // Only a step that ended a piece counts: the one that finds the sequence over leaves the budget be.
            if (!more) break;
            stepsThisFrame++;
        }
        (steps as IDisposable)?.Dispose();
        current = null;
        currentScene = null;
        currentSteps = null;
        if (loading && open.Contains(scene))
        {
            scene.IsLoaded = true;
            op.Scene = scene;
        }
        else if (!loading) Close(scene);
        op.Complete();
        return true;
    }

    /// <summary>Whether the operation under way, or one waiting behind it, was asked to hurry.</summary>
    private static bool IsHurried()
    {
        if (current!.IsHurried) return true;
        foreach (var (op, _, _) in queue)
            if (op.IsHurried) return true;
        return false;
    }

    /// <summary>Destroys a scene's pieces one at a time: each root's children, then the root with the next.</summary>
    private static IEnumerator TearDown(Scene scene)
    {
        foreach (var root in scene.Roots.ToArray())
        {
            foreach (var piece in root.Transform.Children.ToArray())
            {
                Runtime.DestroyNow(piece.SceneObject);
                yield return null;
            }
            Runtime.DestroyNow(root);
        }
    }

    private static Scene Add(string name)
    {
        var scene = new Scene(name);
        open.Add(scene);
        if (active == null || !active.IsLoaded || active.Name == "Untitled") active = scene;
        return scene;
    }

    private static Scene Open(string name)
    {
        var scene = Add(name);
        try
        {
            Runtime.Build(() =>
            {
                definitions[name](scene);
                return scene;
            }, scene);
        }
        catch (Exception e)
        {
            Log.Exception(e, name);
        }
        scene.IsLoaded = true;
        return scene;
    }

    private static Scene OpenEmpty(string name)
    {
        var scene = new Scene(name) { IsLoaded = true };
        open.Add(scene);
        return scene;
    }

    private static void CloseAll()
    {
        foreach (var scene in open.ToArray()) Close(scene);
        active = null;
    }

    private static void Close(Scene scene)
    {
        foreach (var root in scene.Roots.ToArray()) Runtime.DestroyNow(root);
        scene.IsLoaded = false;
        open.Remove(scene);
        if (active == scene) active = open.Count > 0 ? open[0] : null;
    }
}
