namespace Kavrix.Engine;

/// <summary>What a host tells the engine when it starts the game.</summary>
public sealed class ApplicationSetup
{
    /// <summary>Where saved files go; the user's data directory when not given.</summary>
    public string? DataDirectory { get; init; }

    /// <summary>Developer mode: gizmos, debug lines and development keys.</summary>
    public bool DevMode { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>Whether a window shows the game; false in tests and benchmarks.</summary>
    public bool HasWindow { get; init; }

    public int ScreenWidth { get; init; } = 1280;
    public int ScreenHeight { get; init; } = 720;

    /// <summary>Makes the game's data assets, scenes and catalogue anew; runs after every static is reset.</summary>
    public required Action Content { get; init; }

    /// <summary>The scene opened first.</summary>
    public required string FirstScene { get; init; }
}
