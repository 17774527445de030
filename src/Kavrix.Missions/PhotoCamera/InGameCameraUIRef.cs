/*
 * Forwards show and hide to the camera screen found through the reference at each call, and does
 * nothing while there is none.
 */
using Kavrix.Engine;
using Kavrix.SOArchitecture;

namespace Kavrix.InGameCameraSystem;

/// <summary>Passes every call to the referenced camera screen.</summary>
public sealed class InGameCameraUIRef : Component, IInGameCameraUI
{
    public Reference<InGameCameraUI> inGameCameraUI = new();

    public void Show(InGameCamera? targetCamera) => inGameCameraUI.Get()?.Show(targetCamera);

    public void Hide() => inGameCameraUI.Get()?.Hide();
}
