using System.Collections.Concurrent;
using Kavrix.Engine;

namespace Kavrix.AdMobIntegration;

/// <summary>
/// Hands the platform's completions and events, raised on any thread, to the main loop in the order they came.
/// A hidden object kept across scenes drains them once a frame and lets the platform advance.
/// </summary>
public static class AdCallbacks
{
    private static readonly ConcurrentQueue<Action> queue = new();
    private static readonly List<Action> nextFrame = [];
    private static readonly List<Action> running = [];
    private static AdCallbackPump? pump;

    static AdCallbacks() => Statics.OnReset(Reset);

    /// <summary>Queues a callback for the main loop; safe from any thread.</summary>
    public static void Post(Action callback) => queue.Enqueue(callback);

    /// <summary>Runs an action on the main loop in the next frame; main thread only.</summary>
    public static void NextFrame(Action action)
    {
        EnsurePump();
        nextFrame.Add(action);
    }

    /// <summary>Makes sure something drains the queue; called by every unit and manager that uses the platform.</summary>
    public static void EnsurePump()
    {
        if (pump != null && !pump.IsDestroyed) return;
        var host = new SceneObject("Advertising");
        host.KeepAcrossScenes();
        pump = host.Add(new AdCallbackPump());
    }

    /// <summary>Advances the platform, runs the actions put off to this frame, then every queued callback.</summary>
    internal static void Run()
    {
        Advertising.Platform.Tick();
        running.AddRange(nextFrame);
        nextFrame.Clear();
        foreach (var action in running) Invoke(action);
        running.Clear();
        while (queue.TryDequeue(out var callback)) Invoke(callback);
    }

    private static void Invoke(Action action)
    {
        try
        {
            action();
        }
        catch (Exception e)
        {
            Log.Exception(e);
        }
    }

    private static void Reset()
    {
        queue.Clear();
        nextFrame.Clear();
        running.Clear();
        pump = null;
    }
}

/// <summary>Drains the advertising callbacks before the game's own frame steps.</summary>
[ExecutionOrder(-10000)]
internal sealed class AdCallbackPump : Component
{
    protected override void OnFrame() => AdCallbacks.Run();
}
