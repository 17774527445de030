using Kavrix.Engine;

namespace Kavrix.Utilities;

/// <summary>Hands a timer component's progress on to a reaction of its own while it is enabled.</summary>
public sealed class TimerProgressEvent : Component
{
    public required TimerBehaviour timer;

    private readonly Action<float> progress;

    public TimerProgressEvent() => progress = p => updateProgress?.Invoke(p);

    public event Action<float>? updateProgress;

    protected override void OnEnable() => timer.onProgress += progress;

    protected override void OnDisable() => timer.onProgress -= progress;
}
