/*
 * Builds the phone, its camera and messages apps and the photo camera as scene objects, and wires
 * them together with events and references. Place is the way in: it makes the camera and its
 * screen first, because the phone's hide handler, the camera app and the session are given that
 * camera, then the phone with its apps, and then the HUD button. The private methods build one
 * piece at a time and hand back what the next step needs. The class keeps no state, so afterwards
 * control runs through the components: an open camera hides the phone, and a photo goes through
 * the session into the chat's room.
 */
using System.Numerics;
using Kavrix.ChatSystem;
using Kavrix.Engine;
using Kavrix.InGameCameraSystem;
using Kavrix.KavGUI;
using Kavrix.PhoneSystem;
using Kavrix.SOArchitecture;

namespace Kavrix.Content;

/// <summary>The parts of the phone that the world and its tests reach.</summary>
public sealed record PhoneParts(UIElement Screen, Phone Phone, CameraApp Camera, MessagesApp Messages,
    InGameCamera PhotoCamera, InGameCameraUI CameraScreen, UIMessageList Chat, Button OpenButton);

/// <summary>
/// The phone and the photo camera of the world: a phone button in the HUD opens the phone, whose camera app opens
/// the photo camera (P opens it too) and whose messages app shows the chat with dispatch, where photos arrive.
/// </summary>
public static class PhoneScreens
{
    private static readonly Vector2 PhoneSize = new(480, 560);

    /// <summary>Below the balance pill in the top right corner, and clear of the pedals and buttons under it.</summary>
    private static readonly Vector2 PhoneOffset = new(6 * Theme.Unit, 5 * Theme.Unit + Theme.ControlHeight + 2 * Theme.Unit);
    /// <summary>
    /// The shape is 16 to 9 (352 * 9 / 16 = 198). The height is only a starting value, since
    /// PhotoAspect replaces it once a photo is shown.
    /// </summary>
    private static readonly Vector2 PhotoSize = new(352, 198);
    /// <summary>
    /// Equal to PhotoSize.X, so that a picture four units narrower fits between the bubble's side
    /// paddings of two units each. Change the two together.
    /// </summary>
    private const float BubbleWidth = 352;
    private const float CornerLength = 9 * Theme.Unit;
    private const float CornerWidth = 6;
    private const float FlashSeconds = 0.35f;

    /// <summary>Builds the phone with its button in the canvas given, and the photo camera over the view.</summary>
    public static PhoneParts Place(SceneObject hud, Vector2 buttonOffset)
    {
        PhoneTexts.Register();
        var canvas = Kit.Canvas("Phone canvas", order: 25);
        var photoCamera = PhotoCameraRig();
        var cameraScreen = CameraScreen(canvas, photoCamera);

        var root = Kit.Panel(canvas, "Phone", Dock.TopRight, PhoneSize, PhoneOffset);
        root.GetComponent<RoundedBox>()!.color = Theme.DialogPanel;
        var screen = KitScreens.Screen(root, startShown: false, slide: new Vector2(4 * Theme.Unit, 0));
        root.Add(new ModalScreen { element = screen });
        var phone = root.Add(new Phone());
        var header = Header(root, "phone.title");
        Kit.IconButton(header, "Close", Icons.Close, size: 6 * Theme.Unit).OnClick += screen.Hide;
        // The phone also hides to make way for the photo camera's view; the camera app that opened the camera runs on
        // behind it, and the camera's own close quits it.
        screen.OnHideStart += () =>
        {
            // The session hides the phone from the camera's OnOpen, so this counts on IsOpened
            // being true by then. Hiding the phone with the camera closed quits the app instead,
            // and the messages app's OnQuit is what brings the home box back.
            if (!photoCamera.IsOpened) phone.QuitActiveApp();
        };

        var home = Kit.Box(root, "Home");
        Kit.Column(home, 0, 2 * Theme.Unit);
        // Home and the app panels sit in the same root and ask for the free height alike, so home
        // has to be off for the messages to have the space to themselves.
        home.Add(new LayoutElement { flexibleHeight = 1 });
        var cameraApp = App(root, "Camera app", name => new CameraApp { appName = name }, "phone.camera", PhoneIcons.Camera);
        cameraApp.camera = new Reference<InGameCamera> { main = photoCamera };
        var messagesApp = App(root, "Messages app", name => new MessagesApp { appName = name }, "phone.messages", PhoneIcons.Messages);
        AppButton(home, phone, cameraApp);
        AppButton(home, phone, messagesApp);
        var chat = Chat(messagesApp, phone);
        // Only the messages app trades places with home. The camera app needs no such pair, as the
        // whole phone hides when the camera opens.
        messagesApp.OnStart += () => home.SetActive(false);
        messagesApp.OnQuit += () => home.SetActive(true);

        var open = Kit.HudButton(hud, "Phone button", PhoneIcons.Phone, Dock.TopLeft, buttonOffset);
        open.OnClick += () =>
        {
            // The state is read from the screen at each click, not kept in a flag here, because
            // the close button and the camera session hide the phone too.
            if (screen.IsShowing) screen.Hide();
            else screen.Show();
        };
        // Sits on the canvas and not on the phone, as it has work to do while the phone is hidden.
        // The pause key is looked up once, here, so it must be on the HUD before Place runs; with
        // none there, the session leaves out the pause key steps.
        canvas.Add(new PhotoCameraSession
        {
            camera = photoCamera,
            phone = screen,
            pauseKey = hud.GetComponent<UIPauseMenuKey>(),
        });
        return new PhoneParts(screen, phone, cameraApp, messagesApp, photoCamera, cameraScreen, chat, open);
    }

    /// <summary>A yaw and pitch rig at the main camera's place, carrying a camera that draws only while open.</summary>
    private static InGameCamera PhotoCameraRig()
    {
        var rig = new SceneObject("Photo camera");
        // Place and turning are kept on separate objects: this moves the root, while yaw and pitch
        // have a child each. With pitch inside yaw, the lens tilts about an axis that has already
        // turned, so looking up or down does not roll the horizon.
        rig.Add(new FollowMainCamera());
        var yaw = rig.Child("Yaw");
        var pitch = yaw.Child("Pitch");
        var lens = pitch.Child("Lens");
        var render = lens.Add(new Camera { fieldOfView = 50, farClip = 1100 });
        var camera = rig.Add(new InGameCamera { Camera = render });
        var reference = new Reference<InGameCamera> { main = camera };
        rig.Add(new InGameCameraPivot { inGameCamera = reference, yawPivot = yaw.Transform, pitchPivot = pitch.Transform });
        rig.Add(new InGameCameraInputSystem { inGameCamera = reference });
        return camera;
    }

    /// <summary>The camera's view over the whole window, with a viewfinder, the keys and a shutter flash.</summary>
    private static InGameCameraUI CameraScreen(SceneObject canvas, InGameCamera camera)
    {
        var content = Kit.Box(canvas, "Camera screen");
        var view = content.Add(new RawImage { raycastTarget = false });
        foreach (var corner in new[] { Dock.TopLeft, Dock.TopRight, Dock.BottomLeft, Dock.BottomRight })
            Corner(content, corner);
        var hints = Kit.Box(content, "Hints", Dock.Bottom, new Vector2(760, 7 * Theme.Unit), new Vector2(0, 6 * Theme.Unit));
        // The radius is half the bar's height of 7 units, which rounds its ends into half circles.
        hints.Add(new RoundedBox { color = Theme.Panel, cornerRadius = 7 * Theme.Unit / 2, raycastTarget = false });
        var line = Kit.Line(hints, 4 * Theme.Unit, Alignment.MiddleCenter);
        line.padding = new Padding(3 * Theme.Unit, 3 * Theme.Unit, 0, 0);
        line.childForceExpandWidth = true;
        Kit.Label(hints, "camera.shoot", Theme.CaptionSize + 2, alignment: Alignment.MiddleCenter);
        Kit.Label(hints, "camera.close", Theme.CaptionSize + 2, Theme.TextSecondary, Alignment.MiddleCenter);
        var shutter = Kit.HudButton(content, "Shutter", PhoneIcons.Camera, Dock.Right, new Vector2(6 * Theme.Unit, 0),
            12 * Theme.Unit);
        // The click does no more than take the photo. The flash follows the screen's onTakePhoto
        // and the chat message follows the camera's OnTakePhoto, so neither belongs here.
        shutter.OnClick += () => camera.TakePhoto();
        var flash = Kit.Box(content, "Flash");
        flash.Add(new RoundedBox { color = Color.White, cornerRadius = 0, raycastTarget = false });
        // The flash stays over the shutter button between photos, unseen at alpha 0, so it has to
        // let the pointer through or the button could not be clicked.
        var glow = flash.Add(new FadeGroup { Alpha = 0, blocksPointer = false });
        var ui = content.Add(new InGameCameraUI { renderImage = view, content = content });
        ui.onTakePhoto += () =>
        {
            glow.Alpha = 0.8f;
            // Unscaled time lets the flash fade even while the game's time is slowed or stopped.
            Tween.To(() => glow.Alpha, a => glow.Alpha = a, 0, FlashSeconds).SetUnscaled().SetTarget(glow);
        };
        // The activator goes on the canvas because the content box is switched off just below;
        // placed inside that box, it would be off as well and could not turn the view on.
        canvas.Add(new InGameCameraUIActivator
        {
            inGameCamera = new Reference<InGameCamera> { main = camera },
            inGameCameraUI = new Reference<InGameCameraUI> { main = ui },
        });
        content.SetActive(false);
        return ui;
    }

    /// <summary>
    /// Two bars with the same dock and margin overlap in a square of CornerWidth and so form an L.
    /// Offsets count inward from the docked edges, which lets one positive margin serve all four
    /// corners.
    /// </summary>
    private static void Corner(SceneObject content, Dock dock)
    {
        var margin = new Vector2(8 * Theme.Unit);
        var across = Kit.Box(content, "Corner", dock, new Vector2(CornerLength, CornerWidth), margin);
        across.Add(new RoundedBox { color = Theme.TextPrimary, cornerRadius = CornerWidth / 2, raycastTarget = false });
        var down = Kit.Box(content, "Corner", dock, new Vector2(CornerWidth, CornerLength), margin);
        down.Add(new RoundedBox { color = Theme.TextPrimary, cornerRadius = CornerWidth / 2, raycastTarget = false });
    }

    /// <summary>
    /// The title is already in the row when it is returned, so the close or back button a caller
    /// adds comes after it.
    /// </summary>
    private static SceneObject Header(SceneObject parent, string titleKey)
    {
        var header = parent.Child("Header");
        header.Add(new RectTransform());
        header.Add(new LayoutElement { preferredHeight = 8 * Theme.Unit, flexibleWidth = 1 });
        Kit.Line(header, 2 * Theme.Unit).childForceExpandWidth = false;
        Kit.Title(header, titleKey);
        return header;
    }

    /// <summary>
    /// The caller's function builds the app, so that appName is set before the app is added to its
    /// panel. The type parameter gives the caller the app's own type back, which it needs to set
    /// the camera.
    /// </summary>
    private static T App<T>(SceneObject root, string name, Func<LocalizedString, T> make, string key, Texture2D icon)
        where T : PhoneApp
    {
        var panel = Kit.Box(root, name);
        panel.Add(new LayoutElement { flexibleHeight = 1 });
        Kit.Column(panel, 0, 2 * Theme.Unit);
        var app = panel.Add(make(new LocalizedString(GameTexts.Table, key)));
        app.appIcon = icon;
        // Apps start hidden, with home showing. Chat goes on filling the messages panel after
        // this, while it is inactive.
        panel.SetActive(false);
        return app;
    }

    private static void AppButton(SceneObject home, Phone phone, PhoneApp app)
    {
        // The label's key and the icon are read from the app, so App must have set appIcon before
        // this runs. Passing the key, not the finished words, leaves the translation to the
        // button.
        var button = Kit.Button(home, app.appName.Key, app.appIcon, height: 10 * Theme.Unit);
        var wiring = button.sceneObject.Add(new PhoneAppButton { phone = phone, app = app });
        button.OnClick += wiring.OnClick;
    }

    /// <summary>The messages app: dispatch's name with a way back, and the chat's list of messages.</summary>
    private static UIMessageList Chat(MessagesApp app, Phone phone)
    {
        var panel = app.sceneObject;
        var header = Header(panel, "phone.dispatch");
        // Back quits through the phone instead of just hiding the panel, because home returns on
        // the app's OnQuit.
        Kit.IconButton(header, "Back", Icons.Back, size: 6 * Theme.Unit).OnClick += () => phone.QuitApp(app);
        // The height is fixed: the phone's 560 less 26 units, of which the phone's header and this
        // one take 8 each. A taller header needs a larger number here.
        var list = Kit.List(panel, "Chat", PhoneSize.Y - 26 * Theme.Unit);
        var templates = panel.Child("Message templates");
        // Switched off before the bubbles are made under it, so that they serve as patterns and do
        // not show as messages themselves.
        templates.SetActive(false);
        var text = new Template("Text message", TextBubble).Instantiate(templates.Transform);
        var picture = new Template("Picture message", PictureBubble).Instantiate(templates.Transform);
        // Reading PhoneChat.Current creates the conversation on first use, greeting included, so
        // the list has a message before any photo is taken. The session adds photos to this same
        // room.
        return panel.Add(new UIMessageList
        {
            chat = PhoneChat.Current.Room,
            messageList = list.GetComponent<RectTransform>()!,
            messageTypeTemplates = [text.GetComponent<UIMessage>()!, picture.GetComponent<UIMessage>()!],
        });
    }

    private static HorizontalLayoutGroup Row(SceneObject o)
    {
        o.Add(new RectTransform());
        var row = Kit.Line(o, 0, Alignment.UpperLeft);
        row.childForceExpandHeight = false;
        return row;
    }

    private static SceneObject Bubble(SceneObject row, Color color)
    {
        var bubble = row.Child("Bubble");
        bubble.Add(new RectTransform());
        bubble.Add(new RoundedBox { color = color, cornerRadius = Theme.ControlRadius, raycastTarget = false });
        // Only the width is set; the height comes from the column's contents and padding, so text
        // that wraps onto more lines makes a taller bubble.
        bubble.Add(new LayoutElement { preferredWidth = BubbleWidth });
        var column = Kit.Column(bubble, 0, Theme.Unit);
        column.padding = new Padding(2 * Theme.Unit, 2 * Theme.Unit, Theme.Unit + 4, Theme.Unit + 4);
        return bubble;
    }

    private static void TextBubble(SceneObject o)
    {
        var row = Row(o);
        var bubble = Bubble(o, Theme.PanelRaised);
        var label = bubble.Child("Text");
        label.Add(new RectTransform());
        var text = label.Add(new Text
        {
            color = Theme.TextPrimary,
            alignment = Alignment.UpperLeft,
            wrap = true,
            raycastTarget = false,
        });
        text.FontSize = Theme.CaptionSize;
        var view = o.Add(new UITextMessage { layoutGroup = row, content = text });
        var greeting = label.Add(new LocalizedText { text = new LocalizedString(GameTexts.Table, PhoneChat.GreetingKey) });
        // Off at first because this pattern serves other text messages too. ChatGreetingText turns
        // it on only where the message is the very object in PhoneChat.Greeting; left on, it would
        // write the greeting over other words.
        greeting.Enabled = false;
        greeting.TextChanged += value => text.Value = value;
        o.Add(new ChatGreetingText { view = view, greeting = greeting });
    }

    private static void PictureBubble(SceneObject o)
    {
        var row = Row(o);
        // The session sends photos as the officer, so they stand on the right, opposite dispatch's
        // greeting on the left.
        row.childAlignment = Alignment.UpperRight;
        var bubble = Bubble(o, Theme.Accent);
        var picture = bubble.Child("Photo");
        picture.Add(new RectTransform());
        var size = picture.Add(new LayoutElement { preferredWidth = PhotoSize.X - 4 * Theme.Unit, preferredHeight = PhotoSize.Y });
        var image = picture.Add(new RawImage { raycastTarget = false });
        // Works on the same image and layout element, taking the width set above as given: at a
        // width of 320, a 1600 by 900 photo gets a height of 180.
        picture.Add(new PhotoAspect { image = image, element = size });
        o.Add(new UIImageMessage { layoutGroup = row, image = image });
    }
}
