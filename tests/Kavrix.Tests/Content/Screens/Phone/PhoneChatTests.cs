/*
 * Plays the phone in the city scene from key presses and clicks down to the bubbles and pictures
 * its chat shows. Each test starts the game on the city and waits for MenuReady before it looks
 * anything up. They cover a photo taken while the chat is hidden, a greeting that follows a later
 * change of language, and the camera app being used again after escape closed its camera. A
 * message added to the room in PhoneChat.Current appears as a bubble in the chat's list.
 */
using Kavrix.ChatSystem;
using Kavrix.Content;
using Kavrix.Engine;
using Kavrix.InGameCameraSystem;
using Kavrix.KavGUI;
using Kavrix.PhoneSystem;
using Kavrix.Tests.Host;
using Kavrix.Tests.Playthroughs;
using Xunit;

namespace Kavrix.Tests.Content.Screens.Phone;

/// <summary>The world's phone: its camera app, and the chat with dispatch as it first shows after a photo was taken.</summary>
public sealed class PhoneChatTests
{
    [Fact]
    public void A_photo_taken_with_the_chat_closed_shows_in_it_and_each_bubble_fits_what_it_holds()
    {
        using var game = TestGame.Start(CityScene.Name);
        MainMenuPlaythrough.MenuReady(game);
        var camera = game.Find<InGameCamera>();
        game.Press("<Keyboard>/p", 0.1f);
        Assert.True(camera.IsOpened);
        // The click takes the photo while the camera is open; escape then closes it, so the photo
        // is taken before the phone is shown.
        game.Press("<Mouse>/leftButton", 0.1f);
        game.Press("<Keyboard>/escape", 0.1f);
        Assert.False(camera.IsOpened);

        // The elements were made while the chat was hidden; the first layout that shows them must place them right.
        var phone = game.Find<Kavrix.PhoneSystem.Phone>();
        phone.GetComponent<UIElement>()!.Show();
        phone.OpenApp(game.Find<MessagesApp>());
        game.Frames(1);

        var list = game.Find<UIMessageList>();
        var view = list.messageList.transform.Parent!.SceneObject.GetComponent<RectTransform>()!.WorldBounds;
        // Single demands exactly one text and one picture in the list, so this test depends on the
        // chat starting with a single text message.
        var text = list.messageDict.Values.OfType<UITextMessage>().Single();
        var picture = list.messageDict.Values.OfType<UIImageMessage>().Single();
        var label = text.content;
        Assert.False(label.Overflows);
        // Equal to one decimal place: the label is as tall as its text, neither cut nor padded.
        Assert.Equal(label.ContentHeight, label.Rectangle.Rect.Height, 1);
        var bubble = label.transform.Parent!.SceneObject.GetComponent<RectTransform>()!;
        // The bubble may be taller than its label by less than four theme units, so one stretched
        // by the layout fails.
        Assert.True(bubble.Rect.Height < label.Rectangle.Rect.Height + 4 * Theme.Unit);

        var photo = Assert.IsType<Texture2D>(picture.image.texture);
        Assert.Equal(camera.Camera.PixelWidth, photo.Width);
        var shown = picture.image.Rectangle;
        Assert.True(view.Contains(shown.WorldBounds.Center), "the photo lies inside the chat's view");
        // The picture keeps the photo's shape.
        Assert.Equal((float)photo.Width / photo.Height, shown.Rect.Width / shown.Rect.Height, 2);
    }

    [Fact]
    public void Dispatchs_greeting_reads_in_the_language_chosen_after_the_chat_began()
    {
        using var game = TestGame.Start(CityScene.Name);
        MainMenuPlaythrough.MenuReady(game);
        // The chat was begun in English; the player then chooses Turkish.
        Localization.SelectedLocale = Localization.GetLocale(GameTexts.Turkish);
        var phone = game.Find<Kavrix.PhoneSystem.Phone>();
        phone.GetComponent<UIElement>()!.Show();
        phone.OpenApp(game.Find<MessagesApp>());
        PhoneChat.Current.Room.AddMessage(new TextMessage(PhoneChat.Current.Dispatch, "Unit 4, report in."));
        game.Frames(2);

        var bubbles = game.Find<UIMessageList>().messageDict.Values.OfType<UITextMessage>().ToList();
        var greeting = bubbles.Single(b => ReferenceEquals(b.Message, PhoneChat.Current.Greeting));
        Assert.StartsWith("İyi nöbetler", greeting.content.Value);
        // Single requires the message added above to be the only other text bubble.
        var other = bubbles.Single(b => !ReferenceEquals(b, greeting));
        Assert.Equal("Unit 4, report in.", other.content.Value);
    }

    [Fact]
    public void The_camera_app_opens_the_camera_again_after_the_camera_was_closed_by_its_own_key()
    {
        using var game = TestGame.Start(CityScene.Name);
        MainMenuPlaythrough.MenuReady(game);
        var camera = game.Find<InGameCamera>();
        var phone = game.Find<Kavrix.PhoneSystem.Phone>();
        var screen = phone.GetComponent<UIElement>()!;
        var open = game.FindAll<Button>().Single(b => b.sceneObject.Name == "Phone button");
        var app = game.Find<CameraApp>();
        var appButton = game.FindAll<PhoneAppButton>().Single(b => b.app == app);
        // The pointer is free while the phone is used, as after Tab.
        Cursor.Free();
        // The second round is the one that matters: it opens the app again after the escape key,
        // not the phone, ended it in the first.
        for (var round = 0; round < 2; round++)
        {
            game.Click(open);
            game.Until(() => screen.IsShowing && !screen.IsAnimating, 5, "the phone shows");
            game.Click(appButton);
            Assert.True(camera.IsOpened, $"the camera opens from the app, round {round + 1}");
            game.Until(() => !screen.IsShowing && !screen.IsAnimating, 5, "the phone makes way for the camera");
            Assert.True(app.sceneObject.ActiveSelf, "the app runs while its camera is open");
            game.Press("<Keyboard>/escape", 0.1f);
            Assert.False(camera.IsOpened);
            Assert.False(app.sceneObject.ActiveSelf, "the app quits with its camera");
            // The next round clicks the phone button, so the pointer must be free again.
            Cursor.Free();
        }
        Assert.Empty(game.Errors);
    }
}
