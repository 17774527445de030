namespace Kavrix.ChatSystem;

/// <summary>Hears of one message added to or removed from a chat room.</summary>
public delegate void MessageCallback(Message message);
