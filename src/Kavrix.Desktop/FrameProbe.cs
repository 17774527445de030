namespace Kavrix.Desktop;

/// <summary>
/// Watches the window's frame loop from outside the game: the benchmark drives the game through it and times
/// its frames.
/// </summary>
internal interface IFrameProbe
{
    /// <summary>Whether frames follow each other as fast as they can, whatever frame rate the player chose.</summary>
    bool Uncapped { get; }

    /// <summary>Called each frame after the window's devices are read, before the game steps.</summary>
    void BeforeStep();

    /// <summary>Called once the frame is on screen.</summary>
    void FrameShown();
}
