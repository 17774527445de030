namespace Kavrix.Navigators;

/// <summary>A target shown by one kind of navigation marker; views hold records by identity.</summary>
public interface IMarker;
