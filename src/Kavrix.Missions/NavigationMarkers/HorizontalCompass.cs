namespace Kavrix.Navigators;

/// <summary>The targets shown on the compass strip.</summary>
public sealed class HorizontalCompass : Navigator<HorizontalCompassMarker>;
