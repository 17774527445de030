using Kavrix.Engine;

namespace Kavrix.ChatSystem;

/// <summary>One element of a chat's list, showing messages of exactly one class.</summary>
public abstract class UIMessage : Component
{
    public required HorizontalLayoutGroup layoutGroup;

    public abstract Type messageType { get; }

    /// <summary>Shows a message; one of another class throws <see cref="NotCompatibleMessageTypeException"/>.</summary>
    public abstract void SetMessage(Message message);

    public bool IsCompatible(Message message) => message.GetType() == messageType;

    public void AlignLeft() => layoutGroup.childAlignment = Alignment.UpperLeft;

    public void AlignRight() => layoutGroup.childAlignment = Alignment.UpperRight;
}
