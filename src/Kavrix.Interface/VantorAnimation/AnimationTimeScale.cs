namespace Kavrix.VantorAnimation;

/// <summary>Which frame time drives an animator's clock.</summary>
public enum AnimationTimeScale
{
    /// <summary>Game time: slowed or stopped with the game's time scale.</summary>
    deltaTime = 0,

    /// <summary>Real time: runs on while the game is stopped.</summary>
    unscaledDeltaTime = 1,
}
