using Kavrix.Engine;

namespace Kavrix.Navigators;

/// <summary>A target the path line runs to, the areas of the navigation mesh it may cross and the line's recipe.</summary>
public sealed class NavigationPathMarker : IMarker
{
    public const int AllAreas = -1;

    public Transform? Destination { get; set; }
    public int AreaMask { get; set; } = AllAreas;

    /// <summary>Builds a <see cref="NavigationPathRenderer"/> on its root.</summary>
    public Template? PathRenderer { get; set; }
}
