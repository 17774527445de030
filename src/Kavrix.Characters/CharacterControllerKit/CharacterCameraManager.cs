using Kavrix.Engine;

namespace Kavrix.CharacterControllerKit;

/// <summary>
/// Switches the character's camera groups, each with a default and an aim camera: only the current group's camera
/// of the current mode is active.
/// </summary>
public sealed class CharacterCameraManager : Component
{
    /// <summary>One group: a label, the camera for walking and the camera for aiming.</summary>
    public sealed record CameraGroup(string groupName, SceneObject? defaultCamera, SceneObject? aimCamera);

    /// <summary>The group used at start.</summary>
    public int defaultCamera;

    public CameraGroup[] cameras = [];

    public int CurrentCamera { get; private set; }
    public bool IsAimCameraActive { get; private set; }

    public event Action? OnCameraChanged;
    public event Action? OnCameraModeChanged;

    public void SetCamera(int index)
    {
        CurrentCamera = index;
        UpdateActiveCamera();
        OnCameraChanged?.Invoke();
    }

    public void NextCamera()
    {
        if (cameras.Length > 0) CurrentCamera = (CurrentCamera + 1) % cameras.Length;
        UpdateActiveCamera();
        OnCameraChanged?.Invoke();
    }

    /// <summary>Switches aim mode; the event is raised even when the mode stays as it was.</summary>
    public void SetAimCamera(bool enabled)
    {
        IsAimCameraActive = enabled;
        UpdateActiveCamera();
        OnCameraModeChanged?.Invoke();
    }

    public void UpdateActiveCamera()
    {
        for (var i = 0; i < cameras.Length; i++)
        {
            var current = i == CurrentCamera;
            cameras[i].aimCamera?.SetActive(current && IsAimCameraActive);
            cameras[i].defaultCamera?.SetActive(current && !IsAimCameraActive);
        }
    }

    protected override void OnCreate() => SetCamera(defaultCamera);
}
