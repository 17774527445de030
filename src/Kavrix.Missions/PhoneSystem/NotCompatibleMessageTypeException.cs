namespace Kavrix.ChatSystem;

/// <summary>Thrown when a message element is given a message of a kind it does not show.</summary>
public sealed class NotCompatibleMessageTypeException : Exception;
