using Kavrix.Engine;
using Kavrix.KavGUI;

namespace Kavrix.Content;

/// <summary>
/// Shows a list of screens one after another, each for a number of frames, with a stretch of none between
/// rounds, so that a run of a given length ends on a known screen.
/// </summary>
public sealed class ScreenCycle : Component
{
    public required UIElement[] screens;
    public int framesEach = 120;

    private int frames;
    private int shown = -1;

    /// <summary>The screen on show now, -1 for none.</summary>
    public int Shown => shown;

    protected override void OnFrame()
    {
        var slot = frames++ / framesEach % (screens.Length + 1) - 1;
        if (slot == shown) return;
        if (shown >= 0) screens[shown].Hide();
        shown = slot;
        if (shown >= 0) screens[shown].Show();
    }
}
