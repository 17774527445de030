namespace Kavrix.InGameCameraSystem;

/// <summary>The screen that shows what a photo camera sees.</summary>
public interface IInGameCameraUI
{
    void Show(InGameCamera? targetCamera);
    void Hide();
}
