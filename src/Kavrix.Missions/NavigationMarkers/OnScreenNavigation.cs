namespace Kavrix.Navigators;

/// <summary>The targets pinned on the screen with their distance.</summary>
public sealed class OnScreenNavigation : Navigator<OnScreenNavigationMarker>;
