using Kavrix.Engine;
using Kavrix.Patterns.Singleton;

namespace Brastica;

/// <summary>
/// Starts the app services before its first frame: their dependency check completes on a worker thread, where
/// only the app object is kept and the outcome logged.
/// </summary>
public sealed class FirebaseManager : Singleton<FirebaseManager>
{
    /// <summary>The services' default app, once the check reported its dependencies available.</summary>
    public object? app;

    /// <summary>The running check, for whoever must wait for it.</summary>
    public Task? Check { get; private set; }

    protected override void OnFirstFrame()
    {
        if (!IsActiveInstance) return;
        var services = AppServices.Service;
        Check = services.CheckAndFixDependenciesAsync().ContinueWith(task =>
        {
            var status = task.IsCompletedSuccessfully ? task.Result : DependencyStatus.UnavailableOther;
            if (status == DependencyStatus.Available)
            {
                app = services.DefaultApp;
                Log.Info("Firebase Initialized", this);
            }
            else
            {
                Log.Error($"Could not resolve all Firebase dependencies: {status}", this);
            }
        }, TaskScheduler.Default);
    }
}
