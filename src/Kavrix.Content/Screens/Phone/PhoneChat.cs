using Kavrix.ChatSystem;
using Kavrix.Engine;

namespace Kavrix.Content;

/// <summary>The phone's one conversation, between dispatch and the officer; it lasts the whole run.</summary>
public sealed class PhoneChat
{
    private static PhoneChat? current;

    static PhoneChat() => Statics.OnReset(() => current = null);

    public const string GreetingKey = "phone.welcome";

    public static PhoneChat Current => current ??= new PhoneChat();

    public ChatUser Dispatch { get; } = new() { name = "Dispatch", UserName = "Dispatch" };
    public ChatUser Officer { get; } = new() { name = "Officer", UserName = "Officer" };
    public IndividualChat Room { get; }

    /// <summary>Dispatch's first message; its bubble follows the chosen language, see <see cref="ChatGreetingText"/>.</summary>
    public TextMessage Greeting { get; }

    private PhoneChat()
    {
        Room = new IndividualChat { name = "Dispatch chat", FirstUser = Dispatch, SecondUser = Officer };
        PhoneTexts.Register();
        Greeting = new TextMessage(Dispatch, new LocalizedString(GameTexts.Table, GreetingKey).GetLocalizedString());
        Room.AddMessage(Greeting);
    }
}
