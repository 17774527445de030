using Kavrix.ChatSystem;
using Kavrix.Engine;

namespace Kavrix.Content;

/// <summary>
/// Shows dispatch's greeting in the language chosen now: the chat keeps the words it was sent with, which may be
/// from before the saved language was applied, so a bubble holding the greeting reads it from the table instead.
/// </summary>
public sealed class ChatGreetingText : Component
{
    public required UITextMessage view;
    public required LocalizedText greeting;

    protected override void OnFrame()
    {
        var shows = view.Message != null && ReferenceEquals(view.Message, PhoneChat.Current.Greeting);
        if (greeting.Enabled != shows) greeting.Enabled = shows;
    }
}
