using Kavrix.Engine;

namespace Kavrix.ChatSystem;

/// <summary>
/// Shows a chat room's messages, one element each, made from the first template that shows the message's class.
/// It starts with the room's last <see cref="InitialCount"/> messages and appends every one added afterwards.
/// </summary>
public sealed class UIMessageList : Component
{
    /// <summary>How many of the room's latest messages the list starts with.</summary>
    public const int InitialCount = 20;

    public required ChatRoom chat;
    public required RectTransform messageList;
    public required UIMessage[] messageTypeTemplates;
    public Dictionary<Message, UIMessage> messageDict = null!;

    private static readonly Lazy<Texture2D> Red = new(() => Plain("Red", new Color(1, 0, 0)));
    private static readonly Lazy<Texture2D> Black = new(() => Plain("Black", new Color(0, 0, 0)));
    private static readonly Lazy<Texture2D> Grey = new(() => Plain("Linear grey", new Color(0.5f, 0.5f, 0.5f)));

    private MessageCallback? added;
    private MessageCallback? removed;

    protected override void OnCreate()
    {
        messageDict = [];
        added = AddMessage;
        removed = RemoveMessage;
        chat.OnMessageAdded += added;
        chat.OnMessageRemoved += removed;
        foreach (var message in chat.GetMessageLast(InitialCount)) AddMessage(message);
    }

    protected override void OnDestroy()
    {
        chat.OnMessageAdded -= added;
        chat.OnMessageRemoved -= removed;
    }

    public void AddMessage(Message message)
    {
        // The same message object added twice keeps its one element.
        if (messageDict.ContainsKey(message)) return;
        var template = Array.Find(messageTypeTemplates, t => t.IsCompatible(message));
        if (template == null)
        {
            Log.Warning($"No message element shows a {message.GetType().Name}", sceneObject);
            return;
        }
        var copy = SceneObject.Instantiate(template.sceneObject, messageList.transform);
        copy.SetActive(true);
        var element = copy.GetComponent<UIMessage>()!;
        element.SetMessage(message);
        messageDict[message] = element;
    }

    public void RemoveMessage(Message message)
    {
        if (!messageDict.Remove(message, out var element)) return;
        element.sceneObject.Destroy();
    }

    public void ClearMessages()
    {
        foreach (var element in messageDict.Values) element.sceneObject.Destroy();
        messageDict.Clear();
    }

    // Development keys: T writes a text, I, O and P post a red, black or grey picture, and C clears the room.
    protected override void OnFrame()
    {
        if (!Application.IsDevMode || Keyboard.Current is not { } keys) return;
        if (keys[Key.T].WasPressedThisFrame) chat.AddMessage(new TextMessage(null, Guid.NewGuid().ToString()));
        if (keys[Key.I].WasPressedThisFrame) chat.AddMessage(new ImageMessage(null, Red.Value));
        if (keys[Key.O].WasPressedThisFrame) chat.AddMessage(new ImageMessage(null, Black.Value));
        if (keys[Key.P].WasPressedThisFrame) chat.AddMessage(new ImageMessage(null, Grey.Value));
        if (keys[Key.C].WasPressedThisFrame) chat.ClearMessages();
    }

    private static Texture2D Plain(string name, Color color)
    {
        var texture = new Texture2D(4, 4) { name = name };
        texture.Fill(color);
        texture.Apply();
        return texture;
    }
}
