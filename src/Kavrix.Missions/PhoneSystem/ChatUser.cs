using Kavrix.Engine;

namespace Kavrix.ChatSystem;

/// <summary>Someone who writes in a chat: a name and a profile photo.</summary>
public sealed class ChatUser : DataAsset
{
    public string UserName { get; set; } = "";
    public Texture2D? ProfilePhoto { get; set; }
}
