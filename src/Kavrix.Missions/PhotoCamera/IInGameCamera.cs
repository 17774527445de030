using Kavrix.Engine;

namespace Kavrix.InGameCameraSystem;

/// <summary>A photo camera that can be opened, closed and asked for a photo.</summary>
public interface IInGameCamera
{
    void OpenCamera();
    void CloseCamera();

    /// <summary>A new photo of the current frame, or none while the camera is closed.</summary>
    Texture2D? TakePhoto();
}
