using Kavrix.Engine;

namespace _Project.Scripts;

/// <summary>Something that shows adverts of one kind and says after each request whether it was shown.</summary>
public interface IAdShowSource
{
    AdType AdType { get; }

    /// <summary>Raised with the unit identifier of the advert and whether it was shown.</summary>
    event Action<string, bool>? OnShow;
}
