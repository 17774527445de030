using Kavrix.Engine;

namespace Kavrix.ChatSystem;

/// <summary>
/// A conversation: its messages in order, oldest first, with an event for each one added or removed. Messages are
/// kept in memory for the run only.
/// </summary>
public abstract class ChatRoom : DataAsset
{
    public readonly List<Message> messages = [];

    public event MessageCallback? OnMessageAdded;
    public event MessageCallback? OnMessageRemoved;

    public int MessageCount => messages.Count;

    public void AddMessage(Message message)
    {
        messages.Add(message);
        OnMessageAdded?.Invoke(message);
    }

    public void RemoveMessage(Message message)
    {
        if (messages.Remove(message)) OnMessageRemoved?.Invoke(message);
    }

    public void ClearMessages()
    {
        foreach (var message in messages.ToArray())
        {
            messages.Remove(message);
            OnMessageRemoved?.Invoke(message);
        }
    }

    public Message GetMessage(int index) => messages[index];

    /// <summary>Up to <paramref name="count"/> messages after the first <paramref name="offset"/>.</summary>
    public Message[] GetMessageRange(int offset, int count) => [.. messages.Skip(offset).Take(count)];

    /// <summary>The last <paramref name="count"/> messages, or all when there are fewer, oldest first.</summary>
    public Message[] GetMessageLast(int count) => [.. messages.Skip(Math.Max(0, messages.Count - count))];
}
