using Kavrix.Engine;

namespace Brastica.Managers;

/// <summary>Switches the engine log on or off before its first frame, with one switch for development and one for play.</summary>
public sealed class LogManager : Component
{
    public bool enableLogsOnBuild = true;
    public bool enableLogsOnEditor = true;

    protected override void OnFirstFrame() => Log.Enabled = Application.IsDevMode ? enableLogsOnEditor : enableLogsOnBuild;
}
