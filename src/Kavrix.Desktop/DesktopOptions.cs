namespace Kavrix.Desktop;

/// <summary>What the command line asked for.</summary>
internal sealed record DesktopOptions
{
    public string? DataDirectory { get; init; }
    public int Width { get; init; } = 1280;
    public int Height { get; init; } = 720;
    public bool Dev { get; init; }
    public string? Scene { get; init; }

    /// <summary>Quit after this many frames; none runs until the window closes.</summary>
    public int? Frames { get; init; }

    /// <summary>Where the last frame is saved as PNG.</summary>
    public string? Screenshot { get; init; }

    /// <summary>Print the scene and the player's car's position once a second.</summary>
    public bool Report { get; init; }
}
