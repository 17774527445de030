namespace Kavrix.ChatSystem;

/// <summary>A conversation between two people.</summary>
public sealed class IndividualChat : ChatRoom
{
    public ChatUser? FirstUser { get; set; }
    public ChatUser? SecondUser { get; set; }
}
