using Kavrix.Engine;
using Kavrix.Patterns.Singleton;

namespace Kavrix.KavGUI;

/// <summary>Paces the game to the player's saved frame rate, now and whenever it changes.</summary>
public sealed class FrameRateManager : Singleton<FrameRateManager>
{
    /// <summary>Leaves the pace to the host (target 0) whatever the setting; clear it for the setting to act.</summary>
    public bool disableOnEditor = true;

    public required FrameRateData frameRateData;

    private Action<FrameRate>? changed;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!IsActiveInstance) return;
        changed = Apply;
        frameRateData.onValueChanged += changed;
        Apply(frameRateData.value);
    }

    protected override void OnDestroy()
    {
        if (changed != null) frameRateData.onValueChanged -= changed;
    }

    private void Apply(FrameRate frameRate)
    {
        if (disableOnEditor)
        {
            Application.TargetFrameRate = 0;
            return;
        }
        var framesPerSecond = frameRate switch
        {
            FrameRate.FPS30 => 30,
            FrameRate.FPS60 => 60,
            FrameRate.FPS120 => 120,
            _ => 0,
        };
        // A number from a damaged save is not applied: the pace stays as it was.
        if (framesPerSecond > 0) Application.TargetFrameRate = framesPerSecond;
    }
}
