using Kavrix.Engine;

namespace Kavrix.Navigators;

/// <summary>A target pinned on the screen, and the element it is pinned with.</summary>
public sealed class OnScreenNavigationMarker : IMarker
{
    public Transform? Destination { get; set; }

    /// <summary>Builds a <see cref="UIOnScreenNavigationMarker"/> on its root.</summary>
    public Template? MarkerUI { get; set; }
}
