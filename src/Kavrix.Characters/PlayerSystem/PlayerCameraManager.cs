using Kavrix.CharacterControllerKit;
using Kavrix.Engine;
using Kavrix.HealthSystem;

namespace Kavrix.Player;

/// <summary>Keeps the aim camera off while the character is dead, and lets the aim go when he is put away.</summary>
public sealed class PlayerCameraManager : Component
{
    public required Health health;
    public required CharacterCameraManager cameraManager;

    public void OnDie() => cameraManager.SetAimCamera(false);

    public void OnCameraModeChanged()
    {
        if (!health.IsAlive && cameraManager.IsAimCameraActive) cameraManager.SetAimCamera(false);
    }

    // Getting into a car puts the character away; getting out, he walks again rather than aiming as he got in.
    protected override void OnDisable()
    {
        if (cameraManager.IsAimCameraActive) cameraManager.SetAimCamera(false);
    }

    // Both live on the same character, so neither needs letting go.
    protected override void OnCreate()
    {
        health.OnHealthZero += OnDie;
        cameraManager.OnCameraModeChanged += OnCameraModeChanged;
    }
}
