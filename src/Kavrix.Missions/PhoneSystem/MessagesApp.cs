namespace Kavrix.PhoneSystem;

/// <summary>The messages app: a plain panel with the chat on it.</summary>
public sealed class MessagesApp : PhoneApp
{
    protected override void OnAppStart() { }

    protected override void OnAppQuit() { }
}
