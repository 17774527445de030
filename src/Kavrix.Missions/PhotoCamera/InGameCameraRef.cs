using Kavrix.Engine;
using Kavrix.SOArchitecture;

namespace Kavrix.InGameCameraSystem;

/// <summary>Passes every call to the referenced photo camera, for wiring in scenes that do not hold it.</summary>
public sealed class InGameCameraRef : Component, IInGameCamera
{
    public Reference<InGameCamera> inGameCamera = new();

    public void OpenCamera() => inGameCamera.Get()?.OpenCamera();

    public void CloseCamera() => inGameCamera.Get()?.CloseCamera();

    public Texture2D? TakePhoto() => inGameCamera.Get()?.TakePhoto();
}
