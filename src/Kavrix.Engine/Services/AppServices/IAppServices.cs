namespace Kavrix.Engine;

/// <summary>The app-services platform: a dependency check that completes on a worker thread, and its app.</summary>
public interface IAppServices
{
    Task<DependencyStatus> CheckAndFixDependenciesAsync();

    /// <summary>The default app object; meaningful only after a check reported <see cref="DependencyStatus.Available"/>.</summary>
    object DefaultApp { get; }
}
