/*
 * Copies a text message's string into a label when the message is set.
 */
using Kavrix.Engine;

namespace Kavrix.ChatSystem;

/// <summary>A chat element showing a message of text.</summary>
public sealed class UITextMessage : UIMessage
{
    public required Text content;

    public TextMessage? Message { get; private set; }

    public override Type messageType => typeof(TextMessage);

    public override void SetMessage(Message message)
    {
        // Checked before anything is assigned, so a refused message leaves the earlier text
        // showing.
        if (!IsCompatible(message)) throw new NotCompatibleMessageTypeException();
        Message = (TextMessage)message;
        content.Value = Message.Text;
    }
}
