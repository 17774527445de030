using Kavrix.ChatSystem;
using Kavrix.Engine;
using Kavrix.InGameCameraSystem;
using Kavrix.KavGUI;

namespace Kavrix.Content;

/// <summary>
/// What the world does round the photo camera: the mouse is captured while it is open, Esc closes it instead of
/// opening the pause menu, the phone makes way for its view, and every photo is sent to dispatch in the chat.
/// </summary>
public sealed class PhotoCameraSession : Component
{
    public required InGameCamera camera;
    public required UIElement phone;
    public UIPauseMenuKey? pauseKey;

    private Action? opened;
    private Action? closed;
    private InGameCamera.TakePhotoCallback? photographed;
    private bool wakePauseKey;

    protected override void OnEnable()
    {
        opened ??= Opened;
        closed ??= Closed;
        photographed ??= photo => PhoneChat.Current.Room.AddMessage(new ImageMessage(PhoneChat.Current.Officer, photo));
        camera.OnOpen += opened;
        camera.OnClose += closed;
        camera.OnTakePhoto += photographed;
    }

    protected override void OnDisable()
    {
        camera.OnOpen -= opened;
        camera.OnClose -= closed;
        camera.OnTakePhoto -= photographed;
    }

    // The key that closed the camera is still down in this frame; the pause menu hears keys again from the next.
    protected override void OnFrame()
    {
        if (!wakePauseKey || pauseKey == null) return;
        wakePauseKey = false;
        pauseKey.Enabled = true;
    }

    private void Opened()
    {
        Cursor.Capture();
        if (pauseKey != null) pauseKey.Enabled = false;
        wakePauseKey = false;
        if (phone.IsShowing) phone.Hide();
    }

    private void Closed()
    {
        Cursor.Free();
        wakePauseKey = true;
    }
}
