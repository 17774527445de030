namespace Kavrix.ChatSystem;

/// <summary>A message of text.</summary>
public class TextMessage(ChatUser? owner, string text) : Message(owner)
{
    public string Text { get; } = text;
}
