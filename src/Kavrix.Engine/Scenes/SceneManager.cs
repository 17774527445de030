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
/// frame after they were asked for, one at a time in the order asked.
/// </summary>
public static class SceneManager
{
    private static readonly Dictionary<string, Action<Scene>> definitions = [];
    private static readonly List<Scene> open = [];
    private static readonly Queue<(SceneOperation op, LoadMode? mode, long notBefore)> queue = new();
    private static Scene? active;

    static SceneManager() => Statics.OnReset(() =>
    {
        definitions.Clear();
        open.Clear();
        queue.Clear();
        active = null;
    });

    /// <summary>Frames between a request and its completion; tests may set it to stress waiting code.</summary>
    public static int LoadFrames { get; set; } = 1;

    /// <summary>The scene new objects go to: the first scene loaded singly, or an empty one before any.</summary>
    public static Scene ActiveScene => active ??= OpenEmpty("Untitled");

    public static IReadOnlyList<Scene> OpenScenes => open;

    public static bool IsDefined(string name) => definitions.ContainsKey(name);

    /// <summary>Registers how a scene is built.</summary>
    public static void Define(string name, Action<Scene> build) => definitions[name] = build;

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
        queue.Enqueue((op, mode, Time.Frame + LoadFrames));
        return op;
    }

    public static SceneOperation Unload(string name)
    {
        var op = new SceneOperation(name);
        queue.Enqueue((op, null, Time.Frame + LoadFrames));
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
        while (queue.Count > 0 && queue.Peek().notBefore <= Time.Frame)
        {
            var (op, mode, _) = queue.Dequeue();
            if (mode == null)
            {
                var scene = GetOpen(op.SceneName);
                if (scene != null) Close(scene);
                else Log.Warning($"Scene '{op.SceneName}' is not open.");
            }
            else if (definitions.ContainsKey(op.SceneName))
            {
                if (mode == LoadMode.Single) CloseAll();
                op.Scene = Open(op.SceneName);
            }
            op.Complete();
        }
    }

    private static Scene Open(string name)
    {
        var scene = new Scene(name);
        open.Add(scene);
        if (active == null || !active.IsLoaded || active.Name == "Untitled") active = scene;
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
