/*
 * Checks how the phone's camera app and the photo camera open and close each other, and how a chat
 * room feeds its list of message elements. The app test builds its objects in the engine's start
 * callback and then drives either side, counting quits to see who told whom. The chat tests use
 * Chat, which fills a room before its list exists, so the list must first load older messages and
 * then follow the room's events. The range test needs only a room and no engine.
 */
using Kavrix.ChatSystem;
using Kavrix.Engine;
using Kavrix.InGameCameraSystem;
using Kavrix.PhoneSystem;
using Kavrix.SOArchitecture;
using Kavrix.Tests.Engine;
using Xunit;

namespace Kavrix.Tests.Missions;

/// <summary>The phone's camera app against the photo camera, and the chat room with its list of elements.</summary>
public sealed class PhoneTests
{
    private static LocalizedString Name => new("Phone", "app");

    [Fact]
    public void The_camera_app_opens_the_camera_and_each_side_closes_the_other()
    {
        // Filled inside the start callback, which has run by the time Start returns.
        Phone phone = null!;
        CameraApp app = null!;
        InGameCamera camera = null!;
        EngineFixture.Start(_ =>
        {
            camera = new SceneObject("Photo camera").Add(new InGameCamera
            {
                Camera = new SceneObject("Lens").Add(new Camera()),
            });
            phone = new SceneObject("Phone").Add(new Phone());
            app = new SceneObject("Camera app").Add(new CameraApp
            {
                appName = Name,
                camera = new Reference<InGameCamera> { main = camera },
            });
            // The app begins switched off, so that finding it active later proves that the phone
            // opened it.
            app.sceneObject.SetActive(false);
        });
        var quits = 0;
        app.OnQuit += () => quits++;

        phone.OpenApp(app);
        Assert.True(camera.IsOpened);
        Assert.True(app.sceneObject.ActiveSelf);
        // Closing the camera by its own input quits the app, which the phone still names.
        camera.CloseCamera();
        Assert.False(app.sceneObject.ActiveSelf);
        Assert.Equal(1, quits);
        Assert.Same(app, phone.activeApp);

        phone.OpenApp(app);
        // Reset so that the next check counts only the quits caused by QuitActiveApp.
        quits = 0;
        phone.QuitActiveApp();
        Assert.False(camera.IsOpened);
        Assert.Null(phone.activeApp);
        // The camera's close runs the quit once more inside the first.
        Assert.Equal(2, quits);
        // With no active app left, another quit does nothing and raises no event.
        phone.QuitActiveApp();
        Assert.Equal(2, quits);

        // A listener of the camera's open that quits the app leaves the camera closed and the app off its close.
        Action quit = app.QuitApp;
        camera.OnOpen += quit;
        phone.OpenApp(app);
        // The listener is detached so that it cannot interfere with the next opening, which is
        // made without the phone. If the app were still subscribed to the camera's close, that
        // close would raise quits above 0.
        camera.OnOpen -= quit;
        Assert.False(camera.IsOpened);
        Assert.False(app.sceneObject.ActiveSelf);
        quits = 0;
        camera.OpenCamera();
        camera.CloseCamera();
        Assert.Equal(0, quits);
    }

    /// <summary>
    /// Adds nothing to TextMessage; it exists to show that an element compares the exact class and
    /// does not accept a derived one.
    /// </summary>
    private sealed class Shout(ChatUser? owner, string text) : TextMessage(owner, text);

    private static (IndividualChat Room, UIMessageList List) Chat(int messages)
    {
        var room = new IndividualChat();
        // The messages go in before the list is created, so the list cannot learn of them through
        // events.
        for (var i = 0; i < messages; i++) room.AddMessage(new TextMessage(null, $"m{i}"));
        UIMessageList list = null!;
        EngineFixture.Start(_ =>
        {
            var templates = new SceneObject("Templates");
            // The sample elements live under an inactive parent, which keeps them from running or
            // showing as part of the scene.
            templates.SetActive(false);
            UIMessage Make(string name, Func<SceneObject, UIMessage> element) =>
                new Template(name, o => element(o)).Instantiate(templates.Transform).GetComponent<UIMessage>()!;
            var text = Make("Text", o => o.Add(new UITextMessage
            {
                layoutGroup = o.Add(new HorizontalLayoutGroup()),
                content = o.Add(new Text()),
            }));
            var image = Make("Image", o => o.Add(new UIImageMessage
            {
                layoutGroup = o.Add(new HorizontalLayoutGroup()),
                image = o.Add(new RawImage()),
            }));
            var rect = new SceneObject("List").Add(new RectTransform());
            list = rect.sceneObject.Add(new UIMessageList
            {
                chat = room,
                messageList = rect,
                messageTypeTemplates = [text, image],
            });
        });
        return (room, list);
    }

    /// <summary>
    /// Reads the texts in child order. Image elements have no UITextMessage and fail the pattern as
    /// null; destroyed elements and those without a message are left out too.
    /// </summary>
    private static List<string> Shown(UIMessageList list) =>
        [.. list.messageList.transform.Children.Select(c => c.SceneObject.GetComponent<UITextMessage>())
            .Where(t => t is { IsDestroyed: false, Message: not null }).Select(t => t!.content.Value)];

    [Fact]
    public void The_list_starts_with_the_last_twenty_then_follows_the_room_and_ends_empty_on_a_clear()
    {
        var (room, list) = Chat(25);
        // Of m0 to m24, the last twenty begin at m5. The limit applies to loading only: the photo
        // added next makes 21 and pushes nothing out.
        Assert.Equal(20, list.messageDict.Count);
        Assert.Equal("m5", Shown(list)[0]);
        var photo = new Texture2D(8, 8);
        room.AddMessage(new ImageMessage(null, photo));
        Assert.Equal(21, list.messageDict.Count);
        var element = (UIImageMessage)list.messageDict.Values.Last();
        Assert.Same(photo, element.image.texture);

        var removed = new List<Message>();
        room.OnMessageRemoved += removed.Add;
        // Removing a message the room does not hold raises no event.
        room.RemoveMessage(new TextMessage(null, "never sent"));
        Assert.Empty(removed);
        // A copy is taken because clearing empties the room. The removals must then be reported
        // one by one, oldest first, including the five messages that were never shown.
        var all = room.messages.ToArray();
        room.ClearMessages();
        EngineFixture.Frames(1);
        Assert.Equal(all, removed);
        Assert.Empty(list.messageDict);
        Assert.Empty(list.messageList.transform.Children);
    }

    [Fact]
    public void An_element_refuses_another_class_of_message_even_a_subclass_and_keeps_its_own()
    {
        var (room, list) = Chat(1);
        var element = (UITextMessage)list.messageDict.Values.Single();
        Assert.Throws<NotCompatibleMessageTypeException>(() => element.SetMessage(new Shout(null, "hey")));
        Assert.Throws<NotCompatibleMessageTypeException>(() => element.SetMessage(new ImageMessage(null, new Texture2D(1, 1))));
        // The refused messages must leave no trace: text and message are still those set before.
        Assert.Equal("m0", element.content.Value);
        Assert.Same(room.messages[0], element.Message);
    }

    [Fact]
    public void A_room_hands_out_ranges_and_its_last_messages_oldest_first()
    {
        var room = new IndividualChat();
        var m = Enumerable.Range(0, 5).Select(i => (Message)new TextMessage(null, $"{i}")).ToArray();
        foreach (var message in m) room.AddMessage(message);
        // A request for more than the room holds is cut to what exists: 9 of 5 gives all five.
        // Ranges take a start and a count, so (1, 2) gives messages 1 and 2, (4, 9) gives only
        // message 4, and a start past the end gives nothing. A single index out of range throws
        // instead.
        Assert.Equal(m[3..], room.GetMessageLast(2));
        Assert.Equal(m, room.GetMessageLast(9));
        Assert.Equal(m[1..3], room.GetMessageRange(1, 2));
        Assert.Equal(m[4..], room.GetMessageRange(4, 9));
        Assert.Empty(room.GetMessageRange(7, 2));
        Assert.Throws<ArgumentOutOfRangeException>(() => room.GetMessage(5));
    }
}
