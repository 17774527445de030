namespace Kavrix.Engine;

/// <summary>
/// The running game: started by a host, advanced one frame at a time, quit by the game or the host. Starting
/// resets every static and makes the content anew, so one process can start the game again and again.
/// </summary>
public static class Application
{
    private static float physicsTime;
    private static bool focused = true;
    private static bool paused;

    /// <summary>Physics steps one frame may catch up; the rest of a long frame is dropped.</summary>
    public const int MaxPhysicsStepsPerFrame = 8;

    public static bool IsRunning { get; private set; }

    /// <summary>"In the editor": gizmos are drawn and development keys work.</summary>
    public static bool IsDevMode { get; private set; }

    public static bool HasWindow { get; private set; }

    /// <summary>The per-application persistent data directory.</summary>
    public static string DataPath { get; private set; } = "";

    /// <summary>Frames a second the host aims for; 0 or less leaves the pace to the host.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    public static bool IsPaused => paused;

    /// <summary>True once the game asked to quit; the host ends the loop.</summary>
    public static bool QuitRequested { get; private set; }

    /// <summary>Physics steps run since start.</summary>
    public static long PhysicsSteps { get; private set; }

    /// <summary>Wall time spent inside the physics library's own step since start, for the benchmarks.</summary>
    public static TimeSpan PhysicsLibraryTime => System.Diagnostics.Stopwatch.GetElapsedTime(0, PhysicsWorld.LibraryTicks);

    /// <summary>Opens web links on behalf of the game; hosts replace it. Offline it only logs.</summary>
    public static ILinkOpener Links { get; set; } = new OfflineLinkOpener();

    public static void Start(ApplicationSetup setup)
    {
        if (IsRunning) Shutdown();
        Statics.ResetAll();
        physicsTime = 0;
        focused = true;
        paused = false;
        QuitRequested = false;
        PhysicsSteps = 0;
        PhysicsWorld.LibraryTicks = 0;
        TargetFrameRate = 60;
        IsDevMode = setup.DevMode;
        HasWindow = setup.HasWindow;
        DataPath = setup.DataDirectory ?? DataDirectory.Default();
        Rng.Seed(setup.Seed);
        Screen.Resize(setup.ScreenWidth, setup.ScreenHeight);
        IsRunning = true;
        setup.Content();
        SceneManager.LoadNow(setup.FirstScene);
    }

    /// <summary>Runs one frame of the given real length.</summary>
    public static void Step(float realSeconds)
    {
        if (!IsRunning) return;
        Time.Advance(realSeconds);
        InputSystem.BeginFrame();
        SceneManager.RunCompletions();
        Catalogue.RunCompletions();
        RunPhysics();
        Runtime.RunFirstFrames();
        Runtime.FrameSteps.Run();
        Routines.Run();
        DelayedCalls.Run();
        Tween.RunAll();
        AnimationSystem.Update();
        Runtime.AfterFrameSteps.Run();
        CameraRig.Update();
        if (IsDevMode) Runtime.GizmoSteps.Run();
        Runtime.RunDestruction();
        LayoutSystem.Update();
    }

    /// <summary>Asks the host to end the game after this frame.</summary>
    public static void Quit() => QuitRequested = true;

    /// <summary>
    /// Tells every live component that the application quits, then closes every scene and puts what was saved on
    /// the disk.
    /// </summary>
    public static void Shutdown()
    {
        if (!IsRunning) return;
        Broadcast(static c => c.RunQuit());
        foreach (var scene in SceneManager.OpenScenes.ToArray())
            foreach (var root in scene.Roots.ToArray())
                Runtime.DestroyNow(root);
        foreach (var root in Scene.Persistent.Roots.ToArray()) Runtime.DestroyNow(root);
        SavedFiles.FlushToDisk();
        IsRunning = false;
    }

    public static void SetFocus(bool hasFocus)
    {
        if (focused == hasFocus) return;
        focused = hasFocus;
        Broadcast(c => c.RunFocus(hasFocus));
    }

    public static void SetPaused(bool isPaused)
    {
        if (paused == isPaused) return;
        paused = isPaused;
        Broadcast(c => c.RunPause(isPaused));
    }

    private static void RunPhysics()
    {
        physicsTime += Time.Delta;
        var steps = 0;
        while (physicsTime >= Time.PhysicsDelta && steps < MaxPhysicsStepsPerFrame)
        {
            physicsTime -= Time.PhysicsDelta;
            steps++;
            PhysicsSteps++;
            Routines.PhysicsStepCount++;
            Time.InPhysicsStep = true;
            try
            {
                Runtime.PhysicsSteps.Run();
                PhysicsWorld.Step(Time.PhysicsDelta);
            }
            finally
            {
                Time.InPhysicsStep = false;
            }
        }
        if (steps == MaxPhysicsStepsPerFrame && physicsTime > Time.PhysicsDelta) physicsTime = Time.PhysicsDelta;
        Time.PhysicsBlend = Math.Clamp(physicsTime / Time.PhysicsDelta, 0, 1);
        PhysicsWorld.Interpolate(Time.PhysicsBlend);
    }

    private static void Broadcast(Action<Component> message)
    {
        var live = new List<Component>();
        foreach (var scene in SceneManager.OpenScenes)
            foreach (var root in scene.Roots)
                root.GetComponentsInChildren(live);
        foreach (var root in Scene.Persistent.Roots) root.GetComponentsInChildren(live);
        foreach (var c in live)
        {
            if (!c.IsActiveAndEnabled || c.IsDestroyed) continue;
            try
            {
                message(c);
            }
            catch (Exception e)
            {
                Log.Exception(e, c);
            }
        }
    }
}

/// <summary>Opens a web or store link through the platform.</summary>
public interface ILinkOpener
{
    void Open(string url);
}

/// <summary>The link opener of a game without a platform: it only writes the link to the log.</summary>
public sealed class OfflineLinkOpener : ILinkOpener
{
    public void Open(string url) => Log.Info($"Link: {url}");
}
