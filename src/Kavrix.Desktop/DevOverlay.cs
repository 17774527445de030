/*
 * Averages the frame time over about a quarter of a second and draws it in a box at the top left:
 * Update gathers each frame and now and then rebuilds the text, and Draw paints the last one
 * built.
 */
using System.Globalization;
using System.Numerics;
using Raylib_cs;

namespace Kavrix.Desktop;

/// <summary>The developer's corner text: frame time and frames a second, rebuilt only when they change.</summary>
internal sealed class DevOverlay
{
    private const double RefreshSeconds = 0.25;
    private const float TextSize = 18;

    /// <summary>
    /// Starts full, so the first Update already builds a text, from that one frame.
    /// </summary>
    private double sinceRefresh = RefreshSeconds;
    private double frameSum;
    private int frameCount;
    private string text = "";

    public void Update(double frameSeconds)
    {
        frameSum += frameSeconds;
        frameCount++;
        sinceRefresh += frameSeconds;
        if (sinceRefresh < RefreshSeconds) return;
        var average = frameSum / Math.Max(1, frameCount) * 1000;
        text = string.Create(CultureInfo.InvariantCulture, $"{average:0.0} ms  ·  {Raylib.GetFPS()} fps  ·  dev");
        sinceRefresh = 0;
        frameSum = 0;
        frameCount = 0;
    }

    public void Draw(Font font)
    {
        if (text.Length == 0) return;
        var size = Raylib.MeasureTextEx(font, text, TextSize, 0);
        // The text starts 10 in and 5 down from the box's corner, half of the 20 and 10 added
        // here, so the margins are even.
        Raylib.DrawRectangleRounded(new Rectangle(8, 8, size.X + 20, size.Y + 10), 0.4f, 6, new Color(12, 16, 24, 170));
        Raylib.DrawTextEx(font, text, new Vector2(18, 13), TextSize, 0, new Color(235, 240, 245, 255));
    }
}
