namespace Kavrix.Engine;

/// <summary>A saved text that is not valid JSON or does not fit the fields of the object it is read over.</summary>
public sealed class SavedFormatException(string message, Exception? inner = null) : Exception(message, inner);
