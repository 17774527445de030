namespace Kavrix.ChatSystem;

/// <summary>One message of a chat, written by its owner or by nobody.</summary>
public class Message(ChatUser? owner)
{
    public ChatUser? Owner { get; } = owner;
}
