/*
 * Puts an image message's picture on a raw image when the message is set.
 */
using Kavrix.Engine;

namespace Kavrix.ChatSystem;

/// <summary>A chat element showing a picture.</summary>
public sealed class UIImageMessage : UIMessage
{
    public required RawImage image;

    public ImageMessage? Message { get; private set; }

    public override Type messageType => typeof(ImageMessage);

    public override void SetMessage(Message message)
    {
        // Classes must match exactly, so even a subclass of ImageMessage is refused.
        if (!IsCompatible(message)) throw new NotCompatibleMessageTypeException();
        Message = (ImageMessage)message;
        image.texture = Message.Image;
    }
}
