using Kavrix.Engine;

namespace Kavrix.ChatSystem;

/// <summary>A message holding a picture, such as a photo.</summary>
public class ImageMessage(ChatUser? owner, Texture image) : Message(owner)
{
    public Texture Image { get; } = image;
}
