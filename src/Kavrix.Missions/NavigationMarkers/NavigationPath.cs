namespace Kavrix.Navigators;

/// <summary>The targets a line is drawn to along the roads.</summary>
public sealed class NavigationPath : Navigator<NavigationPathMarker>;
