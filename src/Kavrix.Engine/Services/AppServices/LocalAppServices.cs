namespace Kavrix.Engine;

/// <summary>
/// The app services of a game without a network: the check runs on a worker thread and reports the status it
/// was given, available unless a test asks for another.
/// </summary>
public sealed class LocalAppServices(DependencyStatus status = DependencyStatus.Available) : IAppServices
{
    public DependencyStatus Status { get; set; } = status;

    public object DefaultApp { get; } = new LocalApp();

    public Task<DependencyStatus> CheckAndFixDependenciesAsync()
    {
        var result = Status;
        return Task.Run(() => result);
    }

    /// <summary>The app object of the local services; it carries nothing.</summary>
    private sealed class LocalApp
    {
        public override string ToString() => "Local app";
    }
}
