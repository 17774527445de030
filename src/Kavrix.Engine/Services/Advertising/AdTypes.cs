namespace Kavrix.Engine;

/// <summary>The two kinds of full-screen advert.</summary>
public enum AdFormat
{
    Interstitial,
    Rewarded,
}

/// <summary>Where a banner sits on the screen.</summary>
public enum AdPosition
{
    Top,
    Bottom,
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
    Center,
}

/// <summary>The size a banner asks for, in interface points.</summary>
public readonly record struct AdSize(int Width, int Height)
{
    /// <summary>The standard banner strip.</summary>
    public static readonly AdSize Banner = new(320, 50);
}

/// <summary>What the player earned by watching a rewarded advert to its end.</summary>
public readonly record struct AdReward(string Type, double Amount);

/// <summary>The parameters of one advert request; an empty one asks for any advert.</summary>
public sealed class AdRequest
{
    public static AdRequest Empty() => new();
}
